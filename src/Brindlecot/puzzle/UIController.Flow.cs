/*
 * Moves the player between the home screen, a game, the tutorial and the world outside the puzzle,
 * and decides when to ask for a review. LoadGamePlay opens the chosen mode, or the tutorial while
 * the store lacks its key. Both ways home share GoHome, which saves, resets, swaps the windows and
 * then switches off the puzzle's root. Review requests come from session updates or a finished
 * game's count and join the queue of dialogs.
 */
using System.Collections;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Quenfold;

/// <summary>Starting a game (or the tutorial first), going home, leaving the puzzle, the review rules and messages.</summary>
public sealed partial class UIController
{
    public const string TutorialShownKey = "tutorialShown";
    public const string AppRatedKey = "AppRated";

    private ProfileManager Profile => ProfileManager.Instance;

    public GameObject? HexaRewardPanel { get; set; }
    public GameObject? HexaCloseBtn { get; set; }
    public GameObject? HexaGoBtn { get; set; }

    /// <summary>The message dialog's parts, set by the builder.</summary>
    public CommonMessageScreen? commonMessage { get; set; }

    protected internal override void OnEnable() => SessionManager.OnSessionUpdatedEvent += OnSessionUpdated;

    protected internal override void OnDisable() => SessionManager.OnSessionUpdatedEvent -= OnSessionUpdated;

    protected internal override void Start()
    {
        // The reward panel opens by itself only when TutoCheck is 1 and the click button's level
        // is above 9; a missing game or button fails the pattern and nothing opens.
        if (GameManager.instance is { } game && game.TutoCheck == 1 && Brindlecot.Economy.DataController.Instance.clickButton is { level: > 9 })
            HexaRewardPanel_open();
    }

    /// <summary>The puzzle came on screen: with no window of it open, its home screen shows.</summary>
    public void OnPuzzleShown()
    {
        // A game left on screen only has its name put back on the stack, where Push ignores a
        // duplicate; the home screen stays hidden behind a game or the tutorial.
        if (gameScreen is { ActiveSelf: true }) Push(GamePlayName);
        else if (homeScreen != null && gameScreen_Tutorial is not { ActiveSelf: true }) homeScreen.Activate(true);
    }

    public void LoadGamePlay(GameMode gameMode)
    {
        homeScreen?.Deactivate();
        if (Services.Store.HasKey(TutorialShownKey))
        {
            gameScreen_Tutorial?.Deactivate();
            var ui = GamePlayUI.Instance;
            // The mode is opened before the game screen is activated, so the screen's own start-up
            // code finds the new mode in place.
            ui.OpenMode(gameMode);
            gameScreen?.Activate(true);
            return;
        }
        // The tutorial runs first, so the mode the player picked is kept in cachedSelectedMode.
        cachedSelectedMode = gameMode;
        gameScreen_Tutorial?.Activate(true);
    }

    public void OpenHomeScreenFromGameOver() => StartRoutine(GoHome(gameOverScreen));

    public void OpenHomeScreenFromPauseGame() => StartRoutine(GoHome(pauseGameScreen));

    private IEnumerator GoHome(GameObject? window)
    {
        // A placement saved a moment ago is kept before the board is cleared.
        GameProgressTracker.Instance.FlushPendingSave();
        GamePlayUI.Instance.ResetGame();
        yield return Wait.Seconds(0.1f);
        // The game screen and the calling window close before the home screen opens, and the
        // puzzle's root goes last. The home screen is thus already active under the root when the
        // puzzle is next shown.
        gameScreen?.Deactivate();
        window?.Deactivate();
        homeScreen?.Activate(true);
        LeavePuzzle();
    }

    /// <summary>Back to the café: the puzzle's root goes, which sets the mode flag and lets the puppies walk.</summary>
    public void LeavePuzzle()
    {
        if (tipView is { gameObject.ActiveSelf: true }) HideTip();
        puzzleRoot?.SetActive(false);
    }

    public void QuitGame() => Invoke(nameof(MoveToBack), 0.5f);

    private void MoveToBack() => Services.Shell.MoveToBack();

    public void ShowMessage(string title, string message)
    {
        if (commonMessageScreen == null) return;
        commonMessage?.Show(title, message);
        commonMessageScreen.Activate(true);
    }

    public void CheckForReviewAppPopupOnLauch(int currentSessionCount)
    {
        var settings = Profile.GetAppSettings();
        // Three conditions must hold: the launch setting is on, asking is still allowed, and this
        // session's number is in the list. With sessions 3 and 7 listed, the fifth launch shows
        // nothing.
        if (settings.showReviewPopupOnLaunch && MayAskForReview(settings) && Profile.appLaunchReviewSessions.Contains(currentSessionCount))
            ShowReviewPopup();
    }

    public void CheckForReviewAppPopupOnGameOver(int currentGameOver)
    {
        var settings = Profile.GetAppSettings();
        if (settings.showReviewPopupOnGameOver && MayAskForReview(settings) && Profile.gameOverReviewSessions.Contains(currentGameOver))
            ShowReviewPopup();
    }

    /// <summary>
    /// Refuses only when the rated key exists and the settings say to stop after a rating; either
    /// one alone still allows the question.
    /// </summary>
    private bool MayAskForReview(AppSettings settings) => !Services.Store.HasKey(AppRatedKey) || !settings.neverShowReviewPopupIfRated;

    private void OnSessionUpdated(SessionInfo info) => CheckForReviewAppPopupOnLauch(info.currentSessionCount);

    public void HexaRewardPanel_open()
    {
        if (HexaRewardPanel == null) return;
        // With no GameManager the comparison with null is false, so the panel shows its Go button
        // instead of Close.
        bool inPuzzle = GameManager.instance?.gameType == GameType.Hexa;
        HexaCloseBtn?.SetActive(inPuzzle);
        HexaGoBtn?.SetActive(!inPuzzle);
        HexaRewardPanel.Activate(true);
    }

    public void HexaRewardPanel_close()
    {
        if (HexaRewardPanel != null) HexaRewardPanel.Deactivate();
    }
}
