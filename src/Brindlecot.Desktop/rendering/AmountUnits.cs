using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Finds the letter units of amounts in a line of text: the lower-case letters that end a token of digits
/// ("12.5a", "845.385pz"), never letters inside words or a scientific exponent ("1.5e3").
/// </summary>
public static class AmountUnits
{
    private const int MaxUnitLetters = 2;

    public static bool TryFind(string line, out int start, out int length, int from = 0)
    {
        for (int i = from; i < line.Length; i++)
        {
            if (!char.IsAsciiDigit(line[i]) || (i > 0 && IsTokenChar(line[i - 1]))) continue;
            int j = i;
            while (j < line.Length && (char.IsAsciiDigit(line[j]) || (line[j] == '.' && j + 1 < line.Length && char.IsAsciiDigit(line[j + 1])))) j++;
            int k = j;
            while (k < line.Length && char.IsAsciiLetterLower(line[k])) k++;
            int letters = k - j;
            bool tokenEnds = k == line.Length || !IsTokenChar(line[k]);
            if (letters >= 1 && letters <= MaxUnitLetters && tokenEnds)
            {
                start = j;
                length = letters;
                return true;
            }
            i = k;
        }
        start = length = 0;
        return false;
    }

    /// <summary>Warm gold on light text (white with an outline), a deep rose on dark text.</summary>
    public static Color ColorFor(Color text)
    {
        float luminance = (0.299f * text.R + 0.587f * text.G + 0.114f * text.B) / 255f;
        return luminance > 0.6f ? new Color((byte)255, (byte)226, (byte)120, text.A) : new Color((byte)214, (byte)64, (byte)120, text.A);
    }

    private static bool IsTokenChar(char c) => char.IsAsciiLetterOrDigit(c) || c == '.';
}
