using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>The orthographic 2D camera: world units (y up) centred on the canvas.</summary>
public sealed class WorldCamera
{
    /// <summary>Half the visible height in world units.</summary>
    public float orthographicSize { get; set; } = 5f;

    public Vector2 Center { get; set; }

    public float PixelsPerUnit => CanvasSize.Height / 2f / orthographicSize;

    public Vector2 WorldToCanvas(Vector2 world) =>
        new(CanvasSize.Width / 2f + (world.X - Center.X) * PixelsPerUnit, CanvasSize.Height / 2f - (world.Y - Center.Y) * PixelsPerUnit);

    public Vector2 CanvasToWorld(Vector2 canvas) =>
        new(Center.X + (canvas.X - CanvasSize.Width / 2f) / PixelsPerUnit, Center.Y - (canvas.Y - CanvasSize.Height / 2f) / PixelsPerUnit);
}
