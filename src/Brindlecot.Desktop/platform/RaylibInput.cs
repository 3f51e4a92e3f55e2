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
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(canvas);
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(canvas);
        else input.PointerMove(canvas);
        if (Raylib.IsMouseButtonPressed(MouseButton.Back)) input.PressKey(Keys.Back);
        input.Wheel = Raylib.GetMouseWheelMove();
        foreach (var (key, name) in Named)
        {
            if (Raylib.IsKeyPressed(key)) input.PressKey(name);
            else if (Raylib.IsKeyReleased(key)) input.ReleaseKey(name);
        }
    }

    private static (KeyboardKey, string)[] BuildNames()
    {
        var list = new List<(KeyboardKey, string)>();
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++) list.Add((k, k.ToString()));
        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++) list.Add((k, ((int)(k - KeyboardKey.Zero)).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        list.Add((KeyboardKey.Escape, Keys.Escape));
        list.Add((KeyboardKey.F11, Keys.F11));
        list.Add((KeyboardKey.F2, "F2"));
        list.Add((KeyboardKey.Space, "Space"));
        list.Add((KeyboardKey.Enter, "Enter"));
        return [.. list];
    }
}
