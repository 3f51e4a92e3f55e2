using System.Numerics;
using System.Runtime.InteropServices;
using Brindlecot.Desktop.Art;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Every drawing call the scene renderer makes goes through here. Outside a recording the calls go straight to Raylib;
/// while recording, a frame's calls are kept as commands (in reused arrays, strings by reference) with the window
/// pixels each can touch, and can be replayed into any part of the window. The last frame's commands are kept too,
/// so the two can be compared.
/// </summary>
internal sealed partial class DrawList
{
    private const int GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlFramebuffer = 0x8D40, GlColorBufferBit = 0x4000;

    private DrawCommand[] items = new DrawCommand[512], previous = new DrawCommand[512];
    private int count, previousCount;
    private PixelCover cover, previousCover;
    private BlendMode blend;
    private bool opaque, scissored;
    private PixelRect scissor;
    private Letterbox box;
    private int width, height;
    private readonly Dictionary<nint, FontExtents> extents = [];
    private nint lastFont;
    private FontExtents lastExtents;

    public bool Recording { get; private set; }

    /// <summary>Where blits go outside a recording (0: the window).</summary>
    public uint Framebuffer { get; set; }

    public ReadOnlySpan<DrawCommand> Commands => items.AsSpan(0, count);

    public ReadOnlySpan<DrawCommand> PreviousCommands => previous.AsSpan(0, previousCount);

    /// <summary>The first opaque cover recorded this frame (none: an empty rectangle).</summary>
    public PixelCover Cover => cover;

    public PixelCover PreviousCover => previousCover;

    public bool HasCover => Recording && !cover.IsEmpty;

    /// <summary>Starts recording a frame drawn through <paramref name="letterbox"/> into a <paramref name="w"/>×<paramref name="h"/> window; the last one becomes the previous.</summary>
    public void BeginRecording(Letterbox letterbox, int w, int h)
    {
        (items, previous) = (previous, items);
        previousCount = count;
        count = 0;
        previousCover = cover;
        cover = default;
        box = letterbox;
        width = w;
        height = h;
        blend = BlendMode.Alpha;
        opaque = scissored = false;
        Recording = true;
    }

    public void EndRecording() => Recording = false;

    /// <summary>
    /// From the next command on, an opaque picture fills <paramref name="canvas"/>: nothing drawn before it shows there.
    /// Only the first of a frame is kept (an open panel; there is seldom more than one).
    /// </summary>
    public void CoverFrom(Rectangle canvas)
    {
        if (!Recording || !cover.IsEmpty) return;
        // Whole pixels inside the rectangle only: an edge pixel it half covers still shows what lies beneath.
        int left = (int)MathF.Ceiling(box.Offset.X + canvas.X * box.Scale), top = (int)MathF.Ceiling(box.Offset.Y + canvas.Y * box.Scale);
        int right = (int)MathF.Floor(box.Offset.X + (canvas.X + canvas.Width) * box.Scale);
        int bottom = (int)MathF.Floor(box.Offset.Y + (canvas.Y + canvas.Height) * box.Scale);
        var r = Clip(new PixelRect(left, top, right - left, bottom - top), width, height);
        if (scissored) r = Intersect(r, scissor);
        if (r.Width > 0 && r.Height > 0) cover = new PixelCover(r, count);
    }

    public void Blend(BlendMode mode)
    {
        if (Recording) blend = mode;
        else Raylib.BeginBlendMode(mode);
    }

    /// <summary>Blending off (an opaque picture is copied, not blended) or back on.</summary>
    public void Opaque(bool on)
    {
        if (Recording)
        {
            opaque = on;
            return;
        }
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.DisableColorBlend();
        else Rlgl.EnableColorBlend();
    }

    /// <summary>Clips to a rectangle of window (or target) pixels, top row first.</summary>
    public void Scissor(int x, int y, int w, int h)
    {
        if (!Recording)
        {
            Raylib.BeginScissorMode(x, y, w, h);
            return;
        }
        scissored = true;
        scissor = Clip(new PixelRect(x, y, Math.Max(0, w), Math.Max(0, h)), width, height);
    }

    public void EndScissor()
    {
        if (Recording) scissored = false;
        else Raylib.EndScissorMode();
    }

