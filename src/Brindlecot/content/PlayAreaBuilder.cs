/*
 * Builds the part of the café screen the player taps and reads during play, and connects it to the
 * economy's controllers. Build makes those controllers first and passes them on, since each later
 * step hooks its buttons, labels or sliders to them. The tap area goes beside the backgrounds,
 * while everything else goes under one PlayArea layer on the main canvas. Some results are left on
 * the shared IdleScene for later builders, and the income readouts are found afterwards by object
 * name.
 */
using System.Numerics;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Shell;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content;

/// <summary>
/// The play area: the economy's controllers, the tap area behind everything (a press anywhere on the scene
/// pays a tap), the player level badge and the two income chips under the top bar, the multiplier button,
/// and the puppy progress bar above the bottom menu.
/// </summary>
public sealed class PlayAreaBuilder(IdleScene s)
{
    /// <summary>
    /// The number of heart images made up front; TapHeartPop receives exactly this set.
    /// </summary>
    private const int HeartPool = 12;

    public void Build()
    {
        var parts = EconomyControllersBuilder.Build(s);
        // Stored on the scene record as well as passed along, because builders that run later read
        // the controllers from there.
        s.Economy = parts;
        // Must come before the heart layer, which needs the returned pop and adds a second handler
        // to the same button.
        var pop = BuildTapArea(parts);
        var area = Fill(s.Canvas, "PlayArea");
        BuildHeartLayer(area, pop, parts);
        BuildLevelBadge(area, parts);
        BuildIncomeChip(area, "TapChip", "goldTapDisplayer", "icon_tap", new Vector2(286, 146));
        BuildIncomeChip(area, "SecChip", "goldSecDisplayer", "icon_clock", new Vector2(500, 146));
        BuildMultiplyButton(area, parts.Multiply);
        BuildPuppyBar(area, parts);
    }

    /// <summary>The tap area lies just above the backgrounds, so puppies, boxes and every panel take their own presses first.</summary>
    private TapHeartPop BuildTapArea(EconomyParts parts)
    {
        // Uses the parent of the first background, so the tap area is added after the backgrounds
        // and lies over them. Without backgrounds it falls back to the main canvas, where it is
        // still created before PlayArea and so stays beneath it.
        var back = s.Backgrounds.Length > 0 && s.Backgrounds[0].Parent is { } p ? p : s.Canvas;
        var tap = Fill(back, "TapArea");
        // The image is fully transparent and exists to catch presses: RaycastTarget must stay true
        // or taps on the empty scene reach nothing.
        tap.AddComponent(new Image { Sprite = null, Color = Rgba.Clear, RaycastTarget = true });
        var button = tap.AddComponent<Button>();
        // A scale of 1 keeps this screen-wide button the same size while it is pressed.
        button.PressedScale = 1f;
        // Subscribed first, so the payment is made before the handler that BuildHeartLayer adds
        // later.
        button.Clicked += parts.ClickButton.OnClick;
        s.TapArea = button;
        tap.AddComponent<AudioSource>();
        s.TapPop = tap.AddComponent<TapHeartPop>();
        return s.TapPop;
    }

    private static void BuildHeartLayer(GameObject area, TapHeartPop pop, EconomyParts parts)
    {
        var layer = Fill(area, "TapHearts");
        var hearts = new Image[HeartPool];
        for (int i = 0; i < HeartPool; i++)
        {
            hearts[i] = Picture(layer, "Heart_" + i, "icon_heart", TopLeft, Vector2.Zero, new Vector2(64, 64));
            // With a centred pivot, a heart's position means its middle, so it can be placed
            // directly on a point.
            hearts[i].gameObject.Pivot = Center;
            hearts[i].gameObject.SetActive(false);
        }
        pop.Hearts = hearts;

        var amount = Label(layer, "TapAmount", "", 34, TopLeft, Vector2.Zero, new Vector2(260, 44), Rgba.White, outline: Palette.DeepPink);
        amount.gameObject.Pivot = Center;
        amount.gameObject.SetActive(false);
        var amountPop = new TapAmountPop { Label = amount, Tap = parts.ClickButton };
        layer.AddComponent(amountPop);
        // After the tap row has paid, so the pop shows what this tap paid.
        pop.GetComponent<Button>()!.Clicked += amountPop.ShowTapAmount;
    }

    private void BuildLevelBadge(GameObject area, EconomyParts parts)
    {
        // The panel is read from parts when the badge is pressed, not now, because the panel
        // builders run after this one and LvPassPanel may still be unset.
        var badge = Button(area, "LevelBadge", "pill", EconomyColors.Chip, TopLeft, new Vector2(22, 146), new Vector2(248, 66),
            () => OpenPanel(parts.LvPassPanel));
        badge.gameObject.AddComponent<RenderCache>();
        Picture(badge.gameObject, "Star", "icon_level", LeftCenter, new Vector2(-10, -2), new Vector2(80, 80));
        var level = parts.MyLevel;
        level.levelText = Label(badge.gameObject, "levelText", "Lv1", 28, TopLeft, new Vector2(74, 4), new Vector2(160, 34), EconomyColors.Ink, TextAlign.Left);
        level.slider = Bar(badge.gameObject, "LevelBar", new Vector2(74, 40), new Vector2(156, 16), EconomyColors.LevelFill);
    }

