/*
 * Turns Raylib's per-frame mouse and keyboard state into events on the game's input. Poll maps the
 * mouse through the letterbox, reports the pointer and wheel, then walks a table of keys and names
 * built once. Raylib's pressed and released states last one frame, so Poll belongs once in each
 * frame.
 */
using System.Numerics;
using Brindlecot.Desktop.Rendering;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Platform;

/// <summary>Reads the window's mouse and keyboard into the game's input for one frame, in canvas units.</summary>
public sealed class RaylibInput
{
    private static readonly (KeyboardKey Key, string Name)[] Named = BuildNames();

    public void Poll(InputState input, Letterbox box)
    {
        var canvas = box.ToCanvas(Raylib.GetMousePosition());
        // One pointer event per call: a press or release carries the position itself, so no move
        // accompanies it.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(canvas);
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(canvas);
        else input.PointerMove(canvas);
        if (Raylib.IsMouseButtonPressed(MouseButton.Back)) input.PressKey(Keys.Back);
        // Assigned, not added, so a frame without scrolling sets it back to zero.
        input.Wheel = Raylib.GetMouseWheelMove();
        foreach (var (key, name) in Named)
        {
            // Held arrows repeat, so a shape glides across the board.
            if (Raylib.IsKeyPressed(key) || (IsArrow(name) && Raylib.IsKeyPressedRepeat(key))) input.PressKey(name);
            else if (Raylib.IsKeyReleased(key)) input.ReleaseKey(name);
        }
    }

    private static bool IsArrow(string name) => name is Keys.Left or Keys.Right or Keys.Up or Keys.Down;

    private static (KeyboardKey, string)[] BuildNames()
    {
        var list = new List<(KeyboardKey, string)>();
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++) list.Add((k, k.ToString()));
        // The offset from Zero gives the digit: Five is 5 past it, so its name is "5", where the
        // enum's own text would be "Five".
        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++) list.Add((k, ((int)(k - KeyboardKey.Zero)).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        list.Add((KeyboardKey.Escape, Keys.Escape));
        list.Add((KeyboardKey.F11, Keys.F11));
        for (var k = KeyboardKey.F1; k <= KeyboardKey.F5; k++) list.Add((k, "F" + (k - KeyboardKey.F1 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        list.Add((KeyboardKey.Space, Keys.Space));
        list.Add((KeyboardKey.Enter, Keys.Enter));
        // Shares its name with the main Enter key, so either one presses Enter.
        list.Add((KeyboardKey.KpEnter, Keys.Enter));
        list.Add((KeyboardKey.Tab, Keys.Tab));
        list.Add((KeyboardKey.Left, Keys.Left));
        list.Add((KeyboardKey.Right, Keys.Right));
        list.Add((KeyboardKey.Up, Keys.Up));
        list.Add((KeyboardKey.Down, Keys.Down));
        return [.. list];
    }
}
