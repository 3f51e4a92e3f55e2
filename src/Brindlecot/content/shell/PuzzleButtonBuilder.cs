using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The puzzle button on the right of the play area, and the finger that points at it.</summary>
public sealed class PuzzleButtonBuilder(IdleScene s, Language_Ctrl language)
{
    private static readonly Vector2 ButtonCentre = new(-84, 420);

    public (GameObject Button, GameObject Finger) Build()
    {
        var button = Button(s.Canvas, "HexaButton", "button", Palette.Lavender, TopRight, ButtonCentre, new Vector2(132, 140),
            () => GameManager.instance?.OpenPuzzle());
        var go = button.gameObject;
        go.Pivot = Center;
        go.AddComponent<PressedSpriteSwap>();
        Picture(go, "Icon", "icon_puzzle", TopCenter, new Vector2(0, 8), new Vector2(96, 92));
        var label = Label(go, "Label", "", 26, BottomCenter, new Vector2(0, -14), new Vector2(120, 34), Rgba.White, outline: ShellColors.QuietInk);
        language.Bind(label, t => t.PuzzleButton);
        go.SetActive(false);

        // The finger (drawn pointing down) is turned to point right, at the button from its left.
        var finger = Picture(s.Canvas, "Hexafinger", "icon_finger_hint", TopRight, ButtonCentre + new Vector2(-118, 0), new Vector2(90, 90)).gameObject;
        finger.Pivot = Center;
        finger.LocalRotation = 90f;
        finger.AddComponent(new HintBob { Mode = HintBob.Motion.Sway, Amplitude = 10f, CyclesPerSecond = 1.6f });
        finger.SetActive(false);
        return (go, finger);
    }
}
