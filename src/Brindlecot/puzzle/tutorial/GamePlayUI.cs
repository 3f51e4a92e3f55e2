/*
 * Drives the tutorial from its first board to the completion window, with tutorialStep as the
 * shared state. Start builds the board through StartTutorial; OnShapePickedUp and OnShapePlaced
 * then react to the player's moves. When a line has been cleared, GamePlay.ClearAllBlocks calls
 * TutorialStepCompleted, which moves on to the next line or, at step 3, closes the board and shows
 * the window. ContinueGamePlay leaves from there.
 */
using Brindlecot.Platform;

namespace Quenfold.Tutorial;

/// <summary>
/// The tutorial screen: two steps on a 7-row board (fill left diagonal 3, then row 3), then the completion
/// window, which leads into the mode the player chose. Only the completion is stored ("tutorialShown").
/// </summary>
public sealed class GamePlayUI : Component
{
    public const int BoardRows = 7;

    /// <summary>
    /// The event is static, so a handler stays subscribed after this screen is gone unless it is
    /// removed.
    /// </summary>
    public static event Action? OnShapePlacedEvent;

    public GamePlay gamePlay { get; set; } = null!;
    public GameModeSettings currentModeSettings { get; set; } = null!;
    public GameMode currentGameMode { get; set; } = GameMode.Tutorial;
    public GamePlaySettings gamePlaySettings { get; set; } = null!;
    public int boardRowsCount { get; set; } = BoardRows;
    public int boardColumnsCount { get; set; } = BoardRows;
    public GameObject? boardHighlightImage { get; set; }
    public GameObject? shapeDragHandImage { get; set; }
    public TextLabel? txtTutorialText1 { get; set; }
    public TextLabel? txtTutorialText2 { get; set; }
    public GameObject? tutorialCompletePopup { get; set; }
    public int tutorialStep { get; set; } = 1;

    /// <summary>The markers of the line to fill, one per cell of it, laid over the board.</summary>
    public List<GameObject> lineMarkers { get; set; } = [];

    /// <summary>The cells of left diagonal 3 and of row 3 on the 7-row board, as (row, index in row).</summary>
    public static readonly (int Row, int Column)[] StepOneLine = [(0, 3), (1, 3), (2, 3), (3, 3), (4, 2), (5, 1), (6, 0)];
    public static readonly (int Row, int Column)[] StepTwoLine = [(3, 0), (3, 1), (3, 2), (3, 3), (3, 4), (3, 5), (3, 6)];

    /// <summary>
    /// Settings that are already assigned are kept; Awake fills them in before Start needs them.
    /// </summary>
    protected internal override void Awake() => gamePlaySettings ??= GamePlaySettings.Load();

    protected internal override void Start() => StartTutorial(GameMode.Tutorial);

    public BoardSize GetBoardSize() => currentModeSettings.boardSize;

    public void StartTutorial(GameMode mode)
    {
        currentGameMode = mode;
        // The with expression makes a copy, so forcing the 7x7 size leaves the loaded settings
        // unchanged.
        currentModeSettings = gamePlaySettings.tutorialModeSettings! with { boardSize = BoardSize.BoardSize_7X7 };
        gamePlay.gameObject.SetActive(true);
        // The order matters: the board must exist before its diagonals are built, and its cells
        // must be in allRows before a line can be marked.
        gamePlay.allRows = gamePlay.boardGenerator.GenerateBoard(boardRowsCount, currentModeSettings);
        gamePlay.OnBoardGridReady(boardRowsCount);
        UpdateBoardForTutorial(1);
        gamePlay.blockShapeController.PrepareShapeContainer(tutorialStep);
        ShowText(txtTutorialText1, "txtTutorial1");
    }

    public void UpdateBoardForTutorial(int step)
    {
        var line = step switch { 1 => StepOneLine, 2 => StepTwoLine, _ => null };
        if (line == null) return;
        // Unmarking comes before marking because cell (3, 3) lies on both lines; the other way
        // round, step 2 would lose its middle cell.
        foreach (var (r, c) in StepOneLine) gamePlay.allRows[r][c].SetMarked(false);
        for (int i = 0; i < line.Length; i++)
        {
            var cell = gamePlay.allRows[line[i].Row][line[i].Column];
            cell.SetMarked(true);
            // The position is copied in local coordinates, so markers fit only if their parent
            // lines up with the board's root. With fewer markers than cells, the remaining cells
            // are marked without one.
            if (i < lineMarkers.Count) lineMarkers[i].LocalPosition = cell.gameObject.LocalPosition;
        }
        boardHighlightImage?.SetActive(true);
    }

    public void OnShapePickedUp()
    {
        // Cancelling the delayed call keeps the hand from appearing after the player has already
        // picked up a shape; a hand already on screen is hidden next.
        gamePlay.blockShapeController.CancelInvoke(nameof(BlockShapesController.ShowDragTip));
        if (shapeDragHandImage is { ActiveSelf: true } hand) hand.SetActive(false);
    }

    public void OnShapePlaced()
    {
        // Subscribers hear of the placement before the tray controller handles it.
        OnShapePlacedEvent?.Invoke();
        gamePlay.blockShapeController.OnShapePlaced();
        // The second hint appears only while its label is blank, so further placements in step 1
        // do not restart its fade.
        if (tutorialStep == 1 && txtTutorialText2 is { Text: "" }) ShowText(txtTutorialText2, "txtTutorial2");
    }

    public void TutorialStepCompleted()
    {
        // The step is raised first, so everything below works with the new number: 2 sets up the
        // row, while 3 has no line and UpdateBoardForTutorial returns without touching the board.
        tutorialStep++;
        UpdateBoardForTutorial(tutorialStep);
        gamePlay.blockShapeController.PrepareShapeContainer(tutorialStep);
        if (tutorialStep == 2)
        {
            if (txtTutorialText1 != null) txtTutorialText1.Alpha = 0f;
            if (txtTutorialText2 != null)
            {
                txtTutorialText2.Alpha = 0f;
                txtTutorialText2.Text = "";
            }
            ShowText(txtTutorialText1, "txtTutorial3");
        }
        else if (tutorialStep == 3)
        {
            gamePlay.boardGenerator.blockRoot.SetActive(false);
            gamePlay.blockShapeController.gameObject.SetActive(false);
            boardHighlightImage?.SetActive(false);
            txtTutorialText1?.gameObject.SetActive(false);
            txtTutorialText2?.gameObject.SetActive(false);
            tutorialCompletePopup?.Activate(false);
            // The flag is written only on reaching step 3, so leaving earlier does not store the
            // tutorial as shown.
            Services.Store.SetInt(UIController.TutorialShownKey, 1);
        }
    }

    /// <summary>The completion window's button: on into the mode the player chose.</summary>
    public void ContinueGamePlay()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        var navigator = UIController.Instance;
        navigator.LoadGamePlay(navigator.cachedSelectedMode);
        gamePlay.gameObject.SetActive(false);
    }

    private void ShowText(TextLabel? label, string tag)
    {
        // A missing label is skipped, which lets callers pass the optional labels unchecked. Alpha
        // is set to 0 below so that the fade starts from invisible even if the label was showing.
        if (label == null) return;
        label.Text = PuzzleTexts.Get(tag);
        label.Alpha = 0f;
        Scene.Tweens.Fade(label.gameObject, 1f, 0.3f);
    }
}
