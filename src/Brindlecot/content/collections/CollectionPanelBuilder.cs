/*
 * Builds the scrolling collection panel from the settings' save names and returns its live parts
 * as a CollectionPanel. Build works down the list: prop header, prop grid, puppy header, puppy
 * grid, each asking the shared frame for its vertical place through Take. The grids make one tile
 * and one card per save name, both at the spot SlotPosition gives. Cards carry the components that
 * hold the save name and the widgets to update, while counters and the star group go back to the
 * caller. Texts in both languages are attached with the flag from the economy parts.
 */
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Shell;

namespace Brindlecot.Content.Collections;

/// <summary>
/// The collection panel of the bottom menu: the props (five to a row, each with its copies and the NEW badge)
/// and the puppies (four to a row), each collection under a header with its counter. A slot not won yet
/// shows a soft "?" tile under the card, which stays hidden until the prop or puppy is owned.
/// </summary>
public static class CollectionPanelBuilder
{
    /// <summary>
    /// Used both for the space taken in the list and for the card's own size, so the two stay
    /// equal.
    /// </summary>
    private const float HeaderHeight = 112f;
    /// <summary>
    /// Width and height of one slot. Five prop slots, and likewise four puppy slots, must fit in
    /// RowCard.Size.X, or SlotPosition works out a negative gap and they overlap.
    /// </summary>
    private static readonly Vector2 PropSlot = new(118, 150);
    private static readonly Vector2 PuppySlot = new(148, 178);
    private static readonly Rgba Tile = Rgba.Hex("#F3E6DA");
    private static readonly Rgba TileInk = Rgba.Hex("#D9C6B5");

    public static CollectionPanel Build(IdleScene s, EconomyParts parts, CollectionSettings settings)
    {
        var k = EconomyTexts.Korean;
        var e = EconomyTexts.English;
        // Title index 1 goes with this panel's place in the bottom menu, where it is stored as
        // MenuPanels[1].
        var frame = MenuPanelFrame.Build(s.Canvas, "CollectionPanel", (k.PanelTitles[1], e.PanelTitles[1]), parts.Korean, "TapScrollPanelText_collect", "icon_tap");
        bool ko = parts.Korean;

        // The order of these calls is the order of the blocks in the list, since each one takes
        // its height from the frame when it is built. Swapping a header with its grid would swap
        // them on screen.
        var propHeader = Header(frame, "PropHeader", "icon_paw", (CollectionTexts.Korean.PropsTitle, CollectionTexts.English.PropsTitle), ko);
        // A starting text only: with 20 save names it reads "0/20". The label is returned so that
        // its count can be changed later.
        var propCount = CountPill(propHeader, "TapCollectCountText", "0/" + settings.propSaveNames.Length);
        Label(propHeader, "TapScrollText_detail", "", 21, RightCenter, new Vector2(-150, 0), new Vector2(170, 70), EconomyColors.SoftInk, TextAlign.Right);
        var props = PropGrid(frame, settings, ko);

        var puppyHeader = Header(frame, "PuppyHeader", "tab_puppy", (CollectionTexts.Korean.PuppiesTitle, CollectionTexts.English.PuppiesTitle), ko);
        // Starts at one, not zero, because PuppyGrid marks the puppy with index 0 as purchased.
        var puppyCount = CountPill(puppyHeader, "AniCollectCountText", "1/" + settings.puppySaveNames.Length);
        var (starBar, starCount, starButton, finger) = StarGroup(puppyHeader, ko);
        var puppies = PuppyGrid(frame, settings, ko);
        // Has to follow the last Take, when the list's full height is known.
        frame.FitList();
        return new CollectionPanel
        {
            Panel = frame.Panel,
            Scroll = frame.Viewport.GetComponent<ScrollView>()!,
            PropCards = props,
            PropCount = propCount,
            PuppyCards = puppies,
            PuppyCount = puppyCount,
            StarBar = starBar,
            StarCount = starCount,
            StarButton = starButton,
            StarFinger = finger,
        };
    }

    /// <summary>
    /// Takes the next stretch of the list and returns the card, so the caller can add its own
    /// widgets to the free right side. The card and its icon back let touches through, which leaves
    /// them to what lies beneath.
    /// </summary>
    private static GameObject Header(MenuPanelFrame frame, string name, string icon, (string Korean, string English) title, bool ko)
    {
        var card = Node(frame.List, name, TopCenter, new Vector2(0, frame.Take(HeaderHeight)), new Vector2(RowCard.Size.X, HeaderHeight));
        Panel(card, "panel", EconomyColors.Card, blocks: false);
        var back = Node(card, "IconBack", LeftCenter, new Vector2(16, -4), new Vector2(84, 84));
        Panel(back, "panel_flat", EconomyColors.IconBacks[3], blocks: false);
        Picture(back, "Icon", icon, Center, Vector2.Zero, new Vector2(74, 74));
        var label = Label(card, "Title", "", 32, TopLeft, new Vector2(116, 14), new Vector2(260, 44), EconomyColors.Ink, TextAlign.Left);
        BilingualLabel.Attach(label, title.Korean, title.English, ko);
        return card;
    }

