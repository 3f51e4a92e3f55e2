using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// How far a font's glyph quads reach around the pen, in the font's own pixels: left of the pen, past each glyph's
/// advance, above and below the line's top. Worked out once per font from its glyphs, so a text's pixels are known
/// without measuring the text again.
/// </summary>
internal readonly record struct FontExtents(float Left, float PastAdvance, float Top, float Bottom, float BaseSize)
{
    public static unsafe FontExtents Of(Font font)
    {
        float pad = font.GlyphPadding, left = 0f, past = 0f, top = 0f, bottom = font.BaseSize;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var rec = font.Recs[i];
            float advance = glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX;
            left = MathF.Min(left, glyph.OffsetX - pad);
            past = MathF.Max(past, glyph.OffsetX + rec.Width + pad - advance);
            top = MathF.Min(top, glyph.OffsetY - pad);
            bottom = MathF.Max(bottom, glyph.OffsetY + rec.Height + pad);
        }
        return new FontExtents(left, past, top, bottom, MathF.Max(1, font.BaseSize));
    }
}
