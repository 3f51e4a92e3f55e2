using System.Collections;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The end of a game: the message, the one rescue, and game over. One end sequence runs per end: an end
/// condition met while a sequence runs, or while the rescue or game-over window is open, changes nothing,
/// so the first reason is the one shown.
/// </summary>
public sealed partial class GamePlayUI
{
    public const float EndMessageSeconds = 1.5f;

    /// <summary>The rescue or game-over window is up, so the clock must not end the game again.</summary>
    public bool IsEndScreenShowing =>
        rescueGame is { gameObject.ActiveSelf: true } || gameOver is { gameObject.ActiveSelf: true };

    /// <summary>An end condition was met and the game has not yet gone on (rescued) or ended; shapes cannot be picked up.</summary>
    public bool IsEnding { get; private set; }

    public bool CanRescueGame() => !rescueDone;

    public void TryRescueGame(GameOverReason reason)
    {
        if (IsEnding || !IsGameRunning || IsEndScreenShowing) return;
        currentGameOverReason = reason;
        IsEnding = true;
        StartRoutine(EndSequence(reason));
    }

    public void OnRescueSuccessful()
    {
        gamePlay.PerfromRescueAction(currentGameOverReason);
        rescueDone = true;
        GameProgressTracker.Instance.SaveProgressExplicitly();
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
        if (pauseScreen is { ActiveSelf: true }) pauseScreen.Deactivate();
        if (gameOver == null) return;
        gameOver.SetGameData(currentGameOverReason, scoreManager.Score, totalLinesCompleted, currentGameMode);
        gameOver.gameObject.Activate(true);
    }

    private IEnumerator EndSequence(GameOverReason reason)
    {
        inGameMessage?.ShowMessage(reason);
        yield return Wait.Seconds(EndMessageSeconds);
        GameProgressTracker.Instance.DeleteProgress(currentGameMode);
        if (!CanRescueGame() || rescueGame == null)
        {
            OnGameOver();
            yield break;
        }
        rescueGame.gameObject.Activate(true);
        rescueGame.SetRescueReason(reason);
    }
}
