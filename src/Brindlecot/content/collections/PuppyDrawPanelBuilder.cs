/*
 * Builds the puppy draw panel from its card down to the adopt button and returns it hidden,
 * together with the strip controller and the show that decorates it. The strip is a row of slots
 * under one moving node, seen through a masked window, with an end marker placed so that the
 * configured stop slot lands in the middle. Settings supply the slot count, spacing, stop slot and
 * speed. The caller must still give the strip and the show their collection, and the show its
 * sound and language, because those come from outside the panel.
 */
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Shell;

namespace Brindlecot.Content.Collections;

/// <summary>
/// The puppy draw: a dimmed screen with a card holding the strip of puppy faces behind a window, a golden
/// marker in the middle, the winner's name and the adopt button that appears when the strip has stopped.
/// </summary>
public static class PuppyDrawPanelBuilder
{
    public const string PanelName = "AniCollectPanel";
    /// <summary>
    /// The gold marker frame is this size plus 20 each way, 170 by 196, so it surrounds a centred
    /// slot.
    /// </summary>
    private static readonly Vector2 SlotSize = new(150, 176);
    private static readonly Rgba Gold = Rgba.Hex("#FFC94D");

    public static (GameObject Panel, PuppyScrollCtrl Strip, PuppyDrawShow Show) Build(GameObject layer, CollectionSettings settings, bool ko)
    {
        var panel = Fill(layer, PanelName);
        Panel(panel, "panel_flat", EconomyColors.Dim);
        var card = Node(panel, "Card", Center, new Vector2(0, -20), new Vector2(680, 700));
        card.AddComponent<PopIn>();
        Panel(card, "panel", EconomyColors.Sheet);
        var ribbon = Node(card, "Ribbon", TopCenter, new Vector2(0, -26), new Vector2(420, 92));
        Panel(ribbon, "pill", EconomyColors.Ribbon, blocks: false);
        var title = Label(ribbon, "Title", "", 46, Center, new Vector2(0, -4), new Vector2(380, 70), Rgba.White, outline: EconomyColors.RibbonInk);
        BilingualLabel.Attach(title, CollectionTexts.Korean.DrawTitle, CollectionTexts.English.DrawTitle, ko);
        var hint = Label(card, "Hint", "", 30, TopCenter, new Vector2(0, 82), new Vector2(600, 44), EconomyColors.SoftInk);
        BilingualLabel.Attach(hint, CollectionTexts.Korean.DrawHint, CollectionTexts.English.DrawHint, ko);

        var rays = Picture(card, "Rays", "glow_rays", TopCenter, new Vector2(0, 60), new Vector2(560, 560), new Rgba(255, 190, 80, 255));
        rays.PreserveAspect = false;
        // PuppyDrawShow rotates and scales the rays, so the pivot is moved to the centre to make
        // them turn about their own middle.
        rays.gameObject.Pivot = Center;
        // Matches the middle of the well below: its top at 152 plus half its height of 236 gives
        // 270.
        rays.gameObject.LocalPosition = new Vector3(0, 270, 0);

        var well = Node(card, "Well", TopCenter, new Vector2(0, 152), new Vector2(640, 236));
        Panel(well, "panel_flat", EconomyColors.SheetInset, blocks: false);
        var window = Node(well, "PuppyScroll", Center, Vector2.Zero, new Vector2(620, 216));
        window.AddComponent<Mask>();
        // A narrow sensor at the window's centre, 6 wide, which the slots' colliders pass over as
        // the strip moves.
        window.AddComponent(new BoxCollider2D { BoxSize = new Vector2(6, 80) });
        // Parent of the slots, so moving this one node shifts the whole strip while the window and
        // its mask stay still.
        var move = Node(window, "MoveScroll", Center, Vector2.Zero, Vector2.Zero);
        // Cancels the stop slot's own offset. With a spacing of 160 and stop slot 5, that slot
        // sits at 800 and this marker at -800, so a strip moved here shows slot 5 at 0, under the
        // gold frame.
        var end = Node(window, "ScrollEnd", Center, new Vector2(-settings.stripStopSlot * settings.stripSpacing, 0), Vector2.Zero);
        var slots = new GetpuppyInfo[settings.stripSlots];
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = Node(move, "Slot_" + i, Center, new Vector2(i * settings.stripSpacing, 0), SlotSize);
            // Tagged with the constant GetpuppyInfo defines, so slots can be told from other
            // colliders.
            slot.Tag = GetpuppyInfo.SlotTag;
            Panel(slot, "panel", EconomyColors.Card, blocks: false);
            var face = Picture(slot, "Face", "puppy_unknown", Center, new Vector2(0, -4), new Vector2(136, 136));
            // Two units narrower than the spacing, so neighbouring slots do not overlap: at 160
            // the first ends at 79 and the next begins at 81. The gap is smaller than the 6-wide
            // sensor, which therefore does not fall between two slots.
            slot.AddComponent(new BoxCollider2D { BoxSize = new Vector2(settings.stripSpacing - 2, 120) });
            // Kept in strip order, so index i is the slot at i times the spacing, the same
            // counting stripStopSlot uses.
            slots[i] = (GetpuppyInfo)slot.AddComponent(new GetpuppyInfo { image = face });
        }
        var frameMark = Node(well, "Marker", Center, Vector2.Zero, SlotSize + new Vector2(20, 20));
        Panel(frameMark, "marker_frame", Gold, blocks: false);
        Picture(well, "MarkerTop", "marker_arrow", TopCenter, new Vector2(0, -26), new Vector2(56, 46), Gold);
        var bottomArrow = Picture(well, "MarkerBottom", "marker_arrow", BottomCenter, new Vector2(0, 26), new Vector2(56, 46), Gold);
        bottomArrow.gameObject.LocalRotation = 180f;

