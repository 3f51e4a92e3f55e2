using Brindlecot.Platform;

namespace Quenfold;

/// <summary>On a panel that can open over a running game (the puzzle-reward panel): the game waits while it is open.</summary>
public sealed class PausesGameWhileOpen : Component
{
    private bool paused;

    protected internal override void OnEnable()
    {
        var ui = GamePlayUI.Instance;
        paused = ui.IsGameRunning;
        if (paused) ui.PauseGame();
    }

    protected internal override void OnDisable()
    {
        var ui = GamePlayUI.Instance;
        if (paused && ui.IsGameRunning && !ui.IsEnding && ui.pauseScreen is not { ActiveSelf: true }) ui.ResumeGame();
        paused = false;
    }
}
