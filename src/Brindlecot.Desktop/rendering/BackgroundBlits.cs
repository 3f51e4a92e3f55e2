using System.Numerics;
using System.Runtime.InteropServices;
using Brindlecot.Desktop.Art;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Opaque backgrounds (the room, the puzzle's backdrop) are kept drawn at window resolution in a render target and
/// copied into the window with a framebuffer blit: a software renderer copies those rows as they are, where drawing
/// the picture samples and filters every pixel of the screen again. Only pictures whose edges fall on whole window
/// pixels are kept, so the copy is exactly what drawing them would give. A background seen for the first time is
/// drawn as before and kept between frames (see <see cref="Prepare"/>).
/// </summary>
internal sealed partial class BackgroundBlits : IDisposable
{
    private const int GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlFramebuffer = 0x8D40, GlColorBufferBit = 0x4000;
    private const float PixelTolerance = 0.01f;
    // The café and the puzzle each have one backdrop; a third one pushes out the one used least recently.
    private const int Kept = 2;

    private readonly Entry[] entries = new Entry[Kept];
    private readonly List<Rectangle> parts = [];
    private Key wanted;
    private ArtSprite wantedSprite;
    private bool hasWanted;
    private int frame;

    /// <summary>Copies the kept picture of <paramref name="sprite"/> over <paramref name="rect"/> (canvas units), leaving out
    /// what <paramref name="occlusion"/> hides; false when there is none yet (it is made before the next frame) or it cannot be kept.</summary>
    public bool TryDraw(ArtSprite sprite, Rectangle rect, Color tint, Letterbox box, BackgroundOcclusion occlusion)
    {
        if (sprite.IsNineSlice || !TryKey(sprite, rect, tint, box, out var key)) return false;
        var entry = Find(key);
        if (entry == null)
        {
            wanted = key;
            wantedSprite = sprite;
            hasWanted = true;
            return false;
        }
        entry.LastUsed = frame;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, entry.Target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        int screenHeight = Raylib.GetScreenHeight();
        if (!occlusion.Any)
        {
            Blit(key, 0, 0, key.Width, key.Height, screenHeight);
        }
        else
        {
            occlusion.Uncovered(rect, parts);
            foreach (var part in parts)
            {
                // Rounded outwards: a row shared with a covered part is drawn over by what covers it.
                int x0 = Math.Max(0, (int)MathF.Floor(box.Offset.X + part.X * box.Scale) - key.X);
                int y0 = Math.Max(0, (int)MathF.Floor(box.Offset.Y + part.Y * box.Scale) - key.Y);
                int x1 = Math.Min(key.Width, (int)MathF.Ceiling(box.Offset.X + (part.X + part.Width) * box.Scale) - key.X);
                int y1 = Math.Min(key.Height, (int)MathF.Ceiling(box.Offset.Y + (part.Y + part.Height) * box.Scale) - key.Y);
                if (x1 > x0 && y1 > y0) Blit(key, x0, y0, x1 - x0, y1 - y0, screenHeight);
            }
        }
        Rlgl.BindFramebuffer(GlFramebuffer, 0);
        return true;
    }

    /// <summary>Draws the background asked for in the last frame into a kept target; call before the frame's drawing begins.</summary>
    public void Prepare()
    {
        frame++;
        if (!hasWanted) return;
        hasWanted = false;
        if (Find(wanted) != null) return;
        var entry = Slot(wanted.Width, wanted.Height);
        Raylib.BeginTextureMode(entry.Target);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // The same rectangle in window pixels as on screen, moved to the target's corner.
        Raylib.DrawTexturePro(wantedSprite.Texture, wantedSprite.Source, new Rectangle(0, 0, wanted.Width, wanted.Height), Vector2.Zero, 0f, wanted.Tint);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndTextureMode();
        entry.Key = wanted;
        entry.LastUsed = frame;
    }

    public void Dispose()
    {
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i] is { } e) Raylib.UnloadRenderTexture(e.Target);
            entries[i] = null!;
        }
    }

    private static bool TryKey(ArtSprite sprite, Rectangle rect, Color tint, Letterbox box, out Key key)
    {
        float x0 = box.Offset.X + rect.X * box.Scale, y0 = box.Offset.Y + rect.Y * box.Scale;
        float x1 = box.Offset.X + (rect.X + rect.Width) * box.Scale, y1 = box.Offset.Y + (rect.Y + rect.Height) * box.Scale;
        key = new Key(sprite.Texture.Id, sprite.Source, tint, (int)MathF.Round(x0), (int)MathF.Round(y0),
            (int)MathF.Round(x1) - (int)MathF.Round(x0), (int)MathF.Round(y1) - (int)MathF.Round(y0));
        return Whole(x0) && Whole(y0) && Whole(x1) && Whole(y1) && key.Width > 0 && key.Height > 0 && key.X >= 0 && key.Y >= 0;
    }

    private static bool Whole(float v) => MathF.Abs(v - MathF.Round(v)) <= PixelTolerance;

    private Entry? Find(in Key key)
    {
        foreach (var e in entries)
            if (e != null && e.Key.Equals(key)) return e;
        return null;
    }

    private Entry Slot(int width, int height)
    {
        int pick = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i] == null) { pick = i; break; }
            if (entries[i].LastUsed < entries[pick].LastUsed) pick = i;
        }
        var e = entries[pick];
        if (e != null && (e.Target.Texture.Width != width || e.Target.Texture.Height != height))
        {
            Raylib.UnloadRenderTexture(e.Target);
            e = null;
        }
        e ??= new Entry { Target = Raylib.LoadRenderTexture(width, height) };
        entries[pick] = e;
        return e;
    }

    /// <summary>Copies a part of the kept picture (pixels from its top-left) to the same place in the window.</summary>
    private static void Blit(in Key key, int x, int y, int w, int h, int screenHeight)
    {
        // The target and the window both keep their top row last (GL counts rows from the bottom).
        int srcY = key.Height - y - h;
        int dstY = screenHeight - (key.Y + y) - h;
        BlitFramebuffer(x, srcY, x + w, srcY + h, key.X + x, dstY, key.X + x + w, dstY + h, GlColorBufferBit);
    }

    // Raylib-cs binds rlBlitFramebuffer without its arguments; raylib hands them to glBlitFramebuffer as corners.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);

    private readonly record struct Key(uint TextureId, Rectangle Source, Color Tint, int X, int Y, int Width, int Height);

    private sealed class Entry
    {
        public RenderTexture2D Target;
        public Key Key;
        public int LastUsed;
    }
}
