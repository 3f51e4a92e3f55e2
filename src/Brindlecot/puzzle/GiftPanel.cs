using System.Globalization;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The daily gift as the shop and the daily-reward dialog show it: today's amount and run of days, and a claim
/// button that turns into "come back tomorrow". The dialog closes itself after a claim.
/// </summary>
public sealed class GiftPanel : Component
{
    public TextLabel? txtAmount { get; set; }
    public TextLabel? txtDay { get; set; }
    public GameObject? claimButton { get; set; }
    public GameObject? claimedNote { get; set; }
    public bool closeAfterClaim { get; set; }

    /// <summary>Where the gems fly from when claimed.</summary>
    public GameObject? gemIcon { get; set; }

    private DailyRewardsSettings Settings => ProfileManager.Instance.GetAppSettings().dailyRewardsSettings;

    protected internal override void OnEnable() => Refresh();

    public void Refresh()
    {
        var store = Services.Store;
        var now = Services.Clock.Now;
        bool ready = DailyGift.IsReady(store, now);
        int day = DailyGift.NextDay(store, now);
        if (txtAmount != null) txtAmount.Text = "+" + DailyGift.Amount(Settings, Math.Max(1, day)).ToString(CultureInfo.InvariantCulture);
        if (txtDay != null) txtDay.Text = string.Format(CultureInfo.InvariantCulture, PuzzleTexts.Get("txtDailyGiftDay"), Math.Max(1, day));
        claimButton?.SetActive(ready);
        claimedNote?.SetActive(!ready);
    }

    public void OnClaimButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        if (!DailyGift.Claim(Services.Store, Services.Clock.Now, Settings, CurrencyManager.Instance)) return;
        if (gemIcon != null) UIController.Instance.PlayAddGemsAnimationAtPosition(gemIcon.Position, 0.1f);
        Refresh();
        if (closeAfterClaim) Invoke(nameof(Close), 0.8f);
    }

    private void Close()
    {
        var window = gameObject.GetComponentInParent<WindowAnimation>()?.gameObject ?? gameObject;
        window.Deactivate();
    }
}