    public void Texture(Texture2D texture, Rectangle source, Rectangle dest, Vector2 origin, float rotation, Color tint, int version = 0)
    {
        if (!Recording)
        {
            Raylib.DrawTexturePro(texture, source, dest, origin, rotation, tint);
            return;
        }
        if (!TryAdd(QuadBounds(dest, origin, rotation), out int i)) return;
        ref var c = ref items[i];
        c.Kind = DrawKind.Texture;
        c.Texture = texture;
        c.Source = source;
        c.Dest = dest;
        c.Origin = origin;
        c.Rotation = rotation;
        c.Tint = tint;
        c.Version = version;
    }

    /// <summary>A painted sprite stretched over <paramref name="dest"/> (a nine-slice keeps its corners).</summary>
    public void Sprite(in ArtSprite sprite, Rectangle dest, Color tint)
    {
        if (!sprite.IsNineSlice)
        {
            Texture(sprite.Texture, sprite.Source, dest, Vector2.Zero, 0f, tint);
            return;
        }
        if (!Recording)
        {
            sprite.Draw(dest, tint);
            return;
        }
        if (!TryAdd(Bounds(dest), out int i)) return;
        ref var c = ref items[i];
        c.Kind = DrawKind.NinePatch;
        c.Sprite = sprite;
        c.Dest = dest;
        c.Tint = tint;
    }

    /// <param name="textWidth">About how wide the text is drawn (its advances), for the pixels it can touch.</param>
    public unsafe void Text(Font font, string text, Vector2 at, float size, float spacing, Color color, float textWidth)
    {
        if (!Recording)
        {
            Raylib.DrawTextEx(font, text, at, size, spacing, color);
            return;
        }
        if ((nint)font.Glyphs != lastFont)
        {
            lastFont = (nint)font.Glyphs;
            if (!extents.TryGetValue(lastFont, out lastExtents)) extents[lastFont] = lastExtents = FontExtents.Of(font);
        }
        var e = lastExtents;
        float k = size / e.BaseSize;
        // The width given may come from a measure at another size or cut of the font: a tenth of the size to spare.
        float slack = size * 0.1f + 1f;
        if (!TryAdd(Bounds(at.X + e.Left * k - slack, at.Y + e.Top * k - 1f, at.X + textWidth + e.PastAdvance * k + slack, at.Y + e.Bottom * k + 1f), out int i)) return;
        ref var c = ref items[i];
        c.Kind = DrawKind.Text;
        c.Font = font;
        c.Text = text;
        c.Origin = at;
        c.Size = size;
        c.Spacing = spacing;
        c.Tint = color;
    }

    public void Rectangle(Rectangle rect, Color color)
    {
        if (!Recording)
        {
            Raylib.DrawRectangleRec(rect, color);
            return;
        }
        if (!TryAdd(Bounds(rect), out int i)) return;
        ref var c = ref items[i];
        c.Kind = DrawKind.Rectangle;
        c.Dest = rect;
        c.Tint = color;
    }

    public void CircleSector(Vector2 centre, float radius, float startAngle, float endAngle, int segments, Color color)
    {
        if (!Recording)
        {
            Raylib.DrawCircleSector(centre, radius, startAngle, endAngle, segments, color);
            return;
        }
        if (!TryAdd(Bounds(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), out int i)) return;
        ref var c = ref items[i];
        c.Kind = DrawKind.CircleSector;
        c.Origin = centre;
        c.Size = radius;
        c.StartAngle = startAngle;
        c.EndAngle = endAngle;
        c.Segments = segments;
        c.Tint = color;
    }

    /// <summary>Copies part <paramref name="from"/> (pixels from its top-left) of a render target to <paramref name="to"/> as it is.</summary>
    public void Blit(RenderTexture2D source, PixelRect from, int fromHeight, PixelRect to, int version)
    {
        if (!Recording)
        {
            Copy(source.Id, from, fromHeight, to, Framebuffer, Raylib.GetScreenHeight());
            return;
        }
        if (!TryAdd(Clip(to, width, height), out int i)) return;
        ref var c = ref items[i];
        c.Kind = DrawKind.Blit;
        c.Framebuffer = source.Id;
        c.Texture = source.Texture;
        c.From = from;
        c.FromHeight = fromHeight;
        c.Dest = new Rectangle(to.X, to.Y, to.Width, to.Height);
        c.Version = version;
    }

