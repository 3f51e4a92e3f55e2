using System.Collections;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The puzzle's navigator: the stack of open windows (oldest first, no name twice), the queue of dialogs that
/// must not overlap (shown one at a time, in the order asked), and the back key for the window on top.
/// Other halves: starting games and going home (UIController.Flow.cs), tips and gem flights (UIController.Effects.cs).
/// </summary>
public sealed partial class UIController : Singleton<UIController>
{
    public const string HomeScreenName = "HomeScreen", GamePlayName = "GamePlay", SelectModeName = "SelectMode";
    public const string PauseGameName = "PauseGame", RescueGameName = "RescueGame", GameOverName = "GameOver";
    public const string SettingsName = "Settings", ShopName = "Shop", SelectLanguageName = "SelectLangauge";
    public const string ReviewName = "ReviewAppScreen", MessageName = "CommonMessageScreen";
    public const string ConsentName = "ConsentSetting", DailyRewardName = "DailyRewardScreen";

    public List<string> screenStack { get; } = [];
    public List<string> orderedPopupStack { get; } = [];
    public GameMode cachedSelectedMode { get; set; } = GameMode.Classic;

    public GameObject? homeScreen { get; set; }
    public GameObject? gameScreen { get; set; }
    public GameObject? gameScreen_Tutorial { get; set; }
    public GameObject? shopScreen { get; set; }
    public GameObject? settingScreen { get; set; }
    public GameObject? consentScreen { get; set; }
    public GameObject? reviewScreen { get; set; }
    public GameObject? selectModeScreen { get; set; }
    public GameObject? pauseGameScreen { get; set; }
    public GameObject? rescueGameScreen { get; set; }
    public GameObject? commonMessageScreen { get; set; }
    public GameObject? dailyRewardScreen { get; set; }
    public GameObject? gameOverScreen { get; set; }
    public GameObject? lanagueSelectionScreen { get; set; }

    /// <summary>The puzzle's root: active exactly while the puzzle is on screen.</summary>
    public GameObject? puzzleRoot { get; set; }

    public void Push(string screenName)
    {
        if (!screenStack.Contains(screenName)) screenStack.Add(screenName);
    }

    public string Peek() => screenStack.Count == 0 ? "" : screenStack[^1];

    public void Pop(string screenName)
    {
        if (!screenStack.Remove(screenName)) return;
        if (!orderedPopupStack.Remove(screenName)) return;
        if (orderedPopupStack.Count > 0) ShowDailogFromStack();
    }

    public bool IsGamePlay() => Peek() == GamePlayName;

    /// <summary>Closes a window (the work of <see cref="UIExtentions.Deactivate"/>); closing one twice is harmless.</summary>
    public void Close(GameObject target)
    {
        if (target.GetComponent<WindowAnimation>() is { } animation && target.ActiveInHierarchy)
        {
            if (animation.PlayClose()) StartRoutine(CloseAfterAnimation(target, animation));
            return;
        }
        target.SetActive(false);
        Pop(target.Name);
    }

    private IEnumerator CloseAfterAnimation(GameObject target, WindowAnimation animation)
    {
        yield return Wait.Seconds(WindowAnimation.CloseSeconds);
        // Shown again meanwhile: it stays.
        if (!animation.IsClosing) yield break;
        animation.CancelClose();
        target.SetActive(false);
        Pop(target.Name);
    }

    public void ShowConsentDialogue() => Queue(ConsentName);

    public void ShowDailyRewardsPopup() => Queue(DailyRewardName);

    public void ShowReviewPopup() => Queue(ReviewName);

    public void ShowDailogFromStack()
    {
        if (orderedPopupStack.Count == 0) return;
        var window = orderedPopupStack[0] switch
        {
            ConsentName => consentScreen,
            DailyRewardName => dailyRewardScreen,
            ReviewName => reviewScreen,
            _ => null,
        };
        if (window != null && !window.ActiveSelf) window.Activate(true);
    }

    private void Queue(string name)
    {
        orderedPopupStack.Add(name);
        ShowDailogFromStack();
    }

    /// <summary>The back key while the puzzle shows (the idle scene's back key hands it over).</summary>
    public void OnBackKey()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        if (screenStack.Count == 0) return;
        ProcessBackButton(Peek());
    }

    public void ProcessBackButton(string currentScreen)
    {
        switch (currentScreen)
        {
            case SelectLanguageName: lanagueSelectionScreen?.Deactivate(); break;
            case SelectModeName: selectModeScreen?.Deactivate(); break;
            case ShopName: shopScreen?.Deactivate(); break;
            case PauseGameName: pauseGameScreen?.Deactivate(); break;
            case ReviewName: reviewScreen?.Deactivate(); break;
            case SettingsName: settingScreen?.Deactivate(); break;
            case MessageName: commonMessageScreen?.Deactivate(); break;
            case RescueGameName: GamePlayUI.Instance.rescueGame?.OnBackKey(); break;
            // The idle scene's back key pauses the game on screen and leaves a finished one; here it does the same.
            case GamePlayName: GamePlayUI.Instance.OpenPause(); break;
            case GameOverName: OpenHomeScreenFromGameOver(); break;
            case HomeScreenName: LeavePuzzle(); break;
        }
    }
}
