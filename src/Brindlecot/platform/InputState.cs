using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>
/// The input of one frame: the pointer in canvas units, keys pressed this frame, the back key, app pause.
/// The host fills it before the frame; components read it during the frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<string> pressed = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> held = new(StringComparer.OrdinalIgnoreCase);

    public Vector2 PointerPosition { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerWentUp { get; private set; }

    /// <summary>The pointer is a finger on a touch screen; the desktop's mouse leaves it false.</summary>
    public bool PointerIsTouch { get; set; }

    /// <summary>Mouse-wheel movement this frame (positive = away from the player, i.e. scroll up).</summary>
    public float Wheel { get; set; }
    public bool BackPressed => pressed.Contains(Keys.Escape) || pressed.Contains(Keys.Back);

    /// <summary>True once in the frame in which the key went down.</summary>
    public bool KeyPressed(string key) => pressed.Contains(key);

    public bool KeyHeld(string key) => held.Contains(key);

    public void BeginFrame()
    {
        pressed.Clear();
        Wheel = 0f;
        PointerWentDown = false;
        PointerWentUp = false;
    }

    public void PressKey(string key)
    {
        pressed.Add(key);
        held.Add(key);
    }

    public void ReleaseKey(string key) => held.Remove(key);

    public void PointerDown(Vector2 canvas)
    {
        PointerPosition = canvas;
        PointerWentDown = true;
        PointerHeld = true;
    }

    public void PointerMove(Vector2 canvas) => PointerPosition = canvas;

    public void PointerUp(Vector2 canvas)
    {
        PointerPosition = canvas;
        PointerWentUp = true;
        PointerHeld = false;
    }
}
