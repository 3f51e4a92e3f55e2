/*
 * Computes new colours from old ones with pure functions. Mix and Lighten blend the channels
 * directly, while Darken, and Outline through it, converts to HSV and back so that hue is kept.
 */
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>Colour arithmetic for painting: mixing, shading and alpha.</summary>
public static class ColorMath
{
    public static Color Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static Color Mix(Color a, Color b, float t)
    {
        // Clamping keeps every channel between the two inputs, so the byte casts cannot overflow.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(
            (byte)MathF.Round(a.R + (b.R - a.R) * t),
            (byte)MathF.Round(a.G + (b.G - a.G) * t),
            (byte)MathF.Round(a.B + (b.B - a.B) * t),
            (byte)MathF.Round(a.A + (b.A - a.A) * t));
    }

    public static Color Lighten(Color c, float amount) => Mix(c, new Color(255, 255, 255, (int)c.A), amount);

    /// <summary>Deepens a colour within its own hue: less value, more saturation, as outlines want.</summary>
    public static Color Darken(Color c, float amount)
    {
        var (h, s, v) = ToHsv(c);
        // For Outline's amount of 0.62, saturation gains 27.9 percent of what it lacks and value
        // drops to 65.9 percent.
        s += (1f - s) * amount * 0.45f;
        v *= 1f - amount * 0.55f;
        return FromHsv(h, s, v, c.A);
    }

    public static (float H, float S, float V) ToHsv(Color c)
    {
        float r = c.R / 255f, g = c.G / 255f, b = c.B / 255f;
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b));
        float d = max - min, h = 0f;
        if (d > 0f)
        {
            // This can be negative when blue exceeds green, and the wrap below corrects it: (255,
            // 0, 128) gives about -30, then 330.
            if (max == r) h = (g - b) / d % 6f;
            else if (max == g) h = (b - r) / d + 2f;
            else h = (r - g) / d + 4f;
            h = (h * 60f + 360f) % 360f;
        }
        return (h, max == 0f ? 0f : d / max, max);
    }

    public static Color FromHsv(float h, float s, float v, byte alpha = 255)
    {
        s = Math.Clamp(s, 0f, 1f);
        v = Math.Clamp(v, 0f, 1f);
        // Hue 200 falls in sector 3 with x at two thirds of c, giving (0, 0.67, 1) at full
        // saturation and value.
        float c = v * s, x = c * (1f - MathF.Abs(h / 60f % 2f - 1f)), m = v - c;
        (float r, float g, float b) = (int)(h / 60f % 6f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color((byte)MathF.Round((r + m) * 255f), (byte)MathF.Round((g + m) * 255f),
            (byte)MathF.Round((b + m) * 255f), alpha);
    }

    public static Color Outline(Color c) => Darken(c, 0.62f);

    /// <summary>
    /// Replaces the existing alpha, whereas Fade multiplies it.
    /// </summary>
    public static Color WithAlpha(Color c, float alpha) =>
        new(c.R, c.G, c.B, (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f));

    public static Color Fade(Color c, float factor) =>
        new(c.R, c.G, c.B, (byte)MathF.Round(Math.Clamp(factor, 0f, 1f) * c.A));
}
