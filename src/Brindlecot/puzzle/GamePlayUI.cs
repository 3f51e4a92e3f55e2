/*
 * Runs a puzzle game from the screen's point of view, from showing the screen to reset and
 * restart. Enabling the screen, or OpenMode while it shows, only sets a flag; the next Update
 * clears it and either starts the mode in StartMode or resumes the running game. StartGamePlay
 * picks the settings, loads saved progress, then builds the board, shapes and clock before it
 * raises the started event. Other classes follow the game through the static events, and
 * GameProgressTracker does its saving and deleting from them. ResetGame must clear a running game
 * before another one starts.
 */
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The game screen: the mode and its settings, starting, pausing, resetting and restarting a game, and the events
/// the rest of the puzzle follows. A game of the mode asked for (<see cref="OpenMode"/>, or at launch) starts when
/// the screen shows; showing the screen again carries on the game that was left.
/// </summary>
public sealed partial class GamePlayUI : Singleton<GamePlayUI>
{
    /// <summary>
    /// Set by OnEnable or OpenMode and used up by the next Update, so the start or resume step runs
    /// once per request and not on every frame.
    /// </summary>
    private bool entryPending;

    /// <summary>
    /// These events are static and keep their handlers when a subscriber is disabled, so each
    /// subscriber has to remove its own, as GameProgressTracker does in OnDisable.
    /// </summary>
    public static event Action<GameMode>? OnGameStartedEvent;
    public static event Action? OnShapePlacedEvent;
    public static event Action<GameMode>? OnGameOverEvent;
    public static event Action<GameMode, bool>? OnGamePausedEvent;

    public GamePlay gamePlay { get; set; } = null!;
    public ScoreManager scoreManager { get; set; } = null!;
    public BlockShapesController blockShapesController { get; set; } = null!;
    /// <summary>
    /// The saved game being resumed, or null for a new one. GameProgressTracker writes its saves
    /// from a separate object, currentProgressData.
    /// </summary>
    public ProgressData? progressData { get; set; }
    public TimeModeProgresssBar timeModeProgresssBar { get; set; } = null!;
    public InGameMessage? inGameMessage { get; set; }
    public GameObject? board { get; set; }
    public GameObject? pauseScreen { get; set; }
    public RescueGame? rescueGame { get; set; }
    public GameOver? gameOver { get; set; }
    public PuzzleAudio? puzzleAudio { get; set; }
    public GameModeSettings currentModeSettings { get; set; } = null!;
    public GameMode currentGameMode { get; set; } = GameMode.Classic;
    public GamePlaySettings gamePlaySettings { get; set; } = null!;
    public int totalLinesCompleted { get; set; }
    /// <summary>
    /// Allows one rescue per game. It is saved with the progress, so leaving and resuming does not
    /// give a second one.
    /// </summary>
    public bool rescueDone { get; set; }
    public GameOverReason currentGameOverReason { get; set; }
    public int boardRowsCount { get; set; }
    public int boardColumnsCount { get; set; }

    /// <summary>A game has started and has not ended or been reset.</summary>
    public bool IsGameRunning { get; private set; }

    /// <summary>The mode to start when the screen next shows (chosen by the player, or given at launch); none to carry on.</summary>
    public GameMode? StartMode { get; set; }

    /// <summary>
    /// ResetGame leaves this set, so the first-start check in StartGamePlay passes at most once for
    /// this instance.
    /// </summary>
    private bool startedOnce;

    public int blockScore => gamePlaySettings.blockScore;
    public int singleLineBreakScore => gamePlaySettings.singleLineBreakScore;
    public int multiLineScoreMultiplier => gamePlaySettings.multiLineScoreMultiplier;
    public float timeModeInitialTimer => gamePlaySettings.initialTime;
    public float timeModeAddSecondsOnLineBreak => gamePlaySettings.addSecondsOnLineBreak;
    public int blastModeCounter => gamePlaySettings.blastModeCounter;
    public int addBombAfterMoves => gamePlaySettings.addBombAfterMoves;
    public bool rewardOnGameOver => gamePlaySettings.rewardOnGameOver;
    public bool giveFixedReward => gamePlaySettings.giveFixedReward;
    public float rewardPerLine => gamePlaySettings.rewardPerLineCompleted;

