using System.Numerics;
using Brindlecot.Desktop.Art;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Opaque backgrounds (the room, the puzzle's backdrop) are kept drawn at window resolution in a render target and
/// copied into the window with a framebuffer blit: a software renderer copies those rows as they are, where drawing
/// the picture samples and filters every pixel of the screen again. Only pictures whose edges fall on whole window
/// pixels are kept, so the copy is exactly what drawing them would give. A background seen for the first time is
/// drawn as before and kept between frames (see <see cref="Prepare"/>); the sprite itself is then freed (a window-sized
/// picture held twice costs megabytes) and painted again only when something needs it.
/// </summary>
internal sealed class BackgroundBlits(Action<string> release) : IDisposable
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
    /// what <paramref name="occlusion"/> hides; false when there is none for this place, tint and revision of the sprite.</summary>
    public bool TryDraw(DrawList draw, string name, (int, int) revision, Rectangle rect, Color tint, Letterbox box, BackgroundOcclusion occlusion)
    {
        if (unsupported || PixelRect.Exactly(rect, box) is not { } place) return false;
        var entry = Find(new Key(name, revision, tint, place));
        if (entry == null) return false;
        entry.LastUsed = frame;
        if (!occlusion.Any)
        {
            Blit(draw, entry, new PixelRect(0, 0, place.Width, place.Height));
        }
        else
        {
            occlusion.Uncovered(rect, parts);
            // Rounded outwards: a row shared with a covered part is drawn over by what covers it.
            foreach (var part in parts)
                if (place.Touched(part, box) is { } pixels) Blit(draw, entry, pixels);
        }
        return true;
    }

    /// <summary>Asks for the sprite, drawn this frame as a picture, to be kept from the next frame on (when its edges fall on whole pixels).</summary>
    public void Want(string name, (int, int) revision, ArtSprite sprite, Rectangle rect, Color tint, Letterbox box)
    {
        if (unsupported || sprite.IsNineSlice || PixelRect.Exactly(rect, box) is not { } place) return;
        wanted = new Key(name, revision, tint, place);
        wantedSprite = sprite;
        hasWanted = true;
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
        // The copy stands in for the sprite, which is painted again only if something draws it otherwise.
        release(wanted.Name);
    }

    public void Dispose()
    {
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i] is { } e) Raylib.UnloadRenderTexture(e.Target);
            entries[i] = null!;
        }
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

    // The sprite's name and revision, not its texture: the copy outlives the texture, whose number may come back for another.
    private readonly record struct Key(string Name, (int Recipe, int Scale) Revision, Color Tint, PixelRect Place);

    private sealed class Entry
    {
        public RenderTexture2D Target;
        public Key Key;
        public int LastUsed;
        public int Version;
    }
}
