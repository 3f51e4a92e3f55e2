using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Whether the window's back buffer still holds the last frame after it is shown. GL does not promise it, but a software
/// renderer that shows a frame by copying it out (Mesa's, as under Xvfb) keeps it; then a frame can be drawn again
/// in place where it changed, with no picture of its own to copy. Asked only of software renderers: a whole frame is
/// marked by turning the lowest bit of a few pixels (too little to see), and after it is shown those pixels are read
/// back; a buffer that flips holds the frame before, without the marks.
/// </summary>
internal static partial class BackBufferProbe
{
    private const int GlRenderer = 0x1F01, GlRgba = 0x1908, GlUnsignedByte = 0x1401;
    private const int Points = 5;

    public static bool IsSoftwareRenderer()
    {
        try
        {
            var name = Marshal.PtrToStringUTF8(GetString(GlRenderer)) ?? "";
            return name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Marks the whole frame in the back buffer (call just before it is shown); the marks to look for afterwards.</summary>
    public static Color[] Mark(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var marks = new Color[Points];
        Rlgl.DisableColorBlend();
        for (int i = 0; i < Points; i++)
        {
            var (x, y) = Point(i, width, height);
            var c = Read(x, y, height);
            marks[i] = new Color((byte)(c.R ^ 1), c.G, c.B, (byte)255);
            Raylib.DrawPixel(x, y, marks[i]);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        return marks;
    }

    /// <summary>Whether the back buffer, after the marked frame was shown and before anything is drawn, still has the marks.</summary>
    public static bool StillMarked(Color[] marks, int width, int height)
    {
        for (int i = 0; i < Points; i++)
        {
            var (x, y) = Point(i, width, height);
            var c = Read(x, y, height);
            if (c.R != marks[i].R || c.G != marks[i].G || c.B != marks[i].B) return false;
        }
        return true;
    }

    private static (int X, int Y) Point(int i, int width, int height) => i switch
    {
        0 => (0, 0),
        1 => (width - 1, 0),
        2 => (0, height - 1),
        3 => (width - 1, height - 1),
        _ => (width / 2, height / 2),
    };

    private static unsafe Color Read(int x, int y, int height)
    {
        Color c = default;
        // GL counts rows from the bottom.
        ReadPixels(x, height - 1 - y, 1, 1, GlRgba, GlUnsignedByte, &c);
        return c;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial nint GetString(int name);

    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static unsafe partial void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels);
}
