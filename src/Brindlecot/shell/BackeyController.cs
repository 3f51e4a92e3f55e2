using Brindlecot.Collections;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Shell;

/// <summary>
/// The back key (Escape or the mouse's back button): closes what is open in a fixed order of precedence,
/// and with nothing open offers to leave the game.
/// </summary>
public sealed class BackeyController : Component
{
    public static BackeyController? instance => SceneInstance<BackeyController>.Current;

    /// <summary>The puzzle's navigator, assigned by the scene's builder (none in a build without the puzzle).</summary>
    public Quenfold.UIController? puzzleNavigator { get; set; }

    /// <summary>The offline reward (its panels answer the back key), the roulette, and the advert card (which ignores it).</summary>
    public OfflineTimerCtrl? offlineTimerCtrl { get; set; }
    public RouleTimer_Ctrl? rouleTimer { get; set; }
    public AdvertCard? advertCard { get; set; }

    /// <summary>The exit panel once the back key opened it.</summary>
    public GameObject? targetpanel { get; private set; }

    /// <summary>The bottom-menu panel that is open, as the menu keeps it.</summary>
    public GameObject? bottomPanel => ScrollButtonListCtrl.instance?.bottomPanel;

    protected internal override void Awake() => SceneInstance<BackeyController>.Publish(this);

    protected internal override void Update()
    {
        // The puppy draw waits for its confirm button; the back key must not close it or act behind it.
        if (Services.Input.BackPressed && AniCollectionCtrl.instance?.AniCollectPanel is not { ActiveInHierarchy: true }) OnBack();
    }

    public void OnBack()
    {
        var game = GameManager.instance;
        var level = MyLevelCtrl.instance;
        var puzzle = puzzleNavigator;
        // Nothing answers while the puzzle's tutorial runs; an advert runs to its end or its close button.
        if (IsOpen(puzzle?.gameScreen_Tutorial) || advertCard is { IsShowing: true } || BackClosable.CloseTop())
        {
            return;
        }
        if (IsOpen(puzzle?.HexaRewardPanel))
        {
            puzzle!.HexaRewardPanel_close();
        }
        else if (IsOpen(offlineTimerCtrl?.OfflinePanel) || IsOpen(offlineTimerCtrl?.AdsRewardPanel))
        {
            // Collects plainly on the offer, multiplied on the panel after its advert.
            offlineTimerCtrl!.OnBackKey();
        }
        else if (IsOpen(game?.OptionPanel))
        {
            game!.OptionPanel!.SetActive(false);
        }
        else if (IsOpen(game?.ReviewPanel))
        {
            game!.ReviewPanel!.SetActive(false);
        }
        else if (IsOpen(game?.LvPassPanel))
        {
            game!.LvPassPanel!.SetActive(false);
        }
        else if (IsOpen(level?.LevelUpPanel))
        {
            level!.LvUpReward_OkBtn();
        }
        else if (IsOpen(rouleTimer?.RouleWindow))
        {
            // A turning wheel locks its back button, and the back key with it.
            if (rouleTimer!.dailyBonusController?.BackButton is not { Interactable: false })
            {
                rouleTimer.RouleWindowOff();
            }
        }
        else if (game?.gameType == GameType.Hexa && puzzle != null)
        {
            puzzle.OnBackKey();
        }
        // The exit panel counts as recorded only while it shows, so a press after its own close button is not lost.
        else if ((bottomPanel ?? (IsOpen(targetpanel) ? targetpanel : null)) is { } panel)
        {
            MainBackeyPenelOff(panel);
        }
        else if (game?.ExitPanel is { } exit)
        {
            exit.SetActive(true);
            targetpanel = exit;
        }
    }

    /// <summary>Closes a bottom-menu panel through the menu, or hides the exit panel.</summary>
    public void MainBackeyPenelOff(GameObject panel)
    {
        if (bottomPanel != null)
        {
            ScrollButtonListCtrl.instance!.OnClickButton_ScrollClose(panel);
            return;
        }
        panel.SetActive(false);
        targetpanel = null;
    }

    private static bool IsOpen(GameObject? panel) => panel is { ActiveInHierarchy: true };
}
