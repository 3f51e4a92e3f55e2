using System.Numerics;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Keeps each text label, once it has looked the same for two frames, as a small picture, so a still text costs one
/// quad instead of one per glyph (nine with an outline). Pictures are made between frames, never while one is drawn.
/// </summary>
internal sealed class TextSprites(PictureAtlas atlas, DrawList draw) : IDisposable
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;
    private const float MaxPixels = 600f * 300f;
    private const float ScaleSteps = 256f;
    private const int RedrawAfterStillFrames = 45;

    private readonly Dictionary<TextLabel, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<TextLabel> gone = [];
    private int frame;

    /// <summary>Draws the label's picture if it is ready for exactly this look; otherwise notes the look and returns false.</summary>
    public bool TryDraw(TextLabel label, Rectangle rect, float scale, float pixelScale, float alpha)
    {
        // Whole pixels: a moving label's size wavers in its last bits (47.999992, 48, 48.000008) and must not redraw it.
        var key = new Key(label.Text, label.FontSize, label.Color, label.Outline, label.Align, label.Padding,
            Whole(rect.Width * pixelScale), Whole(rect.Height * pixelScale), Whole(scale * ScaleSteps), pixelScale);
        if (!entries.TryGetValue(label, out var e)) entries[label] = e = new Entry();
        e.LastUsed = frame;
        if (e.Ready && e.Drawn.Equals(key) && atlas.IsCurrent(e.Slot))
        {
            var (tex, source) = atlas.Source(e.Slot, e.PixelWidth, e.PixelHeight);
            var dest = new Rectangle(rect.X - e.Margin, rect.Y - e.Margin, e.PixelWidth / key.PixelScale, e.PixelHeight / key.PixelScale);
            byte a = (byte)Math.Clamp(alpha * 255f, 0f, 255f);
            // Left on, as for cached layers (see SceneRenderer).
            draw.Blend(BlendMode.AlphaPremultiply);
            draw.Texture(tex, source, dest, Vector2.Zero, 0f, new Color(a, a, a, a), e.Version);
            return true;
        }
        e.Stable = e.Seen.Equals(key) ? e.Stable + 1 : 0;
        e.Seen = key;
        e.Rect = rect;
        e.Scale = scale;
        return false;
    }

    /// <summary>Makes the pictures of labels that kept one look; call before the frame's drawing begins.</summary>
    public void Prepare(Action<TextLabel, Rectangle, float, float> drawGlyphs)
    {
        frame++;
        gone.Clear();
        foreach (var (label, e) in entries)
        {
            if (label.gameObject.IsDestroyed || frame - e.LastUsed > 300) { gone.Add(label); continue; }
            // A text that changed since its picture was made waits until it has been still a while: one that changes
            // every few frames (a counter, an award) is cheaper drawn glyph by glyph than redrawn into a page each time.
            if (e.Stable < (e.Ready ? RedrawAfterStillFrames : 1) || (e.Ready && e.Drawn.Equals(e.Seen) && atlas.IsCurrent(e.Slot))) continue;
            var k = e.Seen;
            float margin = MathF.Max(4f, k.FontSize * e.Scale * 0.15f);
            int w = (int)MathF.Ceiling(k.Width + 2 * margin * k.PixelScale), h = (int)MathF.Ceiling(k.Height + 2 * margin * k.PixelScale);
            if (w <= 0 || h <= 0 || (float)w * h > MaxPixels) continue;
            if (!atlas.IsCurrent(e.Slot) || e.Slot.Width < w || e.Slot.Height < h)
            {
                atlas.Free(e.Slot);
                e.Slot = atlas.Allocate(w, h);
                if (!atlas.IsCurrent(e.Slot)) continue;
            }
            atlas.Begin(e.Slot, new Vector2(e.Rect.X - margin, e.Rect.Y - margin), k.PixelScale);
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            drawGlyphs(label, e.Rect, e.Scale, 1f);
            Raylib.EndBlendMode();
            atlas.End();
            e.PixelWidth = w;
            e.PixelHeight = h;
            e.Margin = margin;
            e.Drawn = k;
            e.Ready = true;
            e.Version = PictureAtlas.NextVersion();
        }
        foreach (var label in gone)
        {
            atlas.Free(entries[label].Slot);
            entries.Remove(label);
        }
    }

    public void Dispose() => entries.Clear();

    private static int Whole(float v) => (int)MathF.Round(v);

    /// <param name="Width">Window pixels.</param>
    /// <param name="Scale">In steps of 1/<see cref="ScaleSteps"/>.</param>
    private readonly record struct Key(string Text, float FontSize, Rgba Color, Rgba? Outline, TextAlign Align, float Padding, int Width, int Height, int Scale, float PixelScale);

    private sealed class Entry
    {
        public AtlasSlot Slot;
        public int PixelWidth, PixelHeight;
        public Key Seen, Drawn;
        public int Stable, LastUsed, Version;
        public bool Ready;
        public float Margin, Scale;
        public Rectangle Rect;
    }
}
