namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The parts of the window to paint again, as a few rectangles. Two rectangles are joined when painting their union costs
/// less than painting both, counting each pass as <see cref="PassCost"/> pixels (its draw calls and state changes).
/// </summary>
public sealed class DirtyRegion
{
    /// <summary>What one more pass costs, in pixels painted (a software renderer's draw calls are dear).</summary>
    public const long PassCost = 40_000;
    public const int MaxRects = 4;

    private readonly List<PixelRect> rects = [];

    public IReadOnlyList<PixelRect> Rects => rects;

    public bool IsEmpty => rects.Count == 0;

    public void Clear() => rects.Clear();

    public void Add(PixelRect r)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        // Joined at once with a rectangle it overlaps or nearly touches, the usual case (a sprite moved a little).
        for (int i = 0; i < rects.Count; i++)
        {
            if (!Worth(rects[i], r)) continue;
            rects[i] = Union(rects[i], r);
            Settle(i);
            return;
        }
        rects.Add(r);
        if (rects.Count > MaxRects * 4) Reduce(MaxRects);
    }

    /// <summary>Joins until no join pays and at most <see cref="MaxRects"/> are left.</summary>
    public void Finish()
    {
        for (int i = 0; i < rects.Count; i++) Settle(i);
        Reduce(MaxRects);
    }

    /// <summary>The pixels painted, overlaps counted twice.</summary>
    public long Area()
    {
        long sum = 0;
        foreach (var r in rects) sum += (long)r.Width * r.Height;
        return sum;
    }

    /// <summary>After rectangle <paramref name="i"/> grew: joins every other one it now pays to join.</summary>
    private void Settle(int i)
    {
        bool joined = true;
        while (joined)
        {
            joined = false;
            for (int j = rects.Count - 1; j >= 0; j--)
            {
                if (j == i || !Worth(rects[i], rects[j])) continue;
                rects[i] = Union(rects[i], rects[j]);
                rects.RemoveAt(j);
                if (j < i) i--;
                joined = true;
            }
        }
    }

    private void Reduce(int most)
    {
        while (rects.Count > most)
        {
            int bi = 0, bj = 1;
            long best = long.MaxValue;
            for (int i = 0; i < rects.Count; i++)
            {
                for (int j = i + 1; j < rects.Count; j++)
                {
                    long extra = Extra(rects[i], rects[j]);
                    if (extra < best) (best, bi, bj) = (extra, i, j);
                }
            }
            rects[bi] = Union(rects[bi], rects[bj]);
            rects.RemoveAt(bj);
        }
    }

    private static bool Worth(PixelRect a, PixelRect b) => Extra(a, b) <= PassCost;

    /// <summary>How many more pixels one pass over both paints than two passes.</summary>
    private static long Extra(PixelRect a, PixelRect b)
    {
        var u = Union(a, b);
        return (long)u.Width * u.Height - (long)a.Width * a.Height - (long)b.Width * b.Height;
    }

    public static PixelRect Union(PixelRect a, PixelRect b)
    {
        int x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        int x1 = Math.Max(a.X + a.Width, b.X + b.Width), y1 = Math.Max(a.Y + a.Height, b.Y + b.Height);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }
}
