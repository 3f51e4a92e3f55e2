using System.Numerics;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>Fits the portrait canvas into the window, centred, and maps the pointer back to canvas units.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / CanvasSize.Width, windowHeight / CanvasSize.Height);
        var offset = new Vector2((windowWidth - CanvasSize.Width * scale) / 2f, (windowHeight - CanvasSize.Height * scale) / 2f);
        return new Letterbox(scale, offset);
    }

    public Vector2 ToCanvas(Vector2 window) => (window - Offset) / Scale;

    public Camera2D Camera => new() { Offset = Offset, Target = Vector2.Zero, Rotation = 0, Zoom = Scale };
}
