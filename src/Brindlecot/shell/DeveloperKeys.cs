/*
 * Turns single key presses into test shortcuts that award currency, force a level-up, switch the
 * language or toggle a panel. GameManager.Update calls Handle while Services.DeveloperKeys is on.
 * Handle tests its keys independently, so several can act in one frame.
 */
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Shell;

/// <summary>The keyboard test keys of the idle scene; each acts once per key press.</summary>
internal static class DeveloperKeys
{
    /// <summary>
    /// Passed as text because the number is far beyond the range of long.
    /// </summary>
    private const string HugeHeartAward = "9000000000000000000000000000000000000";

    public static void Handle(GameManager game, InputState input)
    {
        if (input.KeyPressed("A")) game.PuppyDrawKey?.Invoke();
        if (input.KeyPressed("S")) game.CollectStarKey?.Invoke();
        if (input.KeyPressed("C")) DataController.Instance.clickButton?.OnClick();
        if (input.KeyPressed("G")) CoinsManager.instance?.MissionCoinList_call("coin", 10, HugeHeartAward, game.gameObject);
        if (input.KeyPressed("D")) CoinsManager.instance?.MissionCoinList_call("dia", 30, "30", game.gameObject);
        if (input.KeyPressed("L")) ForceLevelUp();
        if (input.KeyPressed("B")) game.CreateBoxKey?.Invoke();
        if (input.KeyPressed("1")) SwitchLanguage();
        // CafeKeyboard skips its second tab key while developer keys are on, leaving F2 free for
        // this.
        if (input.KeyPressed("F2")) ToggleAmountPanel(game);
    }

    private static void ToggleAmountPanel(GameManager game)
    {
        if (game.Scene.Find(Content.AmountTestPanelBuilder.PanelName) is { } panel) panel.SetActive(!panel.ActiveSelf);
    }

    private static void ForceLevelUp()
    {
        if (MyLevelCtrl.instance is not { } level) return;
        level.current = level.max;
        level.PurchaseItem();
    }

    private static void SwitchLanguage()
    {
        if (Language_Ctrl.instance is not { } language) return;
        // Any code but 23 becomes 23, and 23 becomes 0, which LanguageTable.For reads as English:
        // 200, 23, 0, 23.
        language.LanguageCode = language.LanguageCode == LanguageTable.KoreanCode ? 0 : LanguageTable.KoreanCode;
        language.LanguageStart();
    }
}
