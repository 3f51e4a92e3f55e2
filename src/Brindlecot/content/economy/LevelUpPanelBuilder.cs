/*
 * Builds the level-up popup, inactive, and hands its live pieces to MyLevelCtrl: the text that
 * names the new level, the panel root and the two reward presses. parts.MyLevel must be set before
 * Build runs, since the button handlers are bound to that instance. No close button is added, so
 * the player answers through one of the two gem buttons.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Economy;

/// <summary>The level-up popup: a glowing star, the new level, and two gem buttons (the plain reward and the bonus).</summary>
public static class LevelUpPanelBuilder
{
    public static GameObject Build(GameObject popups, EconomyParts parts)
    {
        var level = parts.MyLevel;
        var (root, card) = PopupFrame.Build(popups, "LevelUpPanel", new Vector2(600, 640),
            (EconomyTexts.Korean.LevelUpTitle, EconomyTexts.English.LevelUpTitle), parts.Korean);
        // The glow is created before the star so that it lies behind it, and it may stretch to
        // fill its whole 330-unit square.
        var glow = Picture(card, "Glow", "glow", TopCenter, new Vector2(0, 40), new Vector2(330, 330), new Rgba(255, 226, 140, 255));
        glow.PreserveAspect = false;
        Picture(card, "Sparkle", "sparkle", TopCenter, new Vector2(150, 76), new Vector2(70, 70));
        Picture(card, "Sparkle2", "sparkle", TopCenter, new Vector2(-160, 210), new Vector2(50, 50));
        Picture(card, "Star", "icon_level", TopCenter, new Vector2(0, 82), new Vector2(230, 230));
        level.LevelUpText = Label(card, "LevelUpText", "Level 2", 56, TopCenter, new Vector2(0, 322), new Vector2(520, 70), EconomyColors.Ink);
        var note = Label(card, "Note", "", 28, TopCenter, new Vector2(0, 394), new Vector2(520, 40), EconomyColors.SoftInk);
        BilingualLabel.Attach(note, EconomyTexts.Korean.LevelUpNote, EconomyTexts.English.LevelUpNote, parts.Korean);

        // Two 252-wide buttons centred at -134 and 134 leave 16 units between them and 40 to each
        // side of the 600-wide card; a wider button needs new offsets too.
        var size = new Vector2(252, 112);
        PopupFrame.GemButton(card, "OkButton", BottomCenter, new Vector2(-134, -40), size, EconomyColors.Mint, EconomyColors.MintInk,
            (EconomyTexts.Korean.Claim, EconomyTexts.English.Claim), parts.Korean, "+" + MyLevelCtrl.PlainReward, level.LvUpReward_OkBtn);
        PopupFrame.GemButton(card, "BonusButton", BottomCenter, new Vector2(134, -40), size, EconomyColors.Pink, EconomyColors.PinkInk,
            (EconomyTexts.Korean.Bonus, EconomyTexts.English.Bonus), parts.Korean, "+" + MyLevelCtrl.BonusReward, level.LvUpReward_AdsBtn);
        // The same root is stored twice, for the level logic and for other users of parts; keep
        // the two in step.
        level.LevelUpPanel = root;
        parts.LevelUpPanel = root;
        return root;
    }
}
