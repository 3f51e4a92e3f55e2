using System.Numerics;
using Brindlecot.Desktop.Art;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Where full-width opaque objects (open menu panels) hide the screen, the background under them is not drawn:
/// on a software renderer every pixel not filled is time saved.
/// </summary>
internal sealed class BackgroundOcclusion
{
    private readonly List<(float Top, float Bottom, float Side)> hiddenBands = [];
    private readonly List<(GameObject Go, Rectangle Opaque)> covers = [];
    private readonly List<Rectangle> parts = [];

    public bool Any => hiddenBands.Count > 0;

    /// <summary>Horizontal bands that full-width opaque objects cover this frame.</summary>
    public void Find(Scene scene)
    {
        hiddenBands.Clear();
        covers.Clear();
        foreach (var o in scene.Occluders)
        {
            if (!o.IsShowing) continue;
            var r = o.gameObject.CanvasRect;
            if (r.X > 0.5f || r.X + r.Width < CanvasSize.Width - 0.5f) continue;
            float top = r.Y + o.Inset, bottom = r.Y + r.Height - o.Inset;
            if (bottom <= top) continue;
            hiddenBands.Add((top, bottom, o.SideInset));
            covers.Add((o.gameObject, new Rectangle(r.X + o.SideInset, top, r.Width - 2 * o.SideInset, bottom - top)));
        }
    }

    /// <summary>
    /// Whether a showing occluder is <paramref name="go"/> or inside it, and the canvas rectangle it paints opaque: once
    /// <paramref name="go"/> is drawn, nothing drawn before it shows there.
    /// </summary>
    public bool CoveredWithin(GameObject go, out Rectangle opaque)
    {
        foreach (var (cover, rect) in covers)
        {
            for (var o = cover; o != null; o = o.Parent)
            {
                if (!ReferenceEquals(o, go)) continue;
                opaque = rect;
                return true;
            }
        }
        opaque = default;
        return false;
    }

    /// <summary>Draws an opaque picture only in the rows no opaque object covers.</summary>
    public void DrawUncovered(DrawList draw, ArtSprite sprite, Rectangle rect, Color tint)
    {
        Uncovered(rect, parts);
        foreach (var p in parts) DrawPart(draw, sprite, rect, p.X, p.Y, p.Width, p.Height, tint);
    }

    /// <summary>The parts of <paramref name="rect"/> that no opaque object covers, into <paramref name="result"/> (emptied first).</summary>
    public void Uncovered(Rectangle rect, List<Rectangle> result)
    {
        result.Clear();
        float y = rect.Y, end = rect.Y + rect.Height;
        while (y < end)
        {
            float next = end, side = -1f;
            foreach (var (top, bottom, margin) in hiddenBands)
            {
                if (top <= y && bottom > y) { side = side < 0 ? margin : MathF.Min(side, margin); next = MathF.Min(next, bottom); }
                else if (top > y)
                {
                    next = MathF.Min(next, top);
                }
            }
            if (side < 0)
            {
                result.Add(new Rectangle(rect.X, y, rect.Width, next - y));
            }
            else if (side > 0)
            {
                result.Add(new Rectangle(rect.X, y, side, next - y));
                result.Add(new Rectangle(rect.X + rect.Width - side, y, side, next - y));
            }
            y = next;
        }
    }

    private static void DrawPart(DrawList draw, ArtSprite sprite, Rectangle whole, float x, float y, float w, float h, Color tint)
    {
        var src = sprite.Source;
        float fx = (x - whole.X) / whole.Width, fy = (y - whole.Y) / whole.Height;
        var part = new Rectangle(src.X + src.Width * fx, src.Y + src.Height * fy, src.Width * w / whole.Width, src.Height * h / whole.Height);
        draw.Texture(sprite.Texture, part, new Rectangle(x, y, w, h), Vector2.Zero, 0f, tint);
    }
}
