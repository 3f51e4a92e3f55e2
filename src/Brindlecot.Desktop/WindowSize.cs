/*
 * Parses "WxH" into a pair, giving null for text of another shape or a side outside 200 to 8000.
 */
using System.Globalization;

namespace Brindlecot.Desktop;

/// <summary>Reads a window size given as "WxH".</summary>
public static class WindowSize
{
    public static (int Width, int Height)? Parse(string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length != 2) return null;
        // NumberStyles.None admits digits only, so "+540", "-540" and " 540" fail.
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return null;
        return w is >= 200 and <= 8000 && h is >= 200 and <= 8000 ? (w, h) : null;
    }
}
