using System.Globalization;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Quenfold;

/// <summary>
/// The rescue offer: go on once per game, paid with puzzle gems or with the rescue advert; the game is paused while
/// it is open. Too few gems open the shop and leave the offer open.
/// </summary>
public sealed class RescueGame : Component, IRescueAdvertReward
{
    public const float GemRescueDelay = 1.5f;

    public TextLabel? txtTitle { get; set; }
    public GameObject? gemsIcon { get; set; }
    public TextLabel? txtRescueGemAmount { get; set; }
    public Button? BtnRescueWithAds { get; set; }
    public bool attemptedRescueWithGems { get; set; }
    public string rescueVideoTag { get; set; } = "RescueGame";
    public bool isRescueDone { get; set; }

    /// <summary>Plays the rescue advert (the advert router's play call); while none is set the advert button is hidden.</summary>
    public Action? playRescueAdvert { get; set; }

    private static GamePlayUI Ui => GamePlayUI.Instance;

    private int Price => ProfileManager.Instance.GetAppSettings().rescueGameGemsAmount;

    protected internal override void Awake()
    {
        if (txtRescueGemAmount != null) txtRescueGemAmount.Text = Price.ToString(CultureInfo.InvariantCulture);
    }

    protected internal override void OnEnable()
    {
        BtnRescueWithAds?.gameObject.SetActive(playRescueAdvert != null);
        Ui.PauseGame();
    }

    protected internal override void OnDisable()
    {
        attemptedRescueWithGems = false;
        if (!isRescueDone) return;
        isRescueDone = false;
        Ui.ResumeGame();
    }

    public void SetRescueReason(GameOverReason reason)
    {
        if (txtTitle != null) txtTitle.Text = PuzzleTexts.ForReason(reason);
    }

    public void OnContinueWithGemsButtonPressed()
    {
        if (isRescueDone || !InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        if (!CurrencyManager.Instance.DeductGems(Price))
        {
            attemptedRescueWithGems = true;
            UIController.Instance.shopScreen?.Activate(true);
            return;
        }
        // Marked at once so the back key or a second press cannot also end the game it pays for.
        isRescueDone = true;
        if (gemsIcon != null) UIController.Instance.PlayDeductGemsAnimation(gemsIcon.Position, 0.1f);
        Invoke(nameof(ResumeGameWithRescue), GemRescueDelay);
    }

    public void OnContinueWithWatchVideoButtonPressed()
    {
        if (isRescueDone || !InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        playRescueAdvert?.Invoke();
    }

    public void ResumeGameWithRescue()
    {
        isRescueDone = true;
        InputManager.Instance.DisableTouchForDelay(1f);
        Ui.OnRescueSuccessful();
        gameObject.Deactivate();
    }

    public void ShowRewardedComplete()
    {
        if (!gameObject.ActiveSelf) return;
        isRescueDone = true;
        Ui.OnRescueSuccessful();
        gameObject.Deactivate();
    }

    public void OnCloseButtonPressed()
    {
        if (isRescueDone || !InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        Refuse();
    }

    /// <summary>The back key on the offer: the game ends, unless a paid rescue is already under way.</summary>
    public void OnBackKey()
    {
        if (!isRescueDone) Refuse();
    }

    private void Refuse()
    {
        Ui.OnRescueCancelled();
        gameObject.Deactivate();
    }
}
