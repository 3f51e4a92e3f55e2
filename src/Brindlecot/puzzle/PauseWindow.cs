/*
 * Ties the pause to the window's lifetime: OnEnable pauses the game and OnDisable resumes it. The
 * resume button therefore only closes the window, and each button first passes the shared input
 * gate in Pressed.
 */
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The pause window ("PauseGame"): the game is paused exactly while it is open, however it opens or closes.</summary>
public sealed class PauseWindow : Component
{
    private static GamePlayUI Ui => GamePlayUI.Instance;

    protected internal override void OnEnable() => Ui.PauseGame();

    protected internal override void OnDisable()
    {
        // Closing must not set going a game that has stopped or is in its end sequence.
        if (Ui.IsGameRunning && !Ui.IsEnding) Ui.ResumeGame();
    }

    public void OnResumeButtonPressed()
    {
        if (!Pressed()) return;
        gameObject.Deactivate();
    }

    public void OnRestartButtonPressed()
    {
        if (!Pressed()) return;
        // Restarting comes before closing, so OnDisable judges the state RestartGame leaves.
        Ui.RestartGame();
        gameObject.Deactivate();
    }

    public void OnHomeButtonPressed()
    {
        if (!Pressed()) return;
        UIController.Instance.OpenHomeScreenFromPauseGame();
    }

    private static bool Pressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return false;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        return true;
    }
}
