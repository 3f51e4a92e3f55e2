using System.Globalization;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// The puzzle's home screen: the play button (to the mode selection), the classic best score, the puzzle gems on
/// the shop button, the option buttons and the way back to the café.
/// </summary>
public sealed class HomeScreen : Component
{
    public TextLabel? txtBestScore { get; set; }
    public TextLabel? txtGems { get; set; }

    private bool giftOffered;

    private static UIController Navigator => UIController.Instance;

    protected internal override void OnEnable()
    {
        CurrencyManager.OnCurrencyUpdated += ShowGems;
        ShowGems(CurrencyManager.Instance.GetCurrentGemsBalance());
        if (txtBestScore != null) txtBestScore.Text = ScoreManager.Format(ProfileManager.Instance.GetBestScore(GameMode.Classic));
        // The gift offers itself once a session; the shop keeps it for later.
        if (giftOffered || !ProfileManager.Instance.GetAppSettings().useDailyRewards || !DailyGift.IsReady(Services.Store, Services.Clock.Now)) return;
        giftOffered = true;
        Navigator.ShowDailyRewardsPopup();
    }

    protected internal override void OnDisable() => CurrencyManager.OnCurrencyUpdated -= ShowGems;

    private void ShowGems(int balance)
    {
        if (txtGems != null) txtGems.Text = balance.ToString("N0", CultureInfo.InvariantCulture);
    }

    public void OnPlayButtonPressed() => Open(Navigator.selectModeScreen);

    public void OnSettingsButtonPressed() => Open(Navigator.settingScreen);

    public void OnShopButtonPressed() => Open(Navigator.shopScreen);

    public void OnLanguageButtonPressed() => Open(Navigator.lanagueSelectionScreen);

    public void OnRateButtonPressed() => Open(Navigator.reviewScreen);

    public void OnCafeButtonPressed()
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        Navigator.LeavePuzzle();
    }

    private static void Open(GameObject? window)
    {
        if (window == null || !InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        window.Activate(true);
    }
}
