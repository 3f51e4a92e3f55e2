namespace Brindlecot.Desktop.Art;

/// <summary>
/// Packs rectangles of mixed sizes into a page, each as low as it goes along the outline the placed ones make (and
/// leftmost among equals). Sprites arrive in no order of size, where shelves leave much of a page empty; the rows a
/// page uses are the memory it costs under a software renderer.
/// </summary>
internal sealed class SkylinePacker(int width, int height)
{
    /// <summary>The outline: from each X to the next segment's, the first free row.</summary>
    private readonly List<(int X, int Y)> outline = [(0, 0)];

    /// <summary>The first row no rectangle reaches.</summary>
    public int Top { get; private set; }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > width || h > height) return false;
        int best = -1, bestY = int.MaxValue;
        for (int i = 0; i < outline.Count && outline[i].X + w <= width; i++)
        {
            int top = RestingRow(i, w);
            if (top + h <= height && top < bestY)
            {
                best = i;
                bestY = top;
            }
        }
        if (best < 0) return false;
        x = outline[best].X;
        y = bestY;
        Raise(best, w, bestY + h);
        Top = Math.Max(Top, bestY + h);
        return true;
    }

    public void Reset()
    {
        outline.Clear();
        outline.Add((0, 0));
        Top = 0;
    }

    /// <summary>The row a rectangle <paramref name="w"/> wide rests on when its left edge is at segment <paramref name="i"/>.</summary>
    private int RestingRow(int i, int w)
    {
        int right = outline[i].X + w, top = 0;
        for (int j = i; j < outline.Count && outline[j].X < right; j++) top = Math.Max(top, outline[j].Y);
        return top;
    }

    /// <summary>Lifts the outline to <paramref name="row"/> from segment <paramref name="i"/>'s X across <paramref name="w"/>.</summary>
    private void Raise(int i, int w, int row)
    {
        int left = outline[i].X, right = left + w;
        int j = i;
        while (j < outline.Count && outline[j].X < right) j++;
        // The row under the rectangle's right edge carries on past it, unless a segment starts just there.
        int after = outline[j - 1].Y;
        outline.RemoveRange(i, j - i);
        outline.Insert(i, (left, row));
        if (right < width && (i + 1 >= outline.Count || outline[i + 1].X != right)) outline.Insert(i + 1, (right, after));
        // Neighbours at the same row are one segment.
        if (i + 1 < outline.Count && outline[i + 1].Y == row) outline.RemoveAt(i + 1);
        if (i > 0 && outline[i - 1].Y == row) outline.RemoveAt(i);
    }
}
