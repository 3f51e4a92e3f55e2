/*
 * Builds the mode selection window with one button per entry of ModeSelection.Modes and returns
 * its root. The ModeSelection object is created first for the callbacks to capture, collects each
 * button and best score label under the mode's index, and is attached after the loop.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The mode selection ("SelectMode"): one card per mode with its name, what it is about and its best score.</summary>
public sealed class ModeSelectBuilder(GameObject parent, PuzzleWindowKit kit)
{
    /// <summary>
    /// Matched to ModeSelection.Modes by position alone: reordering the modes moves the looks to
    /// other modes, and a mode beyond the fourth would fail with an index out of range.
    /// </summary>
    private static readonly (string Icon, Rgba Tint, Rgba Ink)[] Looks =
    [
        ("icon_puzzle", Rgba.Hex("#9EE6CF"), Rgba.Hex("#3E9C82")),
        ("icon_clock", Rgba.Hex("#FFC6A5"), Rgba.Hex("#C9784A")),
        ("bomb", Rgba.Hex("#FFB0C4"), Rgba.Hex("#C8436E")),
        ("icon_restart", Rgba.Hex("#C9B8F0"), Rgba.Hex("#7A62B8")),
    ];

    public GameObject Build()
    {
        var selection = new ModeSelection();
        var (root, card) = kit.Window(parent, UIController.SelectModeName, new Vector2(640, 900), "txtSelectMode", () => selection.OnCloseButtonPressed());
        for (int i = 0; i < ModeSelection.Modes.Length; i++)
        {
            // Declared inside the loop, so each button's callback keeps its own mode.
            var mode = ModeSelection.Modes[i];
            var (icon, tint, ink) = Looks[i];
            // Cards are 176 high at a step of 196, so 20 units stay between them. The fourth
            // starts at 680 and ends at 856, inside the 900 high window.
            var button = Button(card, "Mode" + mode, "button", tint, TopCenter, new Vector2(0, 92 + i * 196), new Vector2(560, 176), () => selection.OnModeButtonPressed(mode));
            var go = button.gameObject;
            go.AddComponent<PressedSpriteSwap>();
            var badge = Node(go, "Badge", LeftCenter, new Vector2(20, -6), new Vector2(118, 118));
            Panel(badge, "panel_flat", new Rgba(255, 255, 255, 150), blocks: false);
            Picture(badge, "Icon", icon, Center, Vector2.Zero, new Vector2(86, 86));
            kit.Text(go, "Name", PuzzleTexts.ModeTag(mode), 42, TopLeft, new Vector2(158, 18), new Vector2(370, 54), Rgba.White, ink).Align = TextAlign.Left;
            // The description's text key is the mode's name key with "Info" added, so a new mode
            // needs both entries.
            kit.Text(go, "Info", PuzzleTexts.ModeTag(mode) + "Info", 24, TopLeft, new Vector2(158, 74), new Vector2(380, 34), ink).Align = TextAlign.Left;
            Picture(go, "BestIcon", "icon_trophy", TopLeft, new Vector2(152, 108), new Vector2(46, 46));
            selection.bestScoreTexts[i] = Label(go, "txtBest", "0", 28, TopLeft, new Vector2(202, 114), new Vector2(200, 36), PuzzleLook.Ink, TextAlign.Left);
            selection.modeButtons[i] = go;
        }
        root.AddComponent(selection);
        return root;
    }
}
