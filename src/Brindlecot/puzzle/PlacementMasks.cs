using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// For one board, every spot where a shape in a turn lies with each cell over a distinct board cell, as bit masks
/// of the cells it covers. Worked out once per shape and turn with the same hit areas the drop uses (a point
/// within a cell's snapping radius), then reused until the board is rebuilt.
/// </summary>
public sealed class PlacementMasks(IReadOnlyList<Block> cells, int wordCount)
{
    private readonly Dictionary<(string Shape, bool Advanced, int Turn), ulong[]> known = [];
    private Vector2[]? centres;
    private float[]? radiiSquared;

    public int WordCount => wordCount;

    public bool TryGet(string shape, bool advanced, int turn, out ulong[] masks) =>
        known.TryGetValue((shape, advanced, turn), out masks!);

    /// <summary>The masks for a shape whose cells lie at <paramref name="offsets"/> (world units) from its first cell.</summary>
    public ulong[] Build(string shape, bool advanced, int turn, IReadOnlyList<Vector3> offsets)
    {
        MeasureCells();
        var masks = new List<ulong>();
        var covered = new ulong[wordCount];
        for (int anchor = 0; anchor < cells.Count; anchor++)
        {
            Array.Clear(covered);
            if (!Covers(centres![anchor], offsets, covered)) continue;
            masks.AddRange(covered);
        }
        var result = masks.ToArray();
        known[(shape, advanced, turn)] = result;
        return result;
    }

    /// <summary>The spots of several turns joined, each once: a symmetric shape covers the same cells in several turns.
    /// Masks have one or two words (the largest board has 127 cells).</summary>
    public static ulong[] Distinct(List<ulong[]> turns, int wordCount)
    {
        var joined = new List<ulong>();
        var seen = new HashSet<(ulong, ulong)>();
        foreach (var masks in turns)
        {
            for (int m = 0; m < masks.Length; m += wordCount)
            {
                if (seen.Add((masks[m], wordCount > 1 ? masks[m + 1] : 0UL)))
                    for (int w = 0; w < wordCount; w++) joined.Add(masks[m + w]);
            }
        }

        return joined.ToArray();
    }

    private bool Covers(Vector2 anchor, IReadOnlyList<Vector3> offsets, ulong[] covered)
    {
        foreach (var offset in offsets)
        {
            int hit = CellAt(anchor + new Vector2(offset.X, offset.Y));
            if (hit < 0) return false;
            ulong bit = 1UL << (hit & 63);
            if ((covered[hit >> 6] & bit) != 0) return false;
            covered[hit >> 6] |= bit;
        }
        return true;
    }

    private int CellAt(Vector2 point)
    {
        for (int i = 0; i < centres!.Length; i++)
            if (Vector2.DistanceSquared(point, centres[i]) <= radiiSquared![i]) return i;
        return -1;
    }

    private void MeasureCells()
    {
        if (centres != null) return;
        centres = new Vector2[cells.Count];
        radiiSquared = new float[cells.Count];
        for (int i = 0; i < cells.Count; i++)
        {
            var collider = cells[i].GetComponent<CircleCollider2D>();
            var p = cells[i].gameObject.Position;
            centres[i] = collider?.WorldCenter ?? new Vector2(p.X, p.Y);
            float r = collider?.WorldRadius ?? 0f;
            radiiSquared[i] = r * r;
        }
    }
}
