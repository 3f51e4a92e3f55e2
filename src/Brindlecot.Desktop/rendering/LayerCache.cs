using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// One cached picture of a subtree: where it is kept, the fingerprint it was drawn for, and where it sits. Pictures
/// share the atlas's pages; a large one has a render target of its own.
/// </summary>
internal sealed class LayerCache
{
    /// <summary>
    /// A picture this large (a puzzle board, an open panel) has a target of its own: it is one texture among few, and
    /// copying it into a page each time it is painted would cost more than drawing from it saves.
    /// </summary>
    private const long OwnFromPixels = 128 * 1024;

    public AtlasSlot Slot;
    public RenderTexture2D Own;
    public int PixelWidth, PixelHeight;
    public int Hash;
    /// <summary>Changes each time the picture is painted.</summary>
    public int Version;
    public bool Valid;
    public Brindlecot.Platform.RectF Bounds;
    public float Scale;
    public int LastUsedFrame;
    public int SeenHash, ChangingFrames, StillFrames;
    public Brindlecot.Platform.RectF SeenBounds;
    public bool Busy;

    private bool HasOwn => Own.Id != 0;

    /// <summary>Whether the picture can be drawn now (its slot is of the current generation, or it has its own target).</summary>
    public bool IsKept(PictureAtlas atlas) => HasOwn || atlas.IsCurrent(Slot);

    /// <summary>
    /// Makes sure there is room for a picture of this many pixels: a slot of an atlas page, or a render target of its own
    /// for a large picture or one no page holds.
    /// </summary>
    public void Ensure(PictureAtlas atlas, int width, int height)
    {
        if (!HasOwn && (long)width * height > OwnFromPixels)
        {
            atlas.Free(Slot);
            Slot = default;
        }
        else if (!HasOwn && (!atlas.IsCurrent(Slot) || Slot.Width < width || Slot.Height < height))
        {
            atlas.Free(Slot);
            // Room to grow a little (a counter gaining a digit) without giving up the slot.
            Slot = atlas.Allocate(Roomy(width), Roomy(height));
        }
        if ((!HasOwn && Slot.Width == 0) || (HasOwn && (Own.Texture.Width < width || Own.Texture.Height < height)))
        {
            int w = Math.Max(width, Own.Texture.Width), h = Math.Max(height, Own.Texture.Height);
            if (HasOwn) Raylib.UnloadRenderTexture(Own);
            Own = ColorTarget.Load(w, h);
            Raylib.SetTextureFilter(Own.Texture, TextureFilter.Bilinear);
        }
        PixelWidth = width;
        PixelHeight = height;
    }

    private static int Roomy(int pixels) => Math.Max(pixels, Math.Min((pixels + 31) / 32 * 32, PictureAtlas.PageSize - 2));

    /// <summary>Starts drawing into the picture, emptied, with canvas point <paramref name="origin"/> at its corner.</summary>
    public void Begin(PictureAtlas atlas, Vector2 origin, float zoom)
    {
        if (!HasOwn)
        {
            atlas.Begin(Slot, origin, zoom);
            return;
        }
        Raylib.BeginTextureMode(Own);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.BeginMode2D(new Camera2D { Target = origin, Offset = Vector2.Zero, Zoom = zoom });
    }

    public void End(PictureAtlas atlas)
    {
        if (!HasOwn)
        {
            atlas.End();
            return;
        }
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Where the picture's top-left pixel lies in the target it is drawn into.</summary>
    public Vector2 Corner => HasOwn ? Vector2.Zero : new Vector2(Slot.X, Slot.Y);

    /// <summary>The picture as a texture source (render textures are stored upside down).</summary>
    public (Texture2D Texture, Rectangle Source) Source(PictureAtlas atlas) => HasOwn
        ? (Own.Texture, new Rectangle(0, Own.Texture.Height - PixelHeight, PixelWidth, -PixelHeight))
        : atlas.Source(Slot, PixelWidth, PixelHeight);

    public void Release(PictureAtlas atlas)
    {
        atlas.Free(Slot);
        Slot = default;
        if (HasOwn) Raylib.UnloadRenderTexture(Own);
        Own = default;
        Valid = false;
    }
}
