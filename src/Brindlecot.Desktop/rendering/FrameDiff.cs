namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Where two frames' commands differ. Commands are matched in order (a command that appeared or went away is stepped
/// over by looking a little ahead); the pixels of every command left unmatched, old or new, are dirty. Everywhere else the
/// same commands touch each pixel in the same order, so it looks as it did. Where both frames have an opaque cover over
/// the same pixels (an open panel), the commands before it and those from it on are compared apart, and what changed
/// before it counts only outside it: the puppies walking behind a panel cost nothing.
/// </summary>
internal static class FrameDiff
{
    private const int LookAhead = 24;

    public static void Find(ReadOnlySpan<DrawCommand> before, PixelCover beforeCover, ReadOnlySpan<DrawCommand> now, PixelCover nowCover, DirtyRegion dirty)
    {
        var hidden = beforeCover.IsEmpty || nowCover.IsEmpty ? default : DrawList.Intersect(beforeCover.Rect, nowCover.Rect);
        if (hidden.Width <= 0 || hidden.Height <= 0)
        {
            Compare(before, now, dirty, default);
        }
        else
        {
            Compare(before[..beforeCover.First], now[..nowCover.First], dirty, hidden);
            Compare(before[beforeCover.First..], now[nowCover.First..], dirty, default);
        }
        dirty.Finish();
    }

    /// <summary>Adds the bounds of every unmatched command, except those wholly inside <paramref name="hidden"/>.</summary>
    private static void Compare(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now, DirtyRegion dirty, PixelRect hidden)
    {
        int i = 0, j = 0;
        while (i < before.Length && j < now.Length)
        {
            if (now[j].SameAs(before[i]))
            {
                i++;
                j++;
                continue;
            }
            int skip = 0;
            bool removed = false;
            for (int k = 1; k <= LookAhead && skip == 0; k++)
            {
                if (i + k < before.Length && before[i + k].SameAs(now[j]))
                {
                    skip = k;
                    removed = true;
                }
                else if (j + k < now.Length && now[j + k].SameAs(before[i]))
                {
                    skip = k;
                }
            }
            if (skip == 0)
            {
                Add(dirty, before[i++].Bounds, hidden);
                Add(dirty, now[j++].Bounds, hidden);
            }
            else if (removed)
            {
                for (int k = 0; k < skip; k++) Add(dirty, before[i++].Bounds, hidden);
            }
            else
            {
                for (int k = 0; k < skip; k++) Add(dirty, now[j++].Bounds, hidden);
            }
        }
        while (i < before.Length) Add(dirty, before[i++].Bounds, hidden);
        while (j < now.Length) Add(dirty, now[j++].Bounds, hidden);
    }

    private static void Add(DirtyRegion dirty, PixelRect bounds, PixelRect hidden)
    {
        if (hidden.Contains(bounds)) return;
        dirty.Add(bounds);
    }
}
