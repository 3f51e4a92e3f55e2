using Raylib_cs;

namespace Brindlecot.Desktop.Platform;

/// <summary>
/// A GL call Raylib only makes for a whole screen or texture: reading some rows of the bound framebuffer, so a picture
/// can be worked over a strip at a time instead of in a copy of its own.
/// </summary>
internal static unsafe class GlReadback
{
    private const int Rgba = 0x1908, UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)SystemGl.Find("glReadPixels");

    /// <summary>Whether rows can be read (the call was found and the window's GL is 3.3 or later); needs the window.</summary>
    public static bool Available => ReadPixels != null && Rlgl.GetVersion() is GlVersion.OpenGl33 or GlVersion.OpenGl43;

    /// <summary>Reads <paramref name="rows"/> rows from <paramref name="y"/> (bottom first) of the bound framebuffer as RGBA bytes.</summary>
    public static void Rows(int y, int width, int rows, byte* into) => ReadPixels(0, y, width, rows, Rgba, UnsignedByte, into);
}