    /// <summary>
    /// The readout argument becomes the label's object name. ControllerWiring looks up
    /// goldTapDisplayer and goldSecDisplayer by the UIManager property names, so renaming either
    /// side alone leaves that readout unwired.
    /// </summary>
    private static void BuildIncomeChip(GameObject area, string name, string readout, string icon, Vector2 at)
    {
        var chip = Node(area, name, TopLeft, at, new Vector2(200, 58));
        chip.AddComponent<RenderCache>();
        Panel(chip, "pill", EconomyColors.Chip, blocks: false);
        Picture(chip, "Icon", icon, LeftCenter, new Vector2(6, -1), new Vector2(46, 46));
        // The right padding keeps the longest readout ("999.999pz / Sec") off the pill's rounded end.
        Label(chip, readout, "", 27, LeftCenter, new Vector2(54, -2), new Vector2(142, 44), EconomyColors.Ink, TextAlign.Left).Padding = 4;
    }

    private static void BuildMultiplyButton(GameObject area, MultiplyValueCtrl multiply)
    {
        var button = Button(area, "MultiplyBtn", "button", EconomyColors.Pink, TopRight, new Vector2(-20, 226), new Vector2(112, 86), multiply.OnClickBtnMultiply);
        button.gameObject.AddComponent<PressedSpriteSwap>();
        button.gameObject.AddComponent<RenderCache>();
        // The controller gets both the button and its text, so it can update them itself; "x10" is
        // only the text shown until then.
        multiply.MultiplyBtn = button;
        multiply.MultiplyBtnText = Label(button.gameObject, "MultiplyBtnText", "x10", 34, Center, new Vector2(2, -6), new Vector2(96, 52), Rgba.White,
            outline: EconomyColors.PinkInk);
    }

    private void BuildPuppyBar(GameObject area, EconomyParts parts)
    {
        // From the bottom edge a negative y moves up, so the bar sits 18 units above the menu's
        // height and follows any change to BottomBar.
        var holder = Node(area, "PuppyProgress", BottomCenter, new Vector2(30, -MenuPanelFrame.BottomBar - 18), new Vector2(340, 66));
        holder.AddComponent<RenderCache>();
        Panel(holder, "pill", EconomyColors.Chip, blocks: false);
        Picture(holder, "Puppy", "puppy_0_face", LeftCenter, new Vector2(-44, -4), new Vector2(88, 88));
        var caption = Label(holder, "Caption", "", 22, TopLeft, new Vector2(54, 4), new Vector2(270, 28), EconomyColors.SoftInk, TextAlign.Left);
        BilingualLabel.Attach(caption, EconomyTexts.Korean.NextPuppy, EconomyTexts.English.NextPuppy, parts.Korean);
        // The track takes its object name from the settings, so code that searches for the slider
        // by name must use the same setting.
        var slider = Bar(holder, parts.Settings.puppySliderName, new Vector2(54, 36), new Vector2(262, 18), EconomyColors.PuppyFill);
        var bar = new ClickSlider { max = parts.Settings.puppySteps, slider = slider };
        // The slider's object is the track itself, so ClickSlider ends up on the same object as
        // the Slider it drives. ClickButton then gets the reference through which taps can reach
        // the bar.
        slider.gameObject.AddComponent(bar);
        parts.ClickButton.clickSlider = bar;
    }

    /// <summary>A rounded progress bar: a dark track and a fill that grows from the left.</summary>
    private static Slider Bar(GameObject parent, string name, Vector2 at, Vector2 size, Rgba fill)
    {
        var track = Node(parent, name, TopLeft, at, size);
        Panel(track, "bar_bg", EconomyColors.BarTrack, blocks: false);
        // FillAmount is the filled share of the width, from 0 to 1: 0.25 would show a quarter. It
        // starts empty until a controller sets the slider.
        var fillImage = new Image { Sprite = "bar_fill", Color = fill, RaycastTarget = false, FillMethod = ImageFill.Horizontal, FillAmount = 0f };
        Fill(track, "Fill", 2).AddComponent(fillImage);
        var slider = new Slider { FillImage = fillImage };
        track.AddComponent(slider);
        return slider;
    }

    private static void OpenPanel(GameObject? panel)
    {
        // A panel that was never built makes the press do nothing.
        if (panel == null) return;
        // GameManager opens the panel when one exists, so its own handling applies; otherwise the
        // panel is simply switched on.
        if (GameManager.instance is { } game) game.OnClickPanel_On(panel);
        else panel.SetActive(true);
    }
}
