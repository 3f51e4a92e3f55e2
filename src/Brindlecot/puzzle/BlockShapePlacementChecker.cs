using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The fits-anywhere test: an invisible copy of a shape's cells is tried at every empty board cell, without
/// rotation in its own turn, with rotation at 0°, 60°, 120° and 180°. The copy is kept and reused between tests.
/// </summary>
public sealed class BlockShapePlacementChecker : Component
{
    public static readonly float[] TestedTurns = [0f, 60f, 120f, 180f];

    private readonly List<Block> hits = [];
    private readonly List<Vector3> offsets = [];
    private float offsetsTurn = float.NaN;

    public List<GameObject> activeBlocks { get; } = [];
    public GameObject? shapeClone { get; private set; }

    public bool CheckShapeCanbePlaced(BlockShape shape)
    {
        CopyShape(shape);
        bool fits;
        if (!GamePlayUI.Instance.currentModeSettings.allowRotation) fits = FitsAnywhere();
        else
        {
            fits = false;
            foreach (var turn in TestedTurns)
            {
                shapeClone!.LocalRotation = turn;
                if (FitsAnywhere()) { fits = true; break; }
            }
        }
        return fits;
    }

    /// <summary>Moves the copy so that its first cell lies at <paramref name="position"/>; every cell must hit a distinct empty cell.</summary>
    public bool CheckCanPlaceShapeAtPosition(Vector3 position)
    {
        var clone = shapeClone!;
        if (offsetsTurn != clone.LocalRotation) MeasureOffsets();
        clone.Position += position - activeBlocks[0].Position;
        hits.Clear();
        // Where each cell lies follows from the first one; measured once per turn instead of once per cell and try.
        foreach (var offset in offsets)
        {
            var p = position + offset;
            var hit = Scene.Physics.OverlapPoint(new Vector2(p.X, p.Y), Block.CellTag)?.GetComponent<Block>();
            if (hit == null || hits.Contains(hit)) return false;
            hits.Add(hit);
        }
        return true;
    }

    public Block? GetHittingBlock(GameObject cell) => BlockShape.HitCell(Scene, cell);

    private void MeasureOffsets()
    {
        offsets.Clear();
        var first = activeBlocks[0].Position;
        foreach (var cell in activeBlocks) offsets.Add(cell.Position - first);
        offsetsTurn = shapeClone!.LocalRotation;
    }

    private bool FitsAnywhere()
    {
        foreach (var row in GamePlay.Instance.allRows)
            foreach (var cell in row)
                if (cell.isAvailable && CheckCanPlaceShapeAtPosition(cell.gameObject.Position)) return true;
        return false;
    }

    /// <summary>Copies where the shape's cells sit (no images) onto the hidden copy, at identity, in the shape's turn.</summary>
    private void CopyShape(BlockShape shape)
    {
        shape.PrepareBlockShape();
        if (shapeClone == null)
        {
            shapeClone = GameObject.CreateUi("ShapeClone", gameObject);
            shapeClone.SetActive(false);
        }
        shapeClone.LocalPosition = Vector3.Zero;
        shapeClone.LocalScale = Vector3.One;
        shapeClone.LocalRotation = shape.gameObject.LocalRotation;
        while (activeBlocks.Count < shape.activeBlocks.Count) activeBlocks.Add(GameObject.CreateUi("cell", shapeClone));
        while (activeBlocks.Count > shape.activeBlocks.Count)
        {
            var extra = activeBlocks[^1];
            activeBlocks.RemoveAt(activeBlocks.Count - 1);
            Scene.Destroy(extra);
        }
        for (int i = 0; i < activeBlocks.Count; i++) activeBlocks[i].LocalPosition = shape.activeBlocks[i].LocalPosition;
        offsetsTurn = float.NaN;
    }
}
