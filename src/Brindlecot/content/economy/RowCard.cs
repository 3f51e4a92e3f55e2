using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Economy;

/// <summary>
/// One upgrade row's card: a white rounded card with the icon and its level on the left, the title and
/// the current bonus in the middle, and a chunky buy button with the price on the right. Optional covers
/// lie over the button: a lock plate, and a "MAX" plate once the last level is reached.
/// </summary>
public sealed class RowCard
{
    public static readonly Vector2 Size = new(640, 132);
    private static readonly Vector2 ButtonSize = new(200, 94);
    private static readonly Vector2 ButtonAt = new(-18, 0);

    private RowCard(GameObject card) => Card = card;

    public GameObject Card { get; }
    public Image Icon { get; private set; } = null!;
    public TextLabel Title { get; private set; } = null!;
    public TextLabel Level { get; private set; } = null!;
    public Image DetailIcon { get; private set; } = null!;
    public TextLabel Detail { get; private set; } = null!;
    public Button Buy { get; private set; } = null!;
    public TextLabel Price { get; private set; } = null!;
    public GameObject? Lock { get; private set; }
    public GameObject? Clear { get; private set; }

    public static RowCard Build(GameObject list, string name, float top, string icon, Rgba iconBack, string detailIcon, Rgba buyTint, Rgba buyInk, Action onBuy)
    {
        var card = Node(list, name, TopCenter, new Vector2(0, top), Size);
        Panel(card, "panel", EconomyColors.Card, blocks: false);
        var row = new RowCard(card);

        var back = Node(card, "IconBack", LeftCenter, new Vector2(18, -8), new Vector2(104, 104));
        Panel(back, "panel_flat", iconBack, blocks: false);
        row.Icon = Picture(back, "Icon", icon, Center, Vector2.Zero, new Vector2(94, 94));
        var pill = Node(card, "LevelPill", LeftCenter, new Vector2(22, 42), new Vector2(96, 34));
        Panel(pill, "pill", EconomyColors.LevelPill, blocks: false);
        row.Level = Label(pill, "LevelText", "Lv. 1", 22, Center, new Vector2(0, -1), new Vector2(84, 30), Rgba.White, outline: EconomyColors.LevelPillInk);

        row.Title = Label(card, "Title", "", 30, TopLeft, new Vector2(140, 10), new Vector2(262, 42), EconomyColors.Ink, TextAlign.Left);
        row.DetailIcon = Picture(card, "DetailIcon", detailIcon, TopLeft, new Vector2(140, 54), new Vector2(34, 34));
        row.Detail = Label(card, "Detail", "", 27, TopLeft, new Vector2(180, 52), new Vector2(226, 40), EconomyColors.SoftInk, TextAlign.Left);

        row.Buy = Button(card, "BuyButton", "button", buyTint, RightCenter, ButtonAt, ButtonSize, onBuy);
        var buy = row.Buy.gameObject;
        buy.AddComponent<PressedSpriteSwap>();
        Picture(buy, "Heart", "icon_heart", LeftCenter, new Vector2(16, -5), new Vector2(44, 44));
        row.Price = Label(buy, "Price", "", 32, LeftCenter, new Vector2(62, -6), new Vector2(124, 50), Rgba.White, outline: buyInk);
        // Keeps the longest price ("999.999pz") clear of the heart and of the button's rounded end.
        row.Price.Padding = 4;
        buy.AddComponent(new BuyButtonLook { Tint = buyTint, Ink = buyInk, Label = row.Price });
        card.AddComponent(new PurchasePop { Price = row.Price });
        return row;
    }

    /// <summary>Lets the greyed buy button answer a refused press through the row (<paramref name="refuse"/> is true when hearts are short).</summary>
    public void AnswerRefusedPress(Func<bool> refuse) => Buy.gameObject.AddComponent(new RefusedPressAnswer { Refuse = refuse });

    /// <summary>The lock plate over the buy button; it takes the presses, so a locked row ignores them.</summary>
    public GameObject AddLock()
    {
        var plate = Node(Card, "UpgradeLock", RightCenter, ButtonAt, ButtonSize);
        Panel(plate, "button", EconomyColors.Locked);
        Picture(plate, "Lock", "icon_lock", Center, new Vector2(0, -5), new Vector2(56, 56));
        var look = Card.AddComponent(new LockedRowLook { Lock = plate, DetailIcon = DetailIcon, Title = Title });
        plate.AddComponent(new LockPlateWatch { Look = (LockedRowLook)look });
        Lock = plate;
        return plate;
    }

    /// <summary>The "MAX" plate shown once the last level is reached; it takes the presses too.</summary>
    public GameObject AddClear()
    {
        var plate = Node(Card, "UpgradeClear", RightCenter, ButtonAt, ButtonSize);
        Panel(plate, "button", EconomyColors.Max);
        Picture(plate, "Check", "icon_check", LeftCenter, new Vector2(18, -5), new Vector2(40, 40));
        Label(plate, "Max", EconomyTexts.Max, 34, LeftCenter, new Vector2(64, -6), new Vector2(116, 50), Rgba.White, outline: EconomyColors.MaxInk);
        plate.SetActive(false);
        Clear = plate;
        return plate;
    }
}
