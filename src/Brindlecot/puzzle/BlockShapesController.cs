/*
 * Deals puzzle shapes into the slots and keeps those slots supplied through a game.
 * PrepareShapeContainer sets the slot scale, builds the pool, shuffles it into the bag and fills
 * the slots, from the bag or from saved records. After that each placement event leads, by delayed
 * calls, to UpdateShapeContainers and then to the fit check. The pool is the lasting list of what
 * may be dealt, while the bag is consumed from its front and topped up from the pool when it runs
 * out. Both ways of filling end in MakeShape and Attach.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The shape slots and the bag they are dealt from: the bag holds every allowed shape once per weight and per
/// turn, shuffled; slots refill after placements, and 0.5 s after each refill the game checks that something fits.
/// </summary>
public sealed partial class BlockShapesController : Singleton<BlockShapesController>
{
    public const float OffscreenX = 1500f;

    private readonly BlockShapeTemplates templates = new();

    public List<ShapeContainer> allShapeContainers { get; set; } = [];
    public BlockShapePlacementChecker? blockShapePlacementChecker { get; set; }
    public List<UpcomingShapeInfo> blockShapesPool { get; set; } = [];
    public List<UpcomingShapeInfo> upcomingBlockShapes { get; set; } = [];
    public Vector3 shapeInactiveScale { get; set; } = Vector3.One;
    public bool hasInitialized { get; set; }
    public int totalShapesPlaced { get; set; }

    private GamePlayUI Ui => GamePlayUI.Instance;

    /// <summary>
    /// Found or added on first use, so a caller does not depend on Start having run.
    /// </summary>
    public BlockShapePlacementChecker Checker =>
        blockShapePlacementChecker ??= GetComponent<BlockShapePlacementChecker>() ?? gameObject.AddComponent<BlockShapePlacementChecker>();

    protected internal override void Start() => blockShapePlacementChecker ??= GetComponent<BlockShapePlacementChecker>();

    /// <summary>
    /// The event belongs to the GamePlayUI type, so it would keep calling a disabled controller;
    /// OnDisable must mirror this subscription.
    /// </summary>
    protected internal override void OnEnable() => GamePlayUI.OnShapePlacedEvent += OnShapePlaced;

    protected internal override void OnDisable() => GamePlayUI.OnShapePlacedEvent -= OnShapePlaced;

    public void PrepareShapeContainer() => PrepareShapeContainer(null);

    public void PrepareShapeContainer(ProgressData? progress)
    {
        float size = Ui.currentModeSettings.shapeInactiveSize;
        // Set before any slot is filled, because Attach scales each shape and sizes its hit area
        // from this value.
        shapeInactiveScale = new Vector3(size, size, 1f);
        PrepareShapePool();
        PrepareUpcomingShapes();
        if (progress == null)
        {
            FillAllShapeContainers();
        }
        else
        {
            FillAllShapeContainers(progress.currentShapesInfo);
            totalShapesPlaced = progress.totalShapesPlaced;
        }
    }

    public void PrepareShapePool()
    {
        if (hasInitialized) return;
        var mode = Ui.currentModeSettings;
        if (mode.standardShapeAllowed) AddToPool(Ui.GetStandardBlockShapesInfo(), advanced: false);
        if (mode.advancedShapeAllowed) AddToPool(Ui.GetAdvancedBlockShapesInfo(), advanced: true);
        hasInitialized = true;
    }

    public void PrepareUpcomingShapes()
    {
        upcomingBlockShapes.AddRange(blockShapesPool);
        Services.Random.Shuffle(upcomingBlockShapes);
    }

    public BlockShape GetBlockShape()
    {
        // The bag is refilled only when empty, so every entry is dealt before the next shuffle.
        // The pool must hold at least one entry, or the index below throws.
        if (upcomingBlockShapes.Count == 0) PrepareUpcomingShapes();
        var next = upcomingBlockShapes[0];
        var info = FindInfo(next.shapeName, next.isAdvancesShape)
            ?? throw new InvalidOperationException($"no shape named '{next.shapeName}' in the settings");
        var shape = MakeShape(info, next.isAdvancesShape, next.shapeRotation, next.spriteTag);
        // Removed only once the shape exists; an unknown name throws earlier and leaves the entry
        // in the bag.
        upcomingBlockShapes.RemoveAt(0);
        return shape;
    }

    /// <summary>A shape for a given settings entry and turn (restoring a game), without touching the bag.</summary>
    public BlockShape GetBlockShape(BlockShapeInfo info, float rotation) =>
        MakeShape(info, IsAdvanced(info), rotation, info.blockSpriteTag);

    public void FillAllShapeContainers()
    {
        foreach (var slot in allShapeContainers) FillShapeInContainer(slot);
    }

    /// <summary>
    /// Records match slots by index, and surplus records or slots are ignored. A blank name, which
    /// GetCurrentShapesInfo writes for an empty slot, or a name the settings lack gives a null
    /// info, so that slot stays empty.
    /// </summary>
    public void FillAllShapeContainers(ShapeInfo[] records)
    {
        for (int i = 0; i < records.Length && i < allShapeContainers.Count; i++)
        {
            var record = records[i];
            var info = string.IsNullOrEmpty(record.shapeName) ? null : FindInfo(record.shapeName, record.isAdvanceShape);
            FillShapeInContainer(allShapeContainers[i], info, record.shapeRotation);
        }
    }

    public void FillShapeInContainer(ShapeContainer slot)
    {
        // Checked before GetBlockShape, so an occupied slot uses up nothing from the bag.
        if (!slot.IsEmpty) return;
        Attach(slot, GetBlockShape(), OffscreenX, 0.5f, 0.3f);
    }

    public void FillShapeInContainer(ShapeContainer slot, BlockShapeInfo? info, float rotation)
    {
        if (info == null || !slot.IsEmpty) return;
        Attach(slot, GetBlockShape(info, rotation), OffscreenX, 0.5f, 0.3f);
    }

    public void FillLastShapeContainer()
    {
        var last = allShapeContainers[^1];
        if (last.IsEmpty) Attach(last, GetBlockShape(), 300f, 0.3f, 0.1f);
    }

    /// <summary>Slides the shapes left into empty slots, then deals a new shape into the last slot.</summary>
    public void ReorderShapeContainer()
    {
        ShapeContainer? empty = null;
        for (int i = 0; i < allShapeContainers.Count; i++)
        {
            var slot = allShapeContainers[i];
            if (slot.IsEmpty)
            {
                empty ??= slot;
                continue;
            }
            if (empty == null) continue;
            var shape = slot.blockShape!;
            slot.blockShape = null;
            shape.gameObject.SetParent(empty.blockParent);
            empty.blockShape = shape;
            Scene.Tweens.MoveLocal(shape.gameObject, Vector3.Zero, 0.3f, Ease.OutCubic, 0.1f);
            // Resumes just after the slot that was filled, so the vacated slot is seen as the next
            // gap. With slots [empty, B, C], B moves to 0 and i returns to 0; slot 1 is then
            // empty, C moves there, and slot 2 is left for the new shape.
            i = allShapeContainers.IndexOf(empty);
            empty = null;
        }
        FillLastShapeContainer();
    }

    public void UpdateShapeContainers()
    {
        if (IsAllShapeContainerEmpty()) FillAllShapeContainers();
        else if (Ui.currentModeSettings.alwaysKeepFilled) ReorderShapeContainer();
        Invoke(nameof(CheckAllShapesCanbePlaced), 0.5f);
    }

    public bool IsAllShapeContainerEmpty() => allShapeContainers.All(static s => s.IsEmpty);

    public int GetTotalShapesPlaced() => totalShapesPlaced;

    /// <summary>
    /// Stores RestingRotation, so a save made during a tap's turn records the angle it ends at, not
    /// one in between.
    /// </summary>
    public ShapeInfo[] GetCurrentShapesInfo() =>
        allShapeContainers.Select(static slot => slot.Shape is { } shape
            ? new ShapeInfo { isAdvanceShape = shape.isAdvanceShape, shapeName = shape.gameObject.Name, shapeRotation = shape.RestingRotation }
            : new ShapeInfo()).ToArray();

    public void ResetGame()
    {
        // Drops pending refills and fit checks, which would otherwise run against the emptied
        // slots.
        CancelInvoke();
        upcomingBlockShapes.Clear();
        foreach (var slot in allShapeContainers) slot.Reset();
        hasInitialized = false;
        totalShapesPlaced = 0;
    }

    private void OnShapePlaced()
    {
        // DropHere reports the placement before it destroys the shape, so the slots are examined a
        // moment later.
        Invoke(nameof(UpdateShapeContainers), 0.1f);
        totalShapesPlaced++;
        // The count is raised first, so a setting of 5 places bombs after shapes 5, 10, 15.
        if (Ui.currentGameMode == GameMode.Blast && totalShapesPlaced % Ui.addBombAfterMoves == 0)
            GamePlay.Instance.PlaceBombAtRandomPlace();
    }

    /// <summary>
    /// Weight times turns gives the entries per shape: weight 2 with AllSides adds 12, and weight 0
    /// adds none, so the shape is never dealt.
    /// </summary>
    private void AddToPool(List<BlockShapeInfo> list, bool advanced)
    {
        foreach (var info in list)
        {
            for (int copy = 0; copy < info.spawnProbability; copy++)
            {
                foreach (var turn in Turns(info.blockShape.possibleRotations))
                    blockShapesPool.Add(new UpcomingShapeInfo(info.blockShape.name, info.blockSpriteTag, turn, advanced));
            }
        }
    }

    private static int[] Turns(PossibleRotations rotations) => rotations switch
    {
        PossibleRotations.AllSides => [0, 60, 120, 180, 240, 300],
        PossibleRotations.FrontSides => [0, 60, 120],
        _ => [0],
    };

    private BlockShapeInfo? FindInfo(string name, bool advanced) =>
        (advanced ? Ui.GetAdvancedBlockShapesInfo() : Ui.GetStandardBlockShapesInfo()).Find(i => i.blockShape.name == name);

    /// <summary>
    /// BlockShapeInfo is a record, so Contains compares values rather than references; an entry
    /// with no equal in the standard list counts as advanced.
    /// </summary>
    private bool IsAdvanced(BlockShapeInfo info) => !Ui.gamePlaySettings.standardBlockShapesInfo.Contains(info);

    private BlockShape MakeShape(BlockShapeInfo info, bool advanced, float rotation, string spriteTag)
    {
        var template = templates.Get(info, advanced);
        var copy = Scene.Instantiate(template, gameObject);
        // The name must stay the template's, since saved games and the placement masks look the
        // shape up by it.
        copy.Name = template.Name;
        copy.LocalRotation = rotation;
        var shape = copy.GetComponent<BlockShape>()!;
        shape.SetSpriteTag(spriteTag);
        return shape;
    }

    private void Attach(ShapeContainer slot, BlockShape shape, float fromX, float duration, float delay)
    {
        var go = shape.gameObject;
        go.SetParent(slot.blockParent);
        slot.blockShape = shape;
        go.LocalScale = shapeInactiveScale;
        go.LocalPosition = new Vector3(fromX, 0f, 0f);
        if (go.Find(BlockShapeTemplates.HitAreaName) is { } hitArea && shapeInactiveScale.X > 0)
            hitArea.Size = slot.blockParent.Size / shapeInactiveScale.X;
        Scene.Tweens.MoveLocal(go, Vector3.Zero, duration, Ease.OutCubic, delay);
        // MakeShape turned only the root; this turns the children back so cells and hit area stand
        // upright.
        shape.BlockShapeRotationZero(go.LocalRotation);
    }
}
