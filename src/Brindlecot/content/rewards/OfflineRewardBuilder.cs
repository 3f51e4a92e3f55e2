/*
 * Builds the two panels of the offline reward and the controller behind them. Build creates the
 * OfflineTimerCtrl first, publishes it as parts.Offline, and then fills both panels, handing each
 * label and button the controller works with back to it. Collecting calls straight into the
 * controller, while the advert button goes through parts.Adverts. Header and Amount draw the parts
 * that both panels share. The advert manager copies parts.Offline when it is made, so Build has to
 * run before AdvertBuilder.BuildServices.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Content.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Rewards;

/// <summary>The offline reward's two panels: the offer (collect, or watch an advert for more) and the multiplied offer after the advert.</summary>
public sealed class OfflineRewardBuilder(IdleScene s, TimedRewardParts parts)
{
    private static readonly Vector2 ButtonSize = new(262, 116);

    public void Build(GameObject popups)
    {
        var settings = parts.Settings.offline;
        bool korean = parts.Korean;
        var node = Fill(popups, nameof(OfflineTimerCtrl));
        // The controller exists before the panels because the collect buttons bind to its methods.
        var ctrl = new OfflineTimerCtrl { MaxTime = settings.MaxTime, AdsMultiply = settings.AdsMultiply, startOffers = s.StartOffers };
        node.AddComponent(ctrl);
        parts.Offline = ctrl;

        // First child: the offer; second child: the multiplied offer.
        var (offer, offerCard) = PopupFrame.Build(node, "offlinePanel", new Vector2(600, 660), (RewardTexts.Korean.OfflineTitle, RewardTexts.English.OfflineTitle), korean);
        Header(offerCard, "puppy_0_sit", korean, t => t.OfflineNote);
        ctrl.offText_1 = Amount(offerCard, "offText_1", 356);
        ctrl.offText_0 = Label(offerCard, "offText_0", "", 26, TopCenter, new Vector2(0, 430), new Vector2(520, 36), EconomyColors.SoftInk);

        // The two buttons are 262 wide with centres at -140 and 140, which leaves a gap of 280 -
        // 262 = 18 units between them.
        var (collect, _) = RewardWidgets.IconButton(offerCard, "CollectButton", EconomyColors.Mint, EconomyColors.MintInk, BottomCenter, new Vector2(-140, -36),
            ButtonSize, "icon_heart", ctrl.OffPanel_Off, t => t.Collect, korean, 38);
        // The manager is looked up at the click, not now, since it is made after this panel. While
        // parts.Adverts is null a click does nothing.
        var advert = Button(offerCard, "AdsButton", "button", EconomyColors.Pink, BottomCenter, new Vector2(140, -36), ButtonSize, () => parts.Adverts?.VideoPlay_C());
        advert.gameObject.AddComponent<PressedSpriteSwap>();
        Picture(advert.gameObject, "Icon", "icon_ad", LeftCenter, new Vector2(14, -6), new Vector2(64, 64));
        RewardWidgets.Text(advert.gameObject, "Caption", t => t.WatchAdvert, korean, 24, TopLeft, new Vector2(86, 14), new Vector2(160, 32), Rgba.White,
            TextAlign.Left, EconomyColors.PinkInk);
        ctrl.offText_2 = Label(advert.gameObject, "offText_2", "", 36, TopLeft, new Vector2(86, 50), new Vector2(160, 44), Rgba.White, TextAlign.Left,
            EconomyColors.PinkInk);
        // The multiplier sits on a gold tag at the button's corner.
        var tag = Node(advert.gameObject, "MultiplyTag", TopRight, new Vector2(14, -18), new Vector2(84, 46));
        // The tag's offset of (14, -18) pushes it past the button's right and top edges, so it
        // overlaps the corner.
        Panel(tag, "pill", EconomyColors.Max, blocks: false);
        ctrl.AdsMultiplyText = Label(tag, "AdsMultiplyText", "", 30, Center, new Vector2(0, -2), new Vector2(76, 40), Rgba.White, outline: EconomyColors.MaxInk);

        var (bonus, bonusCard) = PopupFrame.Build(node, "AdsRewardPanel", new Vector2(600, 600), (RewardTexts.Korean.BonusTitle, RewardTexts.English.BonusTitle), korean);
        Header(bonusCard, "icon_box", korean, t => t.BonusNote);
        // This label sits at the same height as offText_1, so the amount keeps its place on both
        // panels.
        ctrl.offText_3 = Amount(bonusCard, "offText_3", 356);
        var (bonusCollect, _) = RewardWidgets.IconButton(bonusCard, "CollectButton", EconomyColors.Mint, EconomyColors.MintInk, BottomCenter, new Vector2(0, -36),
            new Vector2(320, 116), "icon_heart", ctrl.AdsRewardPanel_Off, t => t.Collect, korean, 40);

        // The controller gets the panel roots, not the cards, so switching one off takes the whole
        // popup with it.
        ctrl.OfflinePanel = offer;
        ctrl.AdsRewardPanel = bonus;
        // The advert button is in this list too, so whatever the controller does to its collect
        // buttons also reaches the advert offer.
        ctrl.CollectButtons = [collect, advert, bonusCollect];
    }

    /// <summary>
    /// Draws the top of a card down to the note, which starts at 292 and is 44 high. It therefore
    /// ends at 336, 20 units above the amount pill that both panels place at 356.
    /// </summary>
    private static void Header(GameObject card, string picture, bool korean, Func<RewardTextColumn, string> note)
    {
        var glow = Picture(card, "Glow", "glow", TopCenter, new Vector2(0, 36), new Vector2(300, 250), new Rgba(255, 222, 236, 255));
        glow.PreserveAspect = false;
        Picture(card, "Sparkle", "sparkle", TopCenter, new Vector2(150, 70), new Vector2(60, 60));
        Picture(card, "Sparkle2", "sparkle", TopCenter, new Vector2(-160, 190), new Vector2(44, 44));
        Picture(card, "Picture", picture, TopCenter, new Vector2(0, 66), new Vector2(210, 210));
        RewardWidgets.Text(card, "Note", note, korean, 28, TopCenter, new Vector2(0, 292), new Vector2(540, 44), EconomyColors.SoftInk);
    }

    /// <summary>
    /// Draws a pill with a heart and returns the empty label inside it for the controller to fill.
    /// The label carries the given name and the pill that name plus "Pill". The text starts at 84,
    /// clear of the heart, which ends at 14 + 62 = 76.
    /// </summary>
    private static TextLabel Amount(GameObject card, string name, float top)
    {
        var pill = Node(card, name + "Pill", TopCenter, new Vector2(0, top), new Vector2(360, 70));
        Panel(pill, "pill", EconomyColors.SheetInset, blocks: false);
        Picture(pill, "Heart", "icon_heart", LeftCenter, new Vector2(14, -2), new Vector2(62, 62));
        return Label(pill, name, "", 46, LeftCenter, new Vector2(84, -3), new Vector2(262, 60), EconomyColors.Ink);
    }
}
