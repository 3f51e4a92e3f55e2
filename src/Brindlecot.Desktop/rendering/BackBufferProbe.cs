using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Whether the window's back buffer still holds the last frame after it is shown. GL does not promise it, but a software
/// renderer that shows a frame by copying it out (Mesa's, as under Xvfb) keeps it; then a frame can be drawn again
/// in place where it changed, with no picture of its own to copy. Asked only of software renderers, and answered by
/// showing two frames of two colours one step apart and reading the second back: a buffer that flips shows the first.
/// </summary>
internal static partial class BackBufferProbe
{
    private const int GlRenderer = 0x1F01;
    private static readonly Color First = new(46, 36, 44, 255), Second = new(46, 36, 45, 255);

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

    /// <summary>Shows two frames (the window's backdrop, one step apart) and tells whether the second stayed in the back buffer.</summary>
    public static unsafe bool BackBufferKept()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(First);
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Second);
        Raylib.EndDrawing();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var pixels = (Color*)image.Data;
            int w = image.Width, h = image.Height;
            if (pixels == null || w <= 0 || h <= 0) return false;
            for (int y = 0; y < 5; y++)
            {
                for (int x = 0; x < 5; x++)
                {
                    var c = pixels[(y * (h - 1) / 4) * w + x * (w - 1) / 4];
                    if (c.R != Second.R || c.G != Second.G || c.B != Second.B) return false;
                }
            }
            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial nint GetString(int name);
}
