namespace Brindlecot.Desktop.Rendering;

/// <summary>A rectangle of one picture-atlas page, valid while the atlas is in the same generation.</summary>
internal readonly record struct AtlasSlot(int Page, int X, int Y, int Width, int Height, int Generation);
