namespace Brindlecot.Desktop.Rendering;

/// <summary>Window pixels that an opaque picture fills, from command <see cref="First"/> of a frame on.</summary>
public readonly record struct PixelCover(PixelRect Rect, int First)
{
    public bool IsEmpty => Rect.Width <= 0 || Rect.Height <= 0;
}
