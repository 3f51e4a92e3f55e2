using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The fits-anywhere test. Without turning a shape is tried in its present turn; with turning, in every turn taps
/// can reach: the present one and the five after it, 60° apart. For each shape and turn the spots where its cells
/// lie over distinct board cells are worked out once, by an invisible copy of the shape (<see cref="PlacementMasks"/>),
/// and each test only compares them with the board's occupancy bits.
/// </summary>
public sealed class BlockShapePlacementChecker : Component
{
    public const int TurnStep = 60;

    private readonly List<Block> hits = [];
    private readonly List<Vector3> offsets = [];
    private float offsetsTurn = float.NaN;

    public List<GameObject> activeBlocks { get; } = [];
    public GameObject? shapeClone { get; private set; }

    public bool CheckShapeCanbePlaced(BlockShape shape)
    {
        var board = GamePlay.Instance;
        bool turning = GamePlayUI.Instance.currentModeSettings.allowRotation;
        int present = (int)BlockShape.NormalizeDegrees(shape.RestingRotation);
        // The spots of every reachable turn, joined once per shape and turn, so that a test is one pass over them.
        if (shape.reachableSpots is not { } known || known.Board != board.placements || known.Turn != present || known.Turning != turning)
        {
            var turns = new List<ulong[]> { MasksFor(shape, present) };
            if (turning)
                for (int k = 1; k < 360 / TurnStep; k++) turns.Add(MasksFor(shape, present + k * TurnStep));
            known = shape.reachableSpots = new ReachableSpots(board.placements, present, turning, PlacementMasks.Distinct(turns, board.occupancy.WordCount));
        }
        return board.occupancy.AnyFree(known.Masks);
    }

    /// <summary>Whether the shape fits somewhere on the board turned to <paramref name="turn"/> degrees.</summary>
    public bool FitsInTurn(BlockShape shape, float turn) => GamePlay.Instance.occupancy.AnyFree(MasksFor(shape, turn));

    private ulong[] MasksFor(BlockShape shape, float turn)
    {
        var placements = GamePlay.Instance.placements;
        int t = (int)BlockShape.NormalizeDegrees(turn);
        string name = shape.gameObject.Name;
        if (placements.TryGet(name, shape.isAdvanceShape, t, out var masks)) return masks;
        CopyShape(shape);
        shapeClone!.LocalRotation = t;
        MeasureOffsets();
        return placements.Build(name, shape.isAdvanceShape, t, offsets);
    }

    /// <summary>
    /// The plain scan the masks replace, kept as their reference (tests compare the two; the benchmark measures
    /// both): the copy is tried at every empty cell, in the same turns, with one point query per cell.
    /// </summary>
    public bool ScanShapeCanbePlaced(BlockShape shape)
    {
        CopyShape(shape);
        int present = (int)BlockShape.NormalizeDegrees(shape.RestingRotation);
        int turns = GamePlayUI.Instance.currentModeSettings.allowRotation ? 360 / TurnStep : 1;
        for (int k = 0; k < turns; k++)
        {
            shapeClone!.LocalRotation = BlockShape.NormalizeDegrees(present + k * TurnStep);
            foreach (var row in GamePlay.Instance.allRows)
            {
                foreach (var cell in row)
                    if (cell.isAvailable && CheckCanPlaceShapeAtPosition(cell.gameObject.Position)) return true;
            }
        }
        return false;
    }

    /// <summary>Moves the copy so that its first cell lies at <paramref name="position"/>; every cell must hit a distinct empty cell.</summary>
    public bool CheckCanPlaceShapeAtPosition(Vector3 position)
    {
        var clone = shapeClone!;
        if (offsetsTurn != clone.LocalRotation) MeasureOffsets();
        clone.Position += position - activeBlocks[0].Position;
        hits.Clear();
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
