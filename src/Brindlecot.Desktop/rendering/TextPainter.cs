using System.Numerics;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Draws text labels: lines aligned in the label's rectangle, centred vertically, shrunk to fit its width less
/// its padding and the outline's reach, with an optional outline. Measurements are kept per label until its text or size changes.
/// </summary>
internal sealed class TextPainter(FontBook fonts, PictureAtlas atlas, DrawList draw) : IDisposable
{
    private const float LineHeight = 1.18f;
    private const float Spacing = 0f;
    private const int PictureMinLength = 14;

    private readonly Dictionary<TextLabel, Layout> layouts = new(ReferenceEqualityComparer.Instance);
    private readonly TextSprites sprites = new(atlas, draw);

    /// <summary>Window pixels per canvas unit, so kept pictures of text are as sharp as the text itself.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>Makes the kept pictures of texts that stayed the same; call between frames.</summary>
    public void Prepare() => sprites.Prepare(DrawGlyphs);

    /// <summary>Draws a label; <paramref name="allowPicture"/> is false while drawing into another picture.</summary>
    public void Draw(TextLabel label, Rectangle rect, float scale, float alpha, bool allowPicture = true)
    {
        if (label.Text.Length == 0 || label.Color.A == 0 || alpha <= 0f) return;
        // A picture costs a draw call of its own, so it pays only for outlined or longer texts.
        bool worthIt = label.Outline != null || label.Text.Length >= PictureMinLength;
        if (allowPicture && worthIt && rect.Width > 0 && rect.Height > 0 && sprites.TryDraw(label, rect, scale, PixelScale, alpha)) return;
        if (allowPicture) draw.Blend(BlendMode.Alpha);
        DrawGlyphs(label, rect, scale, alpha);
    }

    private void DrawGlyphs(TextLabel label, Rectangle rect, float scale, float alpha)
    {
        var color = SceneRenderer.ToColor(label.Color, alpha);
        if (color.A == 0) return;
        float inset = label.Padding * scale + OutlineReach(label, label.FontSize * scale);
        var layout = LayoutOf(label, MathF.Max(0f, rect.Width - 2f * inset) / MathF.Max(scale, 1e-3f));
        float size = layout.Size * scale;
        float lineStep = size * LineHeight;
        float y = rect.Y + (rect.Height - lineStep * layout.Lines.Length + (lineStep - size)) / 2f;
        for (int i = 0; i < layout.Lines.Length; i++)
        {
            float w = layout.Widths[i] * scale;
            float x = label.Align switch
            {
                TextAlign.Left => rect.X + inset,
                TextAlign.Right => rect.X + rect.Width - inset - w,
                _ => rect.X + (rect.Width - w) / 2f,
            };
            var at = new Vector2(MathF.Round(x), MathF.Round(y));
            var font = fonts.For(layout.Lines[i], size * PixelScale);
            if (label.Outline is { } outline)
            {
                var oc = SceneRenderer.ToColor(outline, alpha);
                if (OutlineHalo.Fits(size) && fonts.TryHalo(font, layout.Lines[i], out var halo))
                {
                    draw.Text(halo, layout.Lines[i], at, size, Spacing, oc, w);
                }
                else
                {
                    float t = MathF.Max(OutlineHalo.MinThickness, size * OutlineHalo.Thickness);
                    foreach (var o in OutlineHalo.Offsets) draw.Text(font, layout.Lines[i], at + o * t, size, Spacing, oc, w);
                }
            }
            DrawLine(font, layout.Lines[i], at, size, color, w);
            y += lineStep;
        }
    }

    /// <summary>
    /// Draws one line; the letter units of amounts ("845.385pz") take a colour of their own, since "l" and "1" or
    /// "o" and "0" are easy to confuse.
    /// </summary>
    private void DrawLine(Font font, string line, Vector2 at, float size, Color color, float width)
    {
        if (!AmountUnits.TryFind(line, out int start, out int length))
        {
            draw.Text(font, line, at, size, Spacing, color, width);
            return;
        }
        var unitColor = AmountUnits.ColorFor(color);
        float x = at.X;
        int from = 0;
        while (true)
        {
            if (start > from) x = Segment(font, line[from..start], x, at.Y, size, color);
            x = Segment(font, line.Substring(start, length), x, at.Y, size, unitColor);
            from = start + length;
            if (!AmountUnits.TryFind(line, out start, out length, from))
            {
                if (from < line.Length) Segment(font, line[from..], x, at.Y, size, color);
                return;
            }
        }
    }

    private float Segment(Font font, string text, float x, float y, float size, Color color)
    {
        float width = Raylib.MeasureTextEx(font, text, size, Spacing).X;
        draw.Text(font, text, new Vector2(MathF.Round(x), y), size, Spacing, color, width);
        return x + width + Spacing;
    }

    /// <summary>How far an outline drawn at this pixel size reaches past the glyphs (0 without one).</summary>
    private static float OutlineReach(TextLabel label, float pixelSize) =>
        label.Outline == null ? 0f : MathF.Max(OutlineHalo.MinThickness, pixelSize * OutlineHalo.Thickness) * OutlineHalo.FarthestOffset;

    /// <summary>Width in canvas units of a text at a font size (for layout code).</summary>
    public float Measure(string text, float size) => Raylib.MeasureTextEx(fonts.For(text, size * PixelScale), text, size, Spacing).X;

    private Layout LayoutOf(TextLabel label, float maxWidth)
    {
        if (layouts.TryGetValue(label, out var cached) && ReferenceEquals(cached.Text, label.Text) && cached.RequestedSize == label.FontSize && cached.MaxWidth == maxWidth)
            return cached;
        var lines = label.Wrap ? WrapLines(label.Text, label.FontSize, maxWidth) : label.Text.Split('\n');
        var widths = new float[lines.Length];
        float widest = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            widths[i] = Measure(lines[i], label.FontSize);
            widest = MathF.Max(widest, widths[i]);
        }
        float size = label.FontSize;
        if (label.ShrinkToFit && widest > maxWidth && maxWidth > 0)
        {
            float k = maxWidth / widest;
            size *= k;
            for (int i = 0; i < widths.Length; i++) widths[i] *= k;
        }
        var layout = new Layout(label.Text, label.FontSize, maxWidth, size, lines, widths);
        if (layouts.Count > 4096) layouts.Clear();
        layouts[label] = layout;
        return layout;
    }

    public void Dispose() => sprites.Dispose();

    private string[] WrapLines(string text, float size, float maxWidth)
    {
        var result = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Measure(candidate, size) > maxWidth)
                {
                    result.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            result.Add(line);
        }
        return [.. result];
    }

    private sealed record Layout(string Text, float RequestedSize, float MaxWidth, float Size, string[] Lines, float[] Widths);
}
