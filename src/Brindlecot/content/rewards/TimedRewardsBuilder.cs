using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Content.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Rewards;

/// <summary>
/// The timed rewards around the café: the roulette, the offline reward, the rewarded adverts, and the badges
/// of running boosts; it also hands the shop's parts to the text table and the bottom menu.
/// Runs after the shell, whose text table and menu it wires into.
/// </summary>
public sealed class TimedRewardsBuilder(IdleScene s)
{
    public void Build()
    {
        var parts = s.TimedRewards ?? throw new InvalidOperationException("the shop panel is built before the timed rewards");
        var popups = s.Canvas.Scene!.CreateRoot("CanvasRewards", Space.Ui);
        new RouletteBuilder(s, parts).Build(popups);
        new OfflineRewardBuilder(s, parts).Build(popups);
        new AdvertBuilder(parts).BuildServices();
        BuildBoostBadges(parts);

        var language = s.Language;
        language.ItemText_0 = parts.ItemLabels[0];
        language.ItemText_1 = parts.ItemLabels[1];
        language.ItemText_2 = parts.ItemLabels[2];
        language.shopAdsText = parts.Shop.AdsBtn?.Find("shopAdsText")?.GetComponent<TextLabel>();
        foreach (var item in parts.Items)
        {
            item.language = language;
            item.scrollMenu = s.BottomMenu;
        }
        s.BottomMenu.ShopRewardButton = parts.Shop.GetBtn;
    }

    /// <summary>The advert card on top of everything, the puzzle rescue's advert, and the back key's knowledge of the offers and the roulette.</summary>
    public void BuildTopLayer(BackeyController backey)
    {
        var parts = s.TimedRewards!;
        var scene = s.Canvas.Scene!;
        new AdvertBuilder(parts).BuildTopLayer(scene);
        // The puzzle's rescue offers the fourth advert reward; without the puzzle its button stays hidden.
        if (scene.FindObjectOfType<Quenfold.RescueGame>(includeInactive: true) is { } rescue)
        {
            parts.Adverts!.rescueGame = rescue;
            rescue.playRescueAdvert = parts.Adverts.VideoPlay_D;
        }
        backey.offlineTimerCtrl = parts.Offline;
        backey.rouleTimer = parts.Roulette;
        backey.advertCard = parts.Card;
    }

    /// <summary>Small badges between the roulette and the multiplier, one per running boost, each with its own radial fill.</summary>
    private void BuildBoostBadges(TimedRewardParts parts)
    {
        string[] icons = ["icon_auto", "icon_tap", "icon_clock"];
        var row = Node(s.Hud, "BoostBadges", TopCenter, new Vector2(0, 232), new Vector2(360, 96));
        for (int i = 0; i < parts.Items.Length; i++)
        {
            var badge = Node(row, "BoostBadge_" + i, TopLeft, new Vector2(i * 122, 0), new Vector2(112, 96));
            var back = Node(badge, "Back", TopCenter, Vector2.Zero, new Vector2(72, 72));
            var fill = Panel(back, "button", Palette.Butter, blocks: false);
            fill.FillMethod = ImageFill.Radial;
            Picture(back, "Icon", icons[i], Center, new Vector2(0, -4), new Vector2(54, 54));
            var label = Label(badge, "Label", "", 21, TopCenter, new Vector2(0, 68), new Vector2(112, 28), Rgba.White, outline: EconomyColors.PinkInk);
            var source = parts.ItemLabels[i];
            s.Language.LanguageApplied += () => label.Text = source.Text;
            parts.Items[i].RunningBadge = badge;
            parts.Items[i].badgeSlider = fill;
        }
    }
}
