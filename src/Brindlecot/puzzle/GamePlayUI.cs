using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The game screen: the mode and its settings, starting, pausing, resetting and restarting a game, and the events
/// the rest of the puzzle follows. A game starts when the screen is first shown (in the mode asked for at launch,
/// else Classic); showing the screen again carries on the game that was left.
/// </summary>
public sealed partial class GamePlayUI : Singleton<GamePlayUI>
{
    private bool entryPending;

    public static event Action<GameMode>? OnGameStartedEvent;
    public static event Action? OnShapePlacedEvent;
    public static event Action<GameMode>? OnGameOverEvent;
    public static event Action<GameMode, bool>? OnGamePausedEvent;

    public GamePlay gamePlay { get; set; } = null!;
    public ScoreManager scoreManager { get; set; } = null!;
    public BlockShapesController blockShapesController { get; set; } = null!;
    public ProgressData? progressData { get; set; }
    public TimeModeProgresssBar timeModeProgresssBar { get; set; } = null!;
    public InGameMessage? inGameMessage { get; set; }
    public GameEndPanel? gameEndPanel { get; set; }
    public GameObject? board { get; set; }
    public GameObject? pauseScreen { get; set; }
    public PuzzleAudio? puzzleAudio { get; set; }
    public GameModeSettings currentModeSettings { get; set; } = null!;
    public GameMode currentGameMode { get; set; } = GameMode.Classic;
    public GamePlaySettings gamePlaySettings { get; set; } = null!;
    public int totalLinesCompleted { get; set; }
    public bool rescueDone { get; set; }
    public GameOverReason currentGameOverReason { get; set; }
    public int boardRowsCount { get; set; }
    public int boardColumnsCount { get; set; }

    /// <summary>A game has started and has not ended or been reset.</summary>
    public bool IsGameRunning { get; private set; }

    /// <summary>The mode to open when the screen first shows, from the command line; Classic when none.</summary>
    public GameMode? StartMode { get; set; }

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

    public static bool TryParseMode(string? text, out GameMode mode) =>
        Enum.TryParse(text, ignoreCase: true, out mode) && mode is GameMode.Classic or GameMode.Timed or GameMode.Blast or GameMode.Advance;

    protected internal override void Awake()
    {
        gamePlaySettings ??= GamePlaySettings.Load();
        currentModeSettings ??= GetCurrentModeSettings();
    }

    protected internal override void OnEnable() => entryPending = true;

    protected internal override void OnDisable()
    {
        entryPending = false;
        if (IsGameRunning) PauseGame();
        // Held directly: this also runs while the scene is torn down, when no lookup should make new objects.
        if (puzzleAudio is { gameObject.IsDestroyed: false }) puzzleAudio.StopMusic();
    }

    protected internal override void Update()
    {
        if (!entryPending) return;
        entryPending = false;
        (puzzleAudio ?? PuzzleAudio.Instance).PlayMusic();
        if (IsGameRunning)
        {
            ResumeGame();
            blockShapesController.Invoke(nameof(BlockShapesController.CheckAllShapesCanbePlaced), 0.5f);
        }
        else if (!IsEndScreenShowing)
        {
            StartGamePlay(StartMode ?? GameMode.Classic);
        }
    }

    public GameModeSettings GetCurrentModeSettings() => currentGameMode switch
    {
        GameMode.Timed => gamePlaySettings.timeModeSettings!,
        GameMode.Blast => gamePlaySettings.blastModeSettings!,
        GameMode.Advance => gamePlaySettings.advancedModeSettings!,
        _ => gamePlaySettings.classicModeSettings!,
    };

    public BoardSize GetBoardSize() => currentModeSettings.boardSize;

    public int GetBoardRows() => GetBoardSize().RowCount();

    public int GetBoardColumns() => GetBoardSize().RowCount();

    public List<BlockShapeInfo> GetStandardBlockShapesInfo() => [.. gamePlaySettings.standardBlockShapesInfo];

    public List<BlockShapeInfo> GetAdvancedBlockShapesInfo() => [.. gamePlaySettings.advancedBlockShapesInfo];

    public void StartGamePlay(GameMode mode)
    {
        currentGameMode = mode;
        currentModeSettings = GetCurrentModeSettings();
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

        if (progressData != null)
        {
            totalLinesCompleted = progressData.totalLinesCompleted;
            rescueDone = progressData.rescueDone;
        }
        IsGameRunning = true;
        OnGameStartedEvent?.Invoke(mode);
    }

    public void OnShapePlaced() => OnShapePlacedEvent?.Invoke();

    /// <summary>The pause button: refused while input is closed, and in the timed mode with under 5 seconds left.</summary>
    public void OnPauseButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound("click");
        if (currentGameMode == GameMode.Timed && timeModeProgresssBar.GetRemainingTimer() < 5) return;
        if (pauseScreen == null) return;
        pauseScreen.SetActive(true);
        pauseScreen.SetAsLastSibling();
        PauseGame();
    }

    public void PauseGame() => OnGamePausedEvent?.Invoke(currentGameMode, true);

    /// <summary>Leaves the puzzle for the idle game (the home buttons); set by the screen that owns it.</summary>
    public Action? HomeAction { get; set; }

    /// <summary>The back key while the puzzle shows: closes the pause window, leaves a finished game, else pauses (or leaves when there is no pause window).</summary>
    public void OnBackKey()
    {
        if (pauseScreen is { ActiveSelf: true })
        {
            pauseScreen.SetActive(false);
            OnGamePausedEvent?.Invoke(currentGameMode, false);
        }
        else if (IsEndScreenShowing || pauseScreen == null)
        {
            HomeAction?.Invoke();
        }
        else
        {
            OnPauseButtonPressed();
        }
    }

    public void ResumeGame() => OnGamePausedEvent?.Invoke(currentGameMode, false);

    public int GetRemainingTimer() => currentGameMode == GameMode.Timed ? timeModeProgresssBar.GetRemainingTimer() : 0;

    public void ResetGame()
    {
        StopAllRoutines();
        timeModeProgresssBar.StopTimer();
        gameEndPanel?.Hide();
        IsGameRunning = false;
        IsEnding = false;
        totalLinesCompleted = 0;
        progressData = null;
        rescueDone = false;
        gamePlay.ResetGame();
        scoreManager.ResetGame();
    }

    public void RestartGame()
    {
        ResetGame();
        StartGamePlay(currentGameMode);
    }
}
