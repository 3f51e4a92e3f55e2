using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// One cached picture of a subtree: where it is kept, the fingerprint it was drawn for, and where it sits. A still
/// picture shares a slot of an atlas page; one redrawn often gets a render target of its own, because drawing into a
/// small target costs a fraction of drawing into a large page.
/// </summary>
internal sealed class LayerCache
{
    /// <summary>Redrawn again within this many frames of the last redraw: the picture changes often.</summary>
    private const int OftenFrames = 90;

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
    public int LastRedrawFrame = int.MinValue / 2;
    public int SeenHash, ChangingFrames, StillFrames;
    public Brindlecot.Platform.RectF SeenBounds;
    public bool Busy;

    private bool HasOwn => Own.Id != 0;

    /// <summary>Whether the picture can be drawn now (its slot is of the current generation, or it has its own target).</summary>
    public bool IsKept(PictureAtlas atlas) => HasOwn || atlas.IsCurrent(Slot);

    /// <summary>Makes sure there is room for a picture of this many pixels, about to be drawn in frame <paramref name="frame"/>.</summary>
    public void Ensure(PictureAtlas atlas, int width, int height, int frame)
    {
        bool often = frame - LastRedrawFrame <= OftenFrames;
        LastRedrawFrame = frame;
        if (often && !HasOwn)
        {
            atlas.Free(Slot);
            Slot = default;
        }
        if (often || HasOwn)
        {
            if (!HasOwn || Own.Texture.Width < width || Own.Texture.Height < height)
            {
                int w = Math.Max(width, Own.Texture.Width), h = Math.Max(height, Own.Texture.Height);
                if (HasOwn) Raylib.UnloadRenderTexture(Own);
                Own = ColorTarget.Load(w, h);
                Raylib.SetTextureFilter(Own.Texture, TextureFilter.Bilinear);
            }
        }
        else if (!atlas.IsCurrent(Slot) || Slot.Width < width || Slot.Height < height)
        {
            atlas.Free(Slot);
            Slot = atlas.Allocate(width, height);
        }
        PixelWidth = width;
        PixelHeight = height;
    }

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
