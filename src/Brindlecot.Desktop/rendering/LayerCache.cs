namespace Brindlecot.Desktop.Rendering;

/// <summary>One cached picture of a subtree: its atlas slot, the fingerprint it was drawn for, and where it sits.</summary>
internal sealed class LayerCache
{
    public AtlasSlot Slot;
    public int PixelWidth, PixelHeight;
    public int Hash;
    public bool Valid;
    public Brindlecot.Platform.RectF Bounds;
    public float Scale;
    public int LastUsedFrame;

    /// <summary>Makes sure the slot holds a picture of this many pixels, reusing it when it is large enough.</summary>
    public void Ensure(PictureAtlas atlas, int width, int height)
    {
        if (!atlas.IsCurrent(Slot) || Slot.Width < width || Slot.Height < height)
        {
            atlas.Free(Slot);
            Slot = atlas.Allocate(width, height);
        }
        PixelWidth = width;
        PixelHeight = height;
    }

    public void Release(PictureAtlas atlas)
    {
        atlas.Free(Slot);
        Slot = default;
        Valid = false;
    }
}