    /// <summary>
    /// The pattern after "is" covers all four modes, so other enum values, and numbers that
    /// Enum.TryParse accepts without a matching name, give false. Case is ignored: "timed" gives
    /// Timed. Use the out value only when the result is true.
    /// </summary>
    public static bool TryParseMode(string? text, out GameMode mode) =>
        Enum.TryParse(text, ignoreCase: true, out mode) && mode is GameMode.Classic or GameMode.Timed or GameMode.Blast or GameMode.Advance;

    protected internal override void Awake()
    {
        // Must come before the next line, which reads the mode record from these settings. Values
        // assigned before Awake are kept.
        gamePlaySettings ??= GamePlaySettings.Load();
        currentModeSettings ??= GetCurrentModeSettings();
    }

    protected internal override void OnEnable() => entryPending = true;

    protected internal override void OnDisable()
    {
        // Drops a start or resume that Update has not yet handled. A running game is only paused,
        // so it can carry on when the screen shows again.
        entryPending = false;
        if (IsGameRunning) PauseGame();
    }

    protected internal override void Update()
    {
        if (!entryPending) return;
        entryPending = false;
        (puzzleAudio ?? PuzzleAudio.Instance).PlayMusic();
        if (StartMode is { } mode)
        {
            // Taken once, so that showing the screen later resumes this game instead of starting
            // the mode again.
            StartMode = null;
            // Clears the old game from memory but leaves its stored save, unlike RestartGame,
            // which deletes it.
            if (IsGameRunning) ResetGame();
            StartGamePlay(mode);
        }
        else if (IsGameRunning && !IsEnding && pauseScreen is not { ActiveSelf: true })
        {
            // Reached only when no end sequence is under way and the pause window is closed;
            // otherwise the game stays paused.
            ResumeGame();
            blockShapesController.Invoke(nameof(BlockShapesController.CheckAllShapesCanbePlaced), 0.5f);
        }
    }

    /// <summary>Starts a game of this mode when the screen shows (a saved game of the mode resumes).</summary>
    public void OpenMode(GameMode mode)
    {
        StartMode = mode;
        // A hidden screen needs nothing more, because OnEnable sets the flag when it shows. A
        // second call before the next Update replaces the first mode.
        if (IsActiveAndEnabled) entryPending = true;
    }

    /// <summary>
    /// Reads currentGameMode, so that must be set first. A mode without its own arm gets the
    /// classic record.
    /// </summary>
    public GameModeSettings GetCurrentModeSettings() => currentGameMode switch
    {
        GameMode.Timed => gamePlaySettings.timeModeSettings!,
        GameMode.Blast => gamePlaySettings.blastModeSettings!,
        GameMode.Advance => gamePlaySettings.advancedModeSettings!,
        _ => gamePlaySettings.classicModeSettings!,
    };

    public BoardSize GetBoardSize() => currentModeSettings.boardSize;

    public int GetBoardRows() => GetBoardSize().RowCount();

    /// <summary>
    /// A hexagonal board has as many diagonals in each direction as it has rows, 9 and 9 on the
    /// 9-row board, so the row count serves for both.
    /// </summary>
    public int GetBoardColumns() => GetBoardSize().RowCount();

    /// <summary>
    /// Builds a new list on each call, so adding or removing items does not change the settings;
    /// the entries themselves are shared.
    /// </summary>
    public List<BlockShapeInfo> GetStandardBlockShapesInfo() => [.. gamePlaySettings.standardBlockShapesInfo];

    public List<BlockShapeInfo> GetAdvancedBlockShapesInfo() => [.. gamePlaySettings.advancedBlockShapesInfo];

