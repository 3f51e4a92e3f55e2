namespace Brindlecot.Desktop.Rendering;

/// <summary>What one recorded drawing command draws.</summary>
internal enum DrawKind : byte
{
    Texture,
    NinePatch,
    Text,
    Rectangle,
    CircleSector,
    Blit,
}
