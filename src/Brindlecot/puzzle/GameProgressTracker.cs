using System.Text.Json;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// Keeps each mode's unfinished game as JSON under "gameProgress_" + mode: saved 1 s after every placement (2 s
/// after a rescue), read at the mode's next start, deleted at game over and restart. A stored game that does not
/// read back, or that names cells or shapes the board does not have, is set aside (kept under its key + ".unreadable")
/// with a log line, and a new game starts.
/// </summary>
public sealed class GameProgressTracker : Singleton<GameProgressTracker>
{
    public const string KeyPrefix = "gameProgress_";
    public const string SetAsideSuffix = ".unreadable";

    public ProgressData? currentProgressData { get; set; }

    public static string Key(GameMode mode) => KeyPrefix + mode;

    private static GamePlayUI Ui => GamePlayUI.Instance;

    protected internal override void OnEnable()
    {
        GamePlayUI.OnGameStartedEvent += OnGameStarted;
        GamePlayUI.OnShapePlacedEvent += OnShapePlaced;
        GamePlayUI.OnGameOverEvent += OnGameOver;
    }

    protected internal override void OnDisable()
    {
        GamePlayUI.OnGameStartedEvent -= OnGameStarted;
        GamePlayUI.OnShapePlacedEvent -= OnShapePlaced;
        GamePlayUI.OnGameOverEvent -= OnGameOver;
    }

    public bool HasGameProgress(GameMode mode) => Services.Store.HasKey(Key(mode));

    /// <summary>The saved game of the mode, or none (absent, or set aside because it could not be used).</summary>
    public ProgressData? GetGameProgress(GameMode mode)
    {
        if (!HasGameProgress(mode)) return null;
        var text = Services.Store.GetString(Key(mode), "");
        string? problem;
        ProgressData? data = null;
        try
        {
            data = JsonSerializer.Deserialize(text, ProgressJsonContext.Default.ProgressData);
            problem = data == null ? "it is empty" : ProgressCheck.Problem(data, Ui.gamePlaySettings, mode);
        }
        catch (JsonException e)
        {
            problem = "it is not a saved game (" + e.Message + ")";
        }
        if (problem == null) return data;
        SetAside(mode, text, problem);
        return null;
    }

    public void SaveProgress()
    {
        // After a reset the board is empty: saving it then would overwrite the game the player left.
        if (currentProgressData == null || !Ui.IsGameRunning) return;
        var gamePlay = Ui.gamePlay;
        var shapes = Ui.blockShapesController;
        var data = currentProgressData;
        data.gridData = gamePlay.allRows.Select(static row => string.Join(",", row.Select(static c => c.StatusText()))).ToArray();
        data.currentShapesInfo = shapes.GetCurrentShapesInfo();
        data.allBombInfo = Ui.currentGameMode == GameMode.Blast ? gamePlay.GetAllBombInfo() : [];
        data.score = Ui.scoreManager.Score;
        data.totalLinesCompleted = Ui.totalLinesCompleted;
        data.rescueDone = Ui.rescueDone;
        data.remainingTimer = Ui.GetRemainingTimer();
        data.totalShapesPlaced = shapes.totalShapesPlaced;
        Services.Store.SetString(Key(Ui.currentGameMode), JsonSerializer.Serialize(data, ProgressJsonContext.Default.ProgressData));
    }

    public void SaveProgressExplicitly() => Invoke(nameof(SaveProgress), 2f);

    /// <summary>Makes a save that is still waiting now (the player leaves right after a placement).</summary>
    public void FlushPendingSave()
    {
        if (!IsInvoking(nameof(SaveProgress))) return;
        CancelInvoke(nameof(SaveProgress));
        SaveProgress();
    }

    public void ClearProgressData()
    {
        currentProgressData = null;
        CancelInvoke(nameof(SaveProgress));
        DeleteProgress(Ui.currentGameMode);
    }

    public void DeleteProgress(GameMode mode) => Services.Store.DeleteKey(Key(mode));

    private void OnGameStarted(GameMode mode) => currentProgressData = new ProgressData();

    private void OnShapePlaced() => Invoke(nameof(SaveProgress), 1f);

    private void OnGameOver(GameMode mode) => ClearProgressData();

    private void SetAside(GameMode mode, string text, string problem)
    {
        var store = Services.Store;
        using (store.Batch())
        {
            store.SetString(Key(mode) + SetAsideSuffix, text);
            store.DeleteKey(Key(mode));
        }
        Services.Log.Write($"puzzle: the saved {mode} game could not be resumed ({problem}); it was kept under {Key(mode) + SetAsideSuffix} and a new game starts");
    }
}