    public void StartGamePlay(GameMode mode)
    {
        currentGameMode = mode;
        currentModeSettings = GetCurrentModeSettings();
        // The store is read only when progressData is null, as ResetGame leaves it. A null result
        // here means a new game.
        progressData ??= GameProgressTracker.Instance.GetGameProgress(mode);
        // Both counts are set before the board is generated, because GamePlay.OnBoardGridReady
        // sizes and numbers the diagonals from them.
        boardRowsCount = GetBoardRows();
        boardColumnsCount = GetBoardColumns();
        board?.SetActive(true);
        gamePlay.boardGenerator.GenerateBoard(progressData);
        blockShapesController.PrepareShapeContainer(progressData);
        var bar = timeModeProgresssBar;
        if (mode == GameMode.Timed)
        {
            bar.gameObject.SetActive(true);
            bar.SetTimer(progressData?.remainingTimer ?? timeModeInitialTimer);
            bar.StartTimer();
        }
        else
        {
            bar.gameObject.SetActive(false);
        }

        // Without saved progress these two keep their current values, which ResetGame has set to 0
        // and false.
        if (progressData != null)
        {
            totalLinesCompleted = progressData.totalLinesCompleted;
            rescueDone = progressData.rescueDone;
        }
        // Set before the event, so handlers already see a running game;
        // GameProgressTracker.SaveProgress writes nothing while this is false.
        IsGameRunning = true;
        OnGameStartedEvent?.Invoke(mode);
        var navigator = UIController.Instance;
        if (mode == GameMode.Timed) navigator.ShowTimeModeTip();
        if (!startedOnce && ProfileManager.Instance.GetBestScore(GameMode.Classic) == 0) navigator.HexaRewardPanel_open();
        startedOnce = true;
    }

    public void OnShapePlaced() => OnShapePlacedEvent?.Invoke();

    /// <summary>The pause button: refused while input is closed, and in the timed mode with under 5 seconds left.</summary>
    public void OnPauseButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound("click");
        // The click has already sounded when this refuses. With 5 seconds left the pause opens,
        // with 4 it does not.
        if (currentGameMode == GameMode.Timed && timeModeProgresssBar.GetRemainingTimer() < 5) return;
        OpenPause();
    }

    /// <summary>Shows the pause window (which pauses the game while it is open); not while the game is ending.</summary>
    public void OpenPause()
    {
        if (pauseScreen == null || pauseScreen.ActiveSelf || !IsGameRunning || IsEnding) return;
        pauseScreen.Activate(true);
    }

    /// <summary>
    /// Only raises the event with true for paused; stopping anything is up to the subscribers.
    /// ResumeGame sends false.
    /// </summary>
    public void PauseGame() => OnGamePausedEvent?.Invoke(currentGameMode, true);

    public void ResumeGame() => OnGamePausedEvent?.Invoke(currentGameMode, false);

    public int GetRemainingTimer() => currentGameMode == GameMode.Timed ? timeModeProgresssBar.GetRemainingTimer() : 0;

    public void ResetGame()
    {
        // Also stops an end sequence still waiting out its message, which would otherwise delete
        // progress and open an end window after the reset.
        StopAllRoutines();
        timeModeProgresssBar.StopTimer();
        IsGameRunning = false;
        // The stopped sequence can no longer lead to this being cleared, and while true it blocks
        // pausing, resuming and the next end of game.
        IsEnding = false;
        totalLinesCompleted = 0;
        progressData = null;
        rescueDone = false;
        gamePlay.ResetGame();
        scoreManager.ResetGame();
    }

    public void RestartGame()
    {
        // Must come first: ResetGame empties progressData, so StartGamePlay reads the store and
        // would resume the old game if its save were still there. This also cancels a save that is
        // waiting.
        GameProgressTracker.Instance.ClearProgressData();
        ResetGame();
        StartGamePlay(currentGameMode);
    }
}