    /// <summary>
    /// Sits just under the header's title, which ends at 14 + 44 = 58 while the pill starts at 60.
    /// Returns the label, not the pill, as only the text changes.
    /// </summary>
    private static TextLabel CountPill(GameObject header, string name, string text)
    {
        var pill = Node(header, "CountPill", TopLeft, new Vector2(116, 60), new Vector2(120, 38));
        Panel(pill, "pill", EconomyColors.LevelPill, blocks: false);
        return Label(pill, name, text, 24, Center, new Vector2(0, -1), new Vector2(110, 34), Rgba.White, outline: EconomyColors.LevelPillInk);
    }

    /// <summary>
    /// Groups the star count, the button and the pointing finger under one object, so that
    /// switching the returned bar off hides them together. The button has no click action here; it
    /// is returned for its user to subscribe. The chip's 96 and the button's 160 leave 14 free in
    /// the bar's 270.
    /// </summary>
    private static (GameObject Bar, TextLabel Count, Button Button, GameObject Finger) StarGroup(GameObject header, bool ko)
    {
        var bar = Node(header, "starbar", RightCenter, new Vector2(-16, 0), new Vector2(270, 84));
        var chip = Node(bar, "StarChip", LeftCenter, Vector2.Zero, new Vector2(96, 52));
        Panel(chip, "pill", EconomyColors.SheetInset, blocks: false);
        Picture(chip, "Star", "icon_star", LeftCenter, new Vector2(-4, -2), new Vector2(54, 54));
        var count = Label(chip, "StarCountText", "0", 28, LeftCenter, new Vector2(48, -2), new Vector2(44, 40), EconomyColors.Ink);
        var button = Button(bar, "StarButton", "button", EconomyColors.Max, RightCenter, Vector2.Zero, new Vector2(160, 70));
        button.gameObject.AddComponent<PressedSpriteSwap>();
        var text = Label(button.gameObject, "Text", "", 24, Center, new Vector2(0, -5), new Vector2(150, 50), Rgba.White, outline: EconomyColors.MaxInk);
        BilingualLabel.Attach(text, CollectionTexts.Korean.UseStar, CollectionTexts.English.UseStar, ko);
        var finger = Picture(bar, "starfinger", "icon_finger_hint", RightCenter, new Vector2(-40, 46), new Vector2(70, 70)).gameObject;
        finger.AddComponent(new HintBob { Amplitude = 8f });
        // Starts hidden and is returned, so whoever gives the hint decides when to show it.
        finger.SetActive(false);
        return (bar, count, button, finger);
    }

    /// <summary>
    /// Makes a tile and a card for each save name and returns the cards in that order. Both
    /// languages need a name for each prop, as a shorter list would fail on its index.
    /// </summary>
    private static TapCollectInfo[] PropGrid(MenuPanelFrame frame, CollectionSettings settings, bool ko)
    {
        int n = settings.propSaveNames.Length;
        const int columns = 5;
        // Division rounded up, so a part-filled row still counts: 11 props give (11 + 4) / 5 = 3
        // rows, and 10 give 2.
        int rows = (n + columns - 1) / columns;
        // Each row is a slot plus a gap of 10, and the space taken leaves out the gap after the
        // last row: three rows take 3 * 160 - 10 = 470. The 10 must match the one in SlotPosition.
        var grid = Node(frame.List, "PropGrid", TopCenter, new Vector2(0, frame.Take(rows * (PropSlot.Y + 10) - 10)), new Vector2(RowCard.Size.X, rows * (PropSlot.Y + 10)));
        var cards = new TapCollectInfo[n];
        for (int i = 0; i < n; i++)
        {
            var at = SlotPosition(i, columns, PropSlot);
            // The tile is made before the card at the same spot, so the card covers it when shown
            // and the tile appears when the card is hidden.
            var tile = Node(grid, "PropTile_" + i, TopLeft, at, PropSlot);
            Panel(tile, "panel_flat", Tile, blocks: false);
            Label(tile, "Unknown", "?", 54, Center, new Vector2(0, -8), new Vector2(80, 70), TileInk);

            var card = Node(grid, "PropCard_" + i, TopLeft, at, PropSlot);
            Panel(card, "panel", EconomyColors.Card, blocks: false);
            var picture = Picture(card, "Picture", "", TopCenter, new Vector2(0, 6), new Vector2(92, 92));
            var name = Label(card, "Name", "", 17, TopCenter, new Vector2(0, 98), new Vector2(112, 24), EconomyColors.Ink);
            BilingualLabel.Attach(name, CollectionTexts.Korean.PropNames[i],
                CollectionTexts.English.PropNames[i], ko);
            var pill = Node(card, "CountPill", BottomCenter, new Vector2(0, -4), new Vector2(60, 24));
            Panel(pill, "pill", EconomyColors.Sky, blocks: false);
            var count = Label(pill, "countText", "x0", 18, Center, new Vector2(0, -1), new Vector2(56, 22), Rgba.White, outline: EconomyColors.SkyInk);
            // Hangs 10 units over the card's top right corner and is hidden at first; the card
            // keeps a reference so it can be shown later.
            var badge = Node(card, "newIcon", TopRight, new Vector2(10, -10), new Vector2(64, 30));
            Panel(badge, "pill", EconomyColors.Pink, blocks: false);
            Label(badge, "Text", CollectionTexts.NewBadge, 18, Center, new Vector2(0, -1), new Vector2(60, 26), Rgba.White, outline: EconomyColors.PinkInk);
            badge.AddComponent(new HintBob { Amplitude = 3f, CyclesPerSecond = 1.2f });
            badge.SetActive(false);
            // The component is filled before it is added, so it already has its save name and
            // widgets when it joins the card. The cast restores the concrete type for the array.
            cards[i] = (TapCollectInfo)card.AddComponent(new TapCollectInfo { SaveName = settings.propSaveNames[i], countText = count, image = picture, newIcon = badge });
        }
        return cards;
    }

