/*
 * Builds the roulette's open button, its window and the two controllers that run it. Build first
 * links the RouleTimer_Ctrl, which handles the keys and the countdown, with the
 * DailyBonusController, which handles the wheel, and publishes both in parts. The helper methods
 * then create the visible pieces and hand each one to the controller that uses it. Spin, advert
 * spin, reward and waiting note share one place on the card, and the advert-spin panel lies over
 * that place. All positions on the wheel come from Around.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Content.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Rewards;

/// <summary>
/// The roulette: its open button on the café with the key countdown under it, and the window with the painted
/// wheel, the prizes on their sectors, the pegs, the arrow and the spin, advert-spin and reward buttons.
/// </summary>
public sealed class RouletteBuilder(IdleScene s, TimedRewardParts parts)
{
    private const float WheelSize = 520f;
    /// <summary>
    /// Both radii scale with WheelSize, so pegs and prizes stay in place on the picture when the
    /// wheel is resized. At 520 the pegs lie about 226.5 units from the centre and the prizes about
    /// 152.3.
    /// </summary>
    private const float PegRadius = WheelSize * 223f / 512f;
    private const float PrizeRadius = WheelSize * 150f / 512f;
    private static readonly Vector2 CardSize = new(640, 900);
    private static readonly Vector2 ActionSize = new(340, 112);

    public void Build(GameObject popups)
    {
        var settings = parts.Settings.roulette;
        bool korean = parts.Korean;
        var scene = parts.Holder.Scene!;
        var timer = new RouleTimer_Ctrl { MaxTime = settings.MaxTime, Maxcount = settings.Maxcount, AdsMaxcount = settings.AdsMaxcount };
        // The timer and the wheel need each other, so the wheel takes the timer here and the timer
        // gets the wheel on the next line, before either is added to the scene. The spread gives
        // the wheel its own list of the sectors.
        var wheel = new DailyBonusController { BonusItems = [.. settings.sectors], Speed = settings.spinSpeed, rouleTimer = timer };
        timer.dailyBonusController = wheel;
        scene.Create(nameof(RouleTimer_Ctrl), parts.Holder).AddComponent(timer);
        scene.Create(nameof(DailyBonusController), parts.Holder).AddComponent(wheel);
        parts.Roulette = timer;
        parts.Wheel = wheel;

        BuildOpenButton(timer);
        var (root, card) = PopupFrame.Build(popups, "RouleWindow", CardSize, (RewardTexts.Korean.RouletteTitle, RewardTexts.English.RouletteTitle), korean);
        timer.RouleWindow = root;
        // The close button is kept by the wheel although it calls the timer, so the wheel can
        // control whether the window may be left.
        wheel.BackButton = PopupFrame.Close(card, timer.RouleWindowOff);
        RewardWidgets.Text(card, "Note", t => t.RouletteNote, korean, 28, TopCenter, new Vector2(0, 64), new Vector2(560, 40), EconomyColors.SoftInk);
        BuildWheel(card, wheel, settings.sectors);
        BuildActions(card, timer, wheel, korean);
        BuildAdvertSpinPanel(card, timer, korean);
    }

    private void BuildOpenButton(RouleTimer_Ctrl timer)
    {
        var holder = Node(s.Hud, "RouletteOpen", TopLeft, new Vector2(20, 226), new Vector2(116, 150));
        var glow = Picture(holder, "ButtonGlow", "glow", TopCenter, new Vector2(0, -26), new Vector2(160, 160), new Rgba(255, 226, 140, 255));
        glow.PreserveAspect = false;
        timer.ButtonGlow = glow.gameObject;
        var button = Button(holder, "RouletteButton", "button", Palette.Butter, TopCenter, Vector2.Zero, new Vector2(112, 100), timer.OnClick_RouleWindowOn);
        button.gameObject.AddComponent<PressedSpriteSwap>();
        Picture(button.gameObject, "Icon", "icon_roulette", Center, new Vector2(0, -6), new Vector2(80, 80));
        var pill = Node(holder, "TimerBack", TopCenter, new Vector2(0, 104), new Vector2(136, 42));
        Panel(pill, "pill", EconomyColors.Chip, blocks: false);
        // The clock shows while a key is on its way; with the keys full only "Full" shows.
        timer.Timerbar = Picture(pill, "Timerbar", "icon_clock", LeftCenter, new Vector2(4, -1), new Vector2(34, 34)).gameObject;
        // Starts with the "Full" text, the same constant RewardTexts.All adds to the glyph set,
        // until the timer writes its own.
        timer.TimerText = Label(pill, "TimerText", RouleTimer_Ctrl.FullText, 24, Center, new Vector2(12, -2), new Vector2(96, 34), EconomyColors.Ink);
    }

    /// <summary>
    /// Places prizes, pegs, pointer and arrow as children of the disc, measured from its centre.
    /// The arrow is a sibling of the prizes and pegs, so turning it alone leaves them where they
    /// are.
    /// </summary>
    private static void BuildWheel(GameObject card, DailyBonusController wheel, BonusItem[] sectors)
    {
        var disc = Picture(card, "Wheel", "roulette_wheel", TopCenter, new Vector2(0, 116), new Vector2(WheelSize, WheelSize)).gameObject;
        foreach (var sector in sectors)
        {
            var at = Around(sector.Angle, PrizeRadius);
            var prize = Node(disc, "Prize_" + sector.ID, Center, at, new Vector2(110, 96));
            Picture(prize, "Gem", "icon_gem", TopCenter, new Vector2(0, 0), new Vector2(52, 52));
            // The amount is looked up by the sector's angle, the same value that places it, so the
            // label matches its position. An angle without a prize gives an empty label.
            Label(prize, "Amount", RoulettePrizes.For(sector.Angle) ?? "", 32, TopCenter, new Vector2(0, 50), new Vector2(104, 40), Rgba.White,
                outline: EconomyColors.Ink);
        }
        for (int k = 0; k < 6; k++)
        {
            // Six pegs stand 60 degrees apart, starting at 30: k = 0 gives 30, k = 1 gives 90 and
            // k = 5 gives 330. The tag marks them as pegs for ArrowAniCtrl.
            var peg = Node(disc, "Peg_" + k, Center, Around(30f + 60f * k, PegRadius), new Vector2(20, 20));
            peg.Tag = ArrowAniCtrl.PegTag;
            peg.AddComponent(new CircleCollider2D { Radius = 10f });
        }
        var pointer = Picture(disc, "Pointer", "glow", Center, Vector2.Zero, new Vector2(170, 170), new Rgba(255, 236, 170, 255));
        pointer.PreserveAspect = false;
        wheel.Pointer = pointer.gameObject;
        var arrow = Picture(disc, "Arrow", "roulette_arrow", Center, Vector2.Zero, new Vector2(290, 290)).gameObject;
        arrow.AddComponent(new CircleCollider2D { Radius = 20f });
        // TipDistance is the pegs' own radius, so the arrow's tip and the pegs stay on one circle
        // whatever the wheel's size.
        arrow.AddComponent(new ArrowAniCtrl { TipDistance = PegRadius });
        wheel.Arrow = arrow;
    }

    private void BuildActions(GameObject card, RouleTimer_Ctrl timer, DailyBonusController wheel, bool korean)
    {
        // The three buttons and the waiting note below use this same position and size, so showing
        // two at once would stack them. Only the spin button starts visible; the other three are
        // switched off here and handed to the wheel.
        var at = new Vector2(0, -48);
        var (spin, _) = RewardWidgets.IconButton(card, "SpineButton", EconomyColors.Mint, EconomyColors.MintInk, BottomCenter, at, ActionSize, "icon_key",
            () => timer.KeyUse(0), t => t.Spin, korean, 40);
        wheel.SpineButton = spin.gameObject;
        // The manager is looked up at the click, so the roulette can be built before the adverts;
        // until then a click does nothing.
        var (ads, _) = RewardWidgets.IconButton(card, "AdsButton", EconomyColors.Pink, EconomyColors.PinkInk, BottomCenter, at, ActionSize, "icon_ad",
            () => parts.Adverts?.VideoPlay_B(), t => t.AdvertSpin, korean, 36);
        ads.gameObject.SetActive(false);
        wheel.AdsButton = ads.gameObject;

        var reward = Button(card, "RouleRewardButton", "button", EconomyColors.Max, BottomCenter, at, ActionSize, wheel.RouletteReward_Ok);
        var go = reward.gameObject;
        go.AddComponent<PressedSpriteSwap>();
        Picture(go, "Gem", "icon_gem", LeftCenter, new Vector2(18, -6), new Vector2(70, 70));
        // The "0" is only a starting text; the wheel holds this label so that it can write the
        // amount won.
        wheel.RouleRewardText = Label(go, "RouleRewardText", "0", 44, LeftCenter, new Vector2(96, -6), new Vector2(110, 60), Rgba.White, outline: EconomyColors.MaxInk);
        RewardWidgets.Text(go, "Caption", t => t.Claim, korean, 36, RightCenter, new Vector2(-20, -6), new Vector2(120, 60), Rgba.White, outline: EconomyColors.MaxInk);
        go.SetActive(false);
        wheel.RouleRewardButton = go;

        var note = Node(card, "WaitNote", BottomCenter, at, ActionSize);
        Panel(note, "pill", EconomyColors.SheetInset, blocks: false);
        Picture(note, "Key", "icon_key", LeftCenter, new Vector2(18, -2), new Vector2(60, 60));
        RewardWidgets.Text(note, "Caption", t => t.NextKey, korean, 24, TopLeft, new Vector2(90, 16), new Vector2(230, 32), EconomyColors.SoftInk);
        // The clock text goes to the timer while the note around it goes to the wheel, so a change
        // to the waiting note touches both controllers.
        timer.WindowTimerText = Label(note, "WindowTimerText", "", 38, TopLeft, new Vector2(90, 50), new Vector2(230, 48), EconomyColors.Ink);
        note.SetActive(false);
        wheel.WaitNote = note;
    }

    /// <summary>
    /// Builds the panel for the extra spin earned by an advert, hidden at first. It reaches from 24
    /// to 324 units above the card's bottom edge and so covers the action buttons, which lie
    /// between 48 and 160. Its button calls the timer's RewardVideo_Key, not KeyUse as the normal
    /// spin button does.
    /// </summary>
    private static void BuildAdvertSpinPanel(GameObject card, RouleTimer_Ctrl timer, bool korean)
    {
        var panel = Node(card, "AdsRoulePanel", BottomCenter, new Vector2(0, -24), new Vector2(CardSize.X - 40, 300));
        Panel(panel, "panel", EconomyColors.Sheet);
        var glow = Picture(panel, "Glow", "glow", TopCenter, new Vector2(0, -30), new Vector2(300, 160), new Rgba(255, 214, 230, 255));
        glow.PreserveAspect = false;
        timer.bar_0Text = Label(panel, "bar_0Text", "", 46, TopCenter, new Vector2(0, 22), new Vector2(520, 60), EconomyColors.RibbonInk);
        // The label starts empty, and the timer gets the text in the language chosen at build
        // time. The BilingualLabel on the next line holds both languages, so a changed text
        // belongs in RewardTexts, where both places read it.
        timer.GoodLuckText = korean ? RewardTexts.Korean.GoodLuck : RewardTexts.English.GoodLuck;
        timer.bar_0Text.gameObject.AddComponent(new BilingualLabel { Korean = RewardTexts.Korean.GoodLuck, English = RewardTexts.English.GoodLuck });
        RewardWidgets.Text(panel, "Note", t => t.AdvertSpinNote, korean, 26, TopCenter, new Vector2(0, 86), new Vector2(540, 40), EconomyColors.SoftInk);
        RewardWidgets.IconButton(panel, "SpinButton", EconomyColors.Mint, EconomyColors.MintInk, BottomCenter, new Vector2(0, -24), ActionSize, "icon_roulette",
            timer.RewardVideo_Key, t => t.Spin, korean, 40);
        panel.SetActive(false);
        timer.AdsRoulePanel = panel;
    }

    /// <summary>Where a point at <paramref name="degrees"/> clockwise from the top and <paramref name="radius"/> from the centre lies, in canvas units.</summary>
    private static Vector2 Around(float degrees, float radius)
    {
        float rad = degrees * (MathF.PI / 180f);
        // Sine gives x and negative cosine gives y, because y grows downwards on the canvas and 0
        // degrees points up. So 0 gives (0, -radius), 90 gives (radius, 0), and the first peg at
        // 30 degrees lands near (113.2, -196.1).
        return new Vector2(MathF.Sin(rad), -MathF.Cos(rad)) * radius;
    }
}
