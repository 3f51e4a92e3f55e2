using System.Numerics;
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
internal sealed class BackgroundBlits : IDisposable
{
    // The café and the puzzle each have one backdrop; a third one pushes out the one used least recently.
    private const int Kept = 2;

    private readonly Entry[] entries = new Entry[Kept];
    private readonly List<Rectangle> parts = [];
    private Key wanted;
    private ArtSprite wantedSprite;
    private bool hasWanted;
    private bool unsupported;
    private int frame;

    /// <summary>Copies the kept picture of sprite <paramref name="name"/> over <paramref name="rect"/> (canvas units), leaving out
    /// what <paramref name="occlusion"/> hides; false when there is none yet (it is made before the next frame) or it cannot be kept.</summary>
    public bool TryDraw(DrawList draw, string name, ArtSprite sprite, Rectangle rect, Color tint, Letterbox box, BackgroundOcclusion occlusion)
    {
        if (unsupported || sprite.IsNineSlice || !TryKey(name, sprite, rect, tint, box, out var key)) return false;
        var entry = Find(key);
        if (entry == null)
        {
            wanted = key;
            wantedSprite = sprite;
            hasWanted = true;
            return false;
        }
        entry.LastUsed = frame;
        if (!occlusion.Any)
        {
            Blit(draw, entry, new PixelRect(0, 0, key.Place.Width, key.Place.Height));
        }
        else
        {
            occlusion.Uncovered(rect, parts);
            // Rounded outwards: a row shared with a covered part is drawn over by what covers it.
            foreach (var part in parts)
                if (key.Place.Touched(part, box) is { } pixels) Blit(draw, entry, pixels);
        }
        return true;
    }

    /// <summary>Draws the background asked for in the last frame into a kept target; call before the frame's drawing begins.</summary>
    public void Prepare()
    {
        frame++;
        if (!hasWanted) return;
        hasWanted = false;
        if (Find(wanted) != null) return;
        var entry = Slot(wanted.Place.Width, wanted.Place.Height);
        if (!Rlgl.FramebufferComplete(entry.Target.Id))
        {
            // A driver that cannot draw into such a target keeps drawing backgrounds as pictures.
            unsupported = true;
            return;
        }
        Raylib.BeginTextureMode(entry.Target);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // The same rectangle in window pixels as on screen, moved to the target's corner.
        Raylib.DrawTexturePro(wantedSprite.Texture, wantedSprite.Source, new Rectangle(0, 0, wanted.Place.Width, wanted.Place.Height), Vector2.Zero, 0f, wanted.Tint);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndTextureMode();
        entry.Key = wanted;
        entry.LastUsed = frame;
        entry.Version = PictureAtlas.NextVersion();
    }

    public void Dispose()
    {
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i] is { } e) Raylib.UnloadRenderTexture(e.Target);
            entries[i] = null!;
        }
    }

    private static bool TryKey(string name, ArtSprite sprite, Rectangle rect, Color tint, Letterbox box, out Key key)
    {
        var place = PixelRect.Exactly(rect, box);
        key = new Key(name, sprite.Texture.Id, sprite.Source, tint, place ?? default);
        return place != null;
    }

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
        e ??= new Entry { Target = ColorTarget.Load(width, height) };
        entries[pick] = e;
        return e;
    }

    /// <summary>Copies a part of the kept picture (pixels from its top-left) to the same place in the window.</summary>
    private static void Blit(DrawList draw, Entry entry, PixelRect part)
    {
        var place = entry.Key.Place;
        draw.Blit(entry.Target, part, place.Height, new PixelRect(place.X + part.X, place.Y + part.Y, part.Width, part.Height), entry.Version);
    }

    // The name as well as the texture: a freed texture's number may come back for another sprite.
    private readonly record struct Key(string Name, uint TextureId, Rectangle Source, Color Tint, PixelRect Place);

    private sealed class Entry
    {
        public RenderTexture2D Target;
        public Key Key;
        public int LastUsed;
        public int Version;
    }
}
