/*
 * Builds the shop panel and the controllers behind it, and wires each control to its controller.
 * Build loads the settings, creates one ShopTimer and three ItemRadialTimer components under a
 * "TimedRewards" holder, and passes them to BuildFreeGems and BuildBoostRow, which create the
 * cards and store the resulting buttons, labels and fills back on those controllers. It ends by
 * publishing everything in IdleScene.TimedRewards. TimedRewardsBuilder.Build throws while that is
 * null, so this must run first.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Content.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Rewards;

/// <summary>
/// The shop, the fifth menu panel: the free-gem card on its key timer (Get, the advert that brings the key
/// back, or the countdown), then the three boost items, each with a radial fill while it runs.
/// </summary>
public static class ShopPanelBuilder
{
    private static readonly Vector2 ButtonSize = new(200, 94);
    private static readonly Vector2 ButtonAt = new(-18, 0);
    private const float FreeCardHeight = 150f;

    /// <summary>
    /// Returns the panel's root object; the controllers travel separately through s.TimedRewards.
    /// parts must already carry Multiply, since two of the price labels are stored on it.
    /// </summary>
    public static GameObject Build(IdleScene s, EconomyParts parts)
    {
        var settings = SettingsLoader.Load<TimedRewardSettings>("timedRewards");
        bool korean = parts.Korean;
        var scene = s.Data.gameObject.Scene!;
        var holder = scene.Create("TimedRewards", s.Data.gameObject.Parent!);
        var frame = MenuPanelFrame.Build(s.Canvas, "ShopPanel", (EconomyTexts.Korean.PanelTitles[4], EconomyTexts.English.PanelTitles[4]), korean, null, "");

        var shop = new ShopTimer { name = settings.shop.name, MaxTime = settings.shop.MaxTime, Maxcount = settings.shop.Maxcount };
        scene.Create(nameof(ShopTimer), holder).AddComponent(shop);
        BuildFreeGems(frame, shop, s, korean);

        // Both arrays follow the order of the rows below: auto, tap, sec. TimedRewardsBuilder
        // pairs ItemLabels 0, 1 and 2 with the language fields and the badge icons by index, so
        // reordering the rows alone would mismatch texts and icons.
        var items = new ItemRadialTimer[3];
        var labels = new TextLabel[3];
        (ItemType Type, string Icon, float Maxtime, Func<RewardTextColumn, string> Title, Func<RewardTextColumn, string> Note)[] rows =
        [
            (ItemType.AutoItem, "icon_auto", settings.items.autoItemMaxtime, t => t.AutoTitle, t => t.AutoNote),
            (ItemType.TapItem, "icon_tap", settings.items.tapItemMaxtime, t => t.TapBoostTitle, t => t.TapBoostNote),
            (ItemType.SecItem, "icon_clock", settings.items.secItemMaxtime, t => t.SecBoostTitle, t => t.SecBoostNote),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // The controller comes before its row because BuildBoostRow names the card after
            // itemType, hooks the buy button to OnClickBtn and fills in the controller's display
            // fields.
            var item = new ItemRadialTimer
            {
                itemType = row.Type,
                maxtime = row.Maxtime,
                multiplyValueCtrl = parts.Multiply,
                autoItemCtrl = parts.AutoItem,
                clickButton = parts.ClickButton,
            };
            scene.Create(row.Type.ToString(), holder).AddComponent(item);
            (labels[i], var price) = BuildBoostRow(frame, item, row.Icon, row.Title, row.Note, i, korean);
            // Only the auto item's price is written here, from a constant and with the same digits
            // in any culture. The tap and sec price labels stay with parts.Multiply, which is
            // handed them instead of a text.
            if (row.Type == ItemType.AutoItem) price.Text = ItemRadialTimer.AutoItemCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            else if (row.Type == ItemType.TapItem) parts.Multiply.TapdiaText = price;
            else parts.Multiply.SecdiaText = price;
            items[i] = item;
        }
        // Called after the free-gem card and the three rows have each taken their height from the
        // frame, so a new card belongs above this line.
        frame.FitList();

        // Roulette, Offline, Adverts and the other settable parts are still null at this point;
        // they are filled in after the panel exists.
        s.TimedRewards = new TimedRewardParts { Settings = settings, Korean = korean, Holder = holder, Shop = shop, Items = items, ItemLabels = labels };
        return frame.Panel;
    }

    /// <summary>
    /// Get, the advert button and the countdown share one place and size on the card, so they
    /// overlap if more than one is active. ShopTimer receives all three objects; only the countdown
    /// is switched off here.
    /// </summary>
    private static void BuildFreeGems(MenuPanelFrame frame, ShopTimer shop, IdleScene s, bool korean)
    {
        var (card, _) = RewardWidgets.Card(frame.List, "FreeGemCard", frame.Take(FreeCardHeight), FreeCardHeight, "icon_gem", EconomyColors.IconBacks[1],
            t => t.FreeGemsTitle, t => t.FreeGemsNote, korean);
        Picture(card.Find("IconBack")!, "Sparkle", "sparkle", TopRight, new Vector2(8, -8), new Vector2(40, 40));

        var (get, getCaption) = RewardWidgets.IconButton(card, "GetBtn", EconomyColors.Mint, EconomyColors.MintInk, RightCenter, ButtonAt, ButtonSize,
            "icon_gem", shop.OnClickButton_GetBtn);
        getCaption.Text = "+" + ShopTimer.GemAmount;
        shop.GetBtn = get.gameObject;

        // The click looks up s.TimedRewards and Adverts when it happens, because neither is set
        // while this button is being built. If either is still null, the click does nothing.
        var (ads, adsCaption) = RewardWidgets.IconButton(card, "AdsBtn", EconomyColors.Pink, EconomyColors.PinkInk, RightCenter, ButtonAt, ButtonSize,
            "icon_ad", () => s.TimedRewards?.Adverts?.VideoPlay_A());
        // TimedRewardsBuilder finds this label under AdsBtn by exactly this name; with another
        // name the language table would get null for it.
        adsCaption.gameObject.Name = "shopAdsText";
        shop.AdsBtn = ads.gameObject;

        var timer = Node(card, "TimerRoot", RightCenter, ButtonAt, ButtonSize);
        Panel(timer, "pill", EconomyColors.SheetInset, blocks: false);
        RewardWidgets.Text(timer, "WaitText", t => t.FreeGemsWait, korean, 20, TopCenter, new Vector2(0, 10), new Vector2(180, 28), EconomyColors.SoftInk);
        shop.TimerText = Label(timer, "TimerText", "", 32, TopCenter, new Vector2(0, 40), new Vector2(180, 42), EconomyColors.Ink);
        timer.SetActive(false);
        shop.TimerRoot = timer;
    }

    private static (TextLabel Label, TextLabel Price) BuildBoostRow(MenuPanelFrame frame, ItemRadialTimer item, string icon,
        Func<RewardTextColumn, string> title, Func<RewardTextColumn, string> note, int index, bool korean)
    {
        // The rows start at the fourth icon colour and wrap at the end of the array: with five
        // colours, rows 0, 1 and 2 would take entries 3, 4 and 0.
        var (card, back) = RewardWidgets.Card(frame.List, item.itemType + "Row", frame.Take(RowCard.Size.Y), RowCard.Size.Y, icon,
            EconomyColors.IconBacks[(index + 3) % EconomyColors.IconBacks.Length], title, note, korean);
        // The running item's radial fill darkens the used part of its tile.
        item.itemSlider = back.GetComponent<Image>();
        item.itemSlider!.FillMethod = ImageFill.Radial;
        var pill = Node(card, "ItemPill", LeftCenter, new Vector2(16, 42), new Vector2(108, 34));
        Panel(pill, "pill", EconomyColors.LevelPill, blocks: false);
        var label = Label(pill, "ItemText_" + index, "", 21, Center, new Vector2(0, -1), new Vector2(98, 30), Rgba.White, outline: EconomyColors.LevelPillInk);

        var (buy, price) = RewardWidgets.IconButton(card, CafeKeyboard.BuyButtonName, EconomyColors.Sky, EconomyColors.SkyInk, RightCenter, ButtonAt, ButtonSize,
            "icon_gem", item.OnClickBtn);
        price.gameObject.Name = "Price";
        buy.DisabledTint = new Rgba(246, 240, 250);
        // While the item runs its button shows the time left instead of the price.
        var group = Node(buy.gameObject, "PriceGroup", Center, Vector2.Zero, ButtonSize);
        // The icon and the price move under one parent, so switching PriceGroup hides or shows
        // both together, while TimeLeft stays outside it directly on the button.
        buy.gameObject.Find("Icon")!.SetParent(group);
        price.gameObject.SetParent(group);
        item.PriceGroup = group;
        item.TimeLeftText = Label(buy.gameObject, "TimeLeft", "", 34, Center, new Vector2(0, -6), new Vector2(180, 56), Rgba.White, outline: EconomyColors.SkyInk);
        item.TimeLeftText.gameObject.SetActive(false);
        item.button = buy;
        return (label, price);
    }
}