        // The name and welcome labels start blank; PuppyDrawShow fills them when the strip stops
        // and clears them when the panel is enabled again.
        var name = Label(card, "WinnerName", "", 44, TopCenter, new Vector2(0, 414), new Vector2(600, 60), EconomyColors.RibbonInk);
        var welcome = Label(card, "WinnerWelcome", "", 28, TopCenter, new Vector2(0, 474), new Vector2(600, 40), EconomyColors.SoftInk);
        var ok = Button(card, "OkBtn", "button", EconomyColors.Mint, BottomCenter, new Vector2(0, -40), new Vector2(300, 104));
        ok.gameObject.AddComponent<PressedSpriteSwap>();
        ok.gameObject.AddComponent<PopIn>();
        var okText = Label(ok.gameObject, "Text", "", 40, Center, new Vector2(0, -6), new Vector2(280, 70), Rgba.White, outline: EconomyColors.MintInk);
        BilingualLabel.Attach(okText, CollectionTexts.Korean.Adopt, CollectionTexts.English.Adopt, ko);
        // Hidden until the draw has a result; the strip controller receives this object as OkBtn.
        ok.gameObject.SetActive(false);

        var strip = (PuppyScrollCtrl)window.AddComponent(new PuppyScrollCtrl
        {
            MoveScroll = move,
            ScrollEnd = end,
            OkBtn = ok.gameObject,
            getpuppyInfo = slots,
            speed = settings.stripSpeed,
        });
        ok.Clicked += strip.AniCollectPanel_Ok;
        // The show gets the strip in its initializer because its Awake subscribes to the strip's
        // events and returns early without one.
        var show = (PuppyDrawShow)panel.AddComponent(new PuppyDrawShow { strip = strip, rays = rays, winnerName = name, winnerWelcome = welcome });
        // Hidden only after everything is attached; enabling it later runs the show's OnEnable,
        // which resets the effects.
        panel.SetActive(false);
        return (panel, strip, show);
    }
}
