using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>The pointer as a handler sees it; one instance is reused for every event.</summary>
public sealed class PointerEvent
{
    public Vector2 CanvasPosition { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector3 WorldPosition { get; internal set; }

    /// <summary>A finger on a touch screen rather than a mouse (the host says which).</summary>
    public bool IsTouch { get; internal set; }
}
