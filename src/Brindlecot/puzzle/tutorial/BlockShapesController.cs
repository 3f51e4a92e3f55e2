/*
 * Fills the tutorial's slots with copies of the shapes authored for each step.
 * PrepareShapeContainer starts a step: it sets the scale, chooses the pool, queues it and fills
 * the slots. GetBlockShape takes templates from the front of the queue and hands each copy its
 * screen, offsets and scale. Each placement books a check that deals again once all the slots are
 * empty.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold.Tutorial;

/// <summary>Deals the tutorial's shapes of each step into the slots, in their authored order and turn; a short list is dealt again.</summary>
public sealed class BlockShapesController : Component
{
    public List<ShapeContainer> allShapeContainers { get; set; } = [];
    public List<GameObject> tutorialBlockShapes_1 { get; set; } = [];
    public List<GameObject> tutorialBlockShapes_2 { get; set; } = [];
    public List<GameObject> blockShapesPool { get; } = [];
    public List<GameObject> upcomingBlockShapes { get; } = [];
    public Vector3 shapeInactiveScale { get; set; } = Vector3.One;
    public int totalShapesPlaced { get; set; }
    public int currentTutorialStep { get; set; } = 1;

    public GamePlayUI gamePlayUI { get; set; } = null!;

    public void PrepareShapeContainer(int tutorialStep)
    {
        // The step and the scale are set first because the pool choice and the new copies read
        // them.
        currentTutorialStep = tutorialStep;
        float size = gamePlayUI.currentModeSettings.shapeInactiveSize;
        shapeInactiveScale = new Vector3(size, size, 1f);
        PrepareShapePool();
        PrepareUpcomingShapes();
        FillAllShapeContainers();
    }

    public void PrepareShapePool()
    {
        if (currentTutorialStep == 1)
        {
            blockShapesPool.Clear();
            blockShapesPool.AddRange(tutorialBlockShapes_1);
            Invoke(nameof(ShowDragTip), 1f);
        }
        else if (currentTutorialStep == 2)
        {
            // The queue and the slots are emptied as well: leftover templates of step 1 would be
            // dealt first, and an occupied slot is skipped when filling.
            blockShapesPool.Clear();
            upcomingBlockShapes.Clear();
            foreach (var slot in allShapeContainers) slot.Reset();
            blockShapesPool.AddRange(tutorialBlockShapes_2);
        }
    }

    public void ShowDragTip() => gamePlayUI.shapeDragHandImage?.SetActive(true);

    public void PrepareUpcomingShapes() => upcomingBlockShapes.AddRange(blockShapesPool);

    public void FillAllShapeContainers()
    {
        foreach (var slot in allShapeContainers) FillShapeInContainer(slot);
    }

    public void FillShapeInContainer(ShapeContainer slot)
    {
        // The empty-pool check also protects GetBlockShape, which would find nothing to take even
        // after refilling its queue.
        if (!slot.IsEmpty || blockShapesPool.Count == 0) return;
        var shape = GetBlockShape();
        var go = shape.gameObject;
        go.SetParent(slot.blockParent);
        slot.blockShape = shape;
        go.LocalScale = shapeInactiveScale;
        // The shape starts 1500 to the right of its slot and slides to local zero.
        go.LocalPosition = new Vector3(1500f, 0f, 0f);
        Scene.Tweens.MoveLocal(go, Vector3.Zero, 0.5f, Ease.OutCubic, 0.3f);
    }

    public BlockShape GetBlockShape()
    {
        // Two templates for three slots are dealt as first, second, first. The second stays queued
        // and opens the next deal.
        if (upcomingBlockShapes.Count == 0) PrepareUpcomingShapes();
        var template = upcomingBlockShapes[0];
        upcomingBlockShapes.RemoveAt(0);
        // The queue holds templates and only the copy goes to the board, so destroying a placed
        // shape leaves the pool whole.
        var copy = Scene.Instantiate(template, gameObject);
        copy.Name = template.Name;
        copy.SetActive(true);
        var shape = copy.GetComponent<BlockShape>()!;
        shape.gamePlayUI = gamePlayUI;
        shape.dragOffset = gamePlayUI.currentModeSettings.shapeDragPositionOffset;
        shape.mouseDragOffset = gamePlayUI.currentModeSettings.mouseDragPositionOffset;
        shape.inactiveScale = shapeInactiveScale.X;
        // Runs once the copy is active and set up, since it sizes the cells and records which of
        // them take part in hit tests.
        shape.PrepareBlockShape(gamePlayUI.currentModeSettings);
        return shape;
    }

    public bool IsAllShapeContainerEmpty() => allShapeContainers.All(static s => s.IsEmpty);

    /// <summary>After a placement: with every slot empty the step's shapes are dealt again.</summary>
    public void UpdateShapeContainers()
    {
        if (IsAllShapeContainerEmpty()) FillAllShapeContainers();
    }

    public void OnShapePlaced()
    {
        totalShapesPlaced++;
        // The check waits 0.1 s because a placed shape reports its drop before it destroys itself,
        // so its slot may not be empty yet.
        Invoke(nameof(UpdateShapeContainers), 0.1f);
    }

    public int GetTotalShapesPlaced() => totalShapesPlaced;

    public void ClearAllShapeContainers()
    {
        foreach (var slot in allShapeContainers) slot.Reset();
    }
}
