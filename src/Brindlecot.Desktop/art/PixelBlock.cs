using System.Runtime.InteropServices;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// RGBA texels (4 bytes each, top row first) in native memory, freed on <see cref="Dispose"/>. Pictures on their way to
/// a texture live here rather than in managed arrays: a sprite's canvas is a large object, and the collector keeps
/// the regions such objects lived in, where native memory goes back to the system as soon as the picture is uploaded.
/// </summary>
public sealed unsafe class PixelBlock : IDisposable
{
    public PixelBlock(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Data = (byte*)NativeMemory.Alloc((nuint)width * (nuint)height * 4);
    }

    public int Width { get; }
    public int Height { get; }
    public byte* Data { get; private set; }

    public int Stride => Width * 4;

    public Span<byte> Pixels
    {
        get
        {
            ObjectDisposedException.ThrowIf(Data == null, this);
            return new Span<byte>(Data, Width * Height * 4);
        }
    }

    public void Dispose()
    {
        if (Data != null) NativeMemory.Free(Data);
        Data = null;
    }
}
