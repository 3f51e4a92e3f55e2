using System.Collections;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The end of a game: the message, the one rescue (offered by the rescue screen), and game over.</summary>
public sealed partial class GamePlayUI
{
    public const float EndMessageSeconds = 1.5f;

    /// <summary>The game-over (or rescue) screen is up, so the clock must not end the game again.</summary>
    public bool IsEndScreenShowing => gameEndPanel != null && gameEndPanel.gameObject.ActiveSelf;

    /// <summary>An end condition was met and its message is showing; shapes cannot be picked up meanwhile.</summary>
    public bool IsEnding { get; private set; }

    public bool CanRescueGame() => !rescueDone;

    public void TryRescueGame(GameOverReason reason)
    {
        currentGameOverReason = reason;
        IsEnding = true;
        StartRoutine(EndSequence(reason));
    }

    public void OnRescueSuccessful()
    {
        rescueDone = true;
        IsEnding = false;
        blockShapesController.UpdateShapeContainers();
    }

    public void OnRescueCancelled() => OnGameOver();

    public void OnGameOver()
    {
        IsEnding = false;
        if (!IsGameRunning) return;
        IsGameRunning = false;
        OnGameOverEvent?.Invoke(currentGameMode);
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.GameOver);
        if (gameEndPanel == null) return;
        gameEndPanel.SetGameData(currentGameOverReason, scoreManager.Score, totalLinesCompleted, currentGameMode);
        gameEndPanel.Show();
    }

    private IEnumerator EndSequence(GameOverReason reason)
    {
        inGameMessage?.ShowMessage(reason);
        yield return Wait.Seconds(EndMessageSeconds);
        // The rescue screen is not built yet: every end goes straight to game over.
        OnGameOver();
    }
}