    /// <summary>The last of this frame's commands that copies a picture over all of <paramref name="area"/> (-1: none); nothing before it shows there.</summary>
    public int GroundOf(PixelRect area)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            ref readonly var c = ref items[i];
            if (c.Kind == DrawKind.Blit && c.Bounds.Contains(area)) return i;
        }
        return -1;
    }

    /// <summary>
    /// Draws the part of command <paramref name="ground"/>'s picture under <paramref name="area"/> as an unblended quad,
    /// texel for pixel, adding it to the batch: the grounds of all passes go in one draw before anything else.
    /// </summary>
    public void DrawGround(int ground, PixelRect area) => DrawBlitPart(items[ground], area);

    /// <summary>The part <paramref name="part"/> (window pixels) of a blit's picture, texel for pixel (render targets sample their nearest texel).</summary>
    private static void DrawBlitPart(in DrawCommand c, PixelRect part)
    {
        var from = new PixelRect(c.From.X + part.X - (int)c.Dest.X, c.From.Y + part.Y - (int)c.Dest.Y, part.Width, part.Height);
        // Render targets keep their rows bottom-up.
        var source = new Rectangle(from.X, c.FromHeight - from.Y - from.Height, from.Width, -from.Height);
        Raylib.DrawTexturePro(c.Texture, source, new Rectangle(part.X, part.Y, part.Width, part.Height), Vector2.Zero, 0f, Color.White);
    }

    /// <summary>
    /// Draws this frame's commands from <paramref name="first"/> on that touch <paramref name="area"/> into the render
    /// target being drawn, clipped to it, over <paramref name="backdrop"/> when one is given. Call between the target's
    /// BeginTextureMode and its camera's BeginMode2D and their ends.
    /// </summary>
    public void Replay(PixelRect area, Color? backdrop, int first = 0)
    {
        Raylib.BeginBlendMode(BlendMode.Alpha);
        var currentBlend = BlendMode.Alpha;
        bool currentOpaque = false;
        var currentClip = area;
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        // Only the bars around the canvas show the backdrop, and they change only when the frame is drawn whole.
        if (backdrop is { } colour) Raylib.ClearBackground(colour);
        for (int i = first; i < count; i++)
        {
            ref readonly var c = ref items[i];
            var clip = Intersect(c.Bounds, area);
            if (clip.Width <= 0 || clip.Height <= 0) continue;
            // The command's own scissor, narrowed to the area: Bounds lies inside it already, so the area's part of it.
            var scissorNow = c.Scissored ? Intersect(c.Scissor, area) : area;
            if (scissorNow != currentClip)
            {
                Raylib.BeginScissorMode(scissorNow.X, scissorNow.Y, scissorNow.Width, scissorNow.Height);
                currentClip = scissorNow;
            }
            if (c.Opaque != currentOpaque)
            {
                Rlgl.DrawRenderBatchActive();
                if (c.Opaque) Rlgl.DisableColorBlend();
                else Rlgl.EnableColorBlend();
                currentOpaque = c.Opaque;
            }
            if (c.Blend != currentBlend)
            {
                Raylib.BeginBlendMode(c.Blend);
                currentBlend = c.Blend;
            }
            if (c.Kind == DrawKind.Blit)
            {
                var to = new PixelRect((int)c.Dest.X, (int)c.Dest.Y, (int)c.Dest.Width, (int)c.Dest.Height);
                var part = Intersect(to, scissorNow);
                if (part.Width <= 0 || part.Height <= 0) continue;
                CopyAsQuad(c, part, currentOpaque);
                continue;
            }
            Draw(c);
        }
        Rlgl.DrawRenderBatchActive();
        if (currentOpaque) Rlgl.EnableColorBlend();
        Raylib.EndScissorMode();
        Raylib.BeginBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// A copy among draws, drawn as an unblended quad of whole window pixels: a framebuffer copy there would make the
    /// software renderer finish everything drawn before it first.
    /// </summary>
    private void CopyAsQuad(in DrawCommand c, PixelRect part, bool opaqueAlready)
    {
        Raylib.EndMode2D();
        if (!opaqueAlready) Rlgl.DisableColorBlend();
        DrawBlitPart(c, part);
        Rlgl.DrawRenderBatchActive();
        if (!opaqueAlready) Rlgl.EnableColorBlend();
        Raylib.BeginMode2D(box.Camera);
    }

    private static void Draw(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.Texture:
                Raylib.DrawTexturePro(c.Texture, c.Source, c.Dest, c.Origin, c.Rotation, c.Tint);
                break;
            case DrawKind.NinePatch:
                c.Sprite.Draw(c.Dest, c.Tint);
                break;
            case DrawKind.Text:
                Raylib.DrawTextEx(c.Font, c.Text!, c.Origin, c.Size, c.Spacing, c.Tint);
                break;
            case DrawKind.Rectangle:
                Raylib.DrawRectangleRec(c.Dest, c.Tint);
                break;
            case DrawKind.CircleSector:
                Raylib.DrawCircleSector(c.Origin, c.Size, c.StartAngle, c.EndAngle, c.Segments, c.Tint);
                break;
        }
    }

    /// <summary>Copies pixels between framebuffers as they are (rectangles top row first), leaving <paramref name="target"/> bound.</summary>
    public static void Copy(uint source, PixelRect from, int fromHeight, PixelRect to, uint target, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, source);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, target);
        // GL counts rows from the bottom, in both framebuffers.
        int srcY = fromHeight - from.Y - from.Height, dstY = targetHeight - to.Y - to.Height;
        BlitFramebuffer(from.X, srcY, from.X + from.Width, srcY + from.Height, to.X, dstY, to.X + to.Width, dstY + to.Height, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlFramebuffer, target);
    }

    private bool TryAdd(PixelRect bounds, out int index)
    {
        if (scissored) bounds = Intersect(bounds, scissor);
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            index = -1;
            return false;
        }
        index = Next();
        ref var c = ref items[index];
        c = default;
        c.Bounds = bounds;
        c.Blend = blend;
        c.Opaque = opaque;
        c.Scissored = scissored;
        c.Scissor = scissor;
        return true;
    }

    private int Next()
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        return count++;
    }

    private PixelRect QuadBounds(Rectangle dest, Vector2 origin, float rotation)
    {
        if (rotation == 0f)
        {
            float x = dest.X - origin.X, y = dest.Y - origin.Y;
            return Bounds(MathF.Min(x, x + dest.Width), MathF.Min(y, y + dest.Height), MathF.Max(x, x + dest.Width), MathF.Max(y, y + dest.Height));
        }
        // As Raylib turns the quad: about the origin, then placed at the rectangle's corner.
        float sin = MathF.Sin(rotation * MathF.PI / 180f), cos = MathF.Cos(rotation * MathF.PI / 180f);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int k = 0; k < 4; k++)
        {
            float dx = ((k & 1) == 0 ? 0f : dest.Width) - origin.X, dy = ((k & 2) == 0 ? 0f : dest.Height) - origin.Y;
            float px = dest.X + dx * cos - dy * sin, py = dest.Y + dx * sin + dy * cos;
            x0 = MathF.Min(x0, px);
            y0 = MathF.Min(y0, py);
            x1 = MathF.Max(x1, px);
            y1 = MathF.Max(y1, py);
        }
        return Bounds(x0, y0, x1, y1);
    }

    private PixelRect Bounds(Rectangle r) => Bounds(r.X, r.Y, r.X + r.Width, r.Y + r.Height);

    /// <summary>The window pixels a canvas-unit box can touch: rounded outwards with a pixel to spare, inside the window.</summary>
    private PixelRect Bounds(float x0, float y0, float x1, float y1)
    {
        if (!(x1 > x0) || !(y1 > y0)) return default;
        int left = (int)MathF.Floor(box.Offset.X + x0 * box.Scale) - 1, top = (int)MathF.Floor(box.Offset.Y + y0 * box.Scale) - 1;
        int right = (int)MathF.Ceiling(box.Offset.X + x1 * box.Scale) + 1, bottom = (int)MathF.Ceiling(box.Offset.Y + y1 * box.Scale) + 1;
        return Clip(new PixelRect(left, top, right - left, bottom - top), width, height);
    }

    private static PixelRect Clip(PixelRect r, int w, int h) => Intersect(r, new PixelRect(0, 0, w, h));

    public static PixelRect Intersect(PixelRect a, PixelRect b)
    {
        int x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        int x1 = Math.Min(a.X + a.Width, b.X + b.Width), y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return x1 > x0 && y1 > y0 ? new PixelRect(x0, y0, x1 - x0, y1 - y0) : default;
    }

    // Raylib-cs binds rlBlitFramebuffer without its arguments; raylib hands them to glBlitFramebuffer as corners.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
