namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Where two frames' commands differ. Commands are matched in order (a command that appeared or went away is stepped
/// over by looking a little ahead); the pixels of every command left unmatched, old or new, are dirty. Everywhere else the
/// same commands touch each pixel in the same order, so it looks as it did.
/// </summary>
internal static class FrameDiff
{
    private const int LookAhead = 24;

    public static void Find(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now, DirtyRegion dirty)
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
                dirty.Add(before[i++].Bounds);
                dirty.Add(now[j++].Bounds);
            }
            else if (removed)
            {
                for (int k = 0; k < skip; k++) dirty.Add(before[i++].Bounds);
            }
            else
            {
                for (int k = 0; k < skip; k++) dirty.Add(now[j++].Bounds);
            }
        }
        while (i < before.Length) dirty.Add(before[i++].Bounds);
        while (j < now.Length) dirty.Add(now[j++].Bounds);
        dirty.Finish();
    }
}