    /// <summary>
    /// Follows the same scheme as PropGrid with four columns and larger slots. The index also
    /// chooses the face sprite, so each save name needs its "puppy_N_face" picture and a name in
    /// both languages; reordering the save names would pair them with other faces.
    /// </summary>
    private static AniCollectInfo[] PuppyGrid(MenuPanelFrame frame, CollectionSettings settings, bool ko)
    {
        int n = settings.puppySaveNames.Length;
        const int columns = 4;
        int rows = (n + columns - 1) / columns;
        var grid = Node(frame.List, "PuppyGrid", TopCenter, new Vector2(0, frame.Take(rows * (PuppySlot.Y + 10) - 10)), new Vector2(RowCard.Size.X, rows * (PuppySlot.Y + 10)));
        var cards = new AniCollectInfo[n];
        for (int i = 0; i < n; i++)
        {
            var at = SlotPosition(i, columns, PuppySlot);
            var tile = Node(grid, "PuppyTile_" + i, TopLeft, at, PuppySlot);
            Panel(tile, "panel_flat", Tile, blocks: false);
            Picture(tile, "Unknown", "puppy_unknown", TopCenter, new Vector2(0, 10), new Vector2(120, 120), new Rgba(255, 255, 255, 120));

            var card = Node(grid, "PuppyCard_" + i, TopLeft, at, PuppySlot);
            Panel(card, "panel", EconomyColors.Card, blocks: false);
            // Created before the face so that it lies behind it. Picture preserves proportions,
            // which is turned off here to let the glow fill its square.
            var glow = Picture(card, "Glow", "glow", TopCenter, new Vector2(0, 4), new Vector2(136, 136), Rgba.Hex("#FFE3EC"));
            glow.PreserveAspect = false;
            var face = Picture(card, "Face", "puppy_" + i + "_face", TopCenter, new Vector2(0, 8), new Vector2(128, 128));
            var name = Label(card, "Name", "", 20, BottomCenter, new Vector2(0, -8), new Vector2(140, 30), EconomyColors.Ink);
            BilingualLabel.Attach(name, CollectionTexts.Korean.PuppyNames[i], CollectionTexts.English.PuppyNames[i], ko);
            // Only index 0 starts as purchased, in agreement with the "1/" the counter begins
            // with.
            cards[i] = (AniCollectInfo)card.AddComponent(new AniCollectInfo { Number = i, SaveName = settings.puppySaveNames[i], image = face, isPurchased = i == 0 });
        }
        return cards;
    }

    /// <summary>
    /// Turns an index into a top left offset, filling rows from left to right. The width left over
    /// is shared between the columns, so the outer slots touch the grid's edges; this needs at
    /// least two columns. If a row were 630 wide, five prop slots would leave (630 - 590) / 4 = 10
    /// between them, and index 7 would be column 2 of row 1, at (256, 160).
    /// </summary>
    private static Vector2 SlotPosition(int i, int columns, Vector2 slot)
    {
        float gap = (RowCard.Size.X - columns * slot.X) / (columns - 1);
        return new Vector2(i % columns * (slot.X + gap), i / columns * (slot.Y + 10));
    }
}
