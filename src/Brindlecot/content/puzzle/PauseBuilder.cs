/*
 * Builds the pause window through the kit and returns its root, which the kit has left inactive.
 * The PauseWindow is created before the widgets so that their lambdas can capture it, and it joins
 * the root last. The card's close button and ResumeButton share one handler.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;

namespace Brindlecot.Content.Puzzle;

/// <summary>The pause window ("PauseGame"): resume, restart, home.</summary>
public sealed class PauseBuilder(GameObject parent, PuzzleWindowKit kit)
{
    public GameObject Build()
    {
        var pause = new PauseWindow();
        var (root, card) = kit.Window(parent, UIController.PauseGameName, new Vector2(560, 640), "txtPaused", () => pause.OnResumeButtonPressed());
        // Buttons are 120 tall and start 150 apart (120, 270, 420), which leaves 30 units between
        // neighbours.
        kit.Chunky(card, "ResumeButton", PuzzleLook.Play, new Rgba(40, 140, 110), UiKit.TopCenter, new Vector2(0, 120), new Vector2(420, 120), "txtResume",
            () => pause.OnResumeButtonPressed(), "icon_play", 42);
        kit.Chunky(card, "RestartButton", Palette.Sky, new Rgba(60, 130, 180), UiKit.TopCenter, new Vector2(0, 270), new Vector2(420, 120), "txtRestart",
            () => pause.OnRestartButtonPressed(), "icon_restart", 42);
        kit.Chunky(card, "PauseHomeButton", Palette.Lavender, new Rgba(120, 90, 150), UiKit.TopCenter, new Vector2(0, 420), new Vector2(420, 120), "txtHome",
            () => pause.OnHomeButtonPressed(), "icon_home", 42);
        root.AddComponent(pause);
        return root;
    }
}
