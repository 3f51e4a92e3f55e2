using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Economy;

/// <summary>
/// The look of a purchase's value: the payback line under a card's detail, the gold "best" sticker on the
/// best card of a panel (which also warms the card's colour), and the gold star on the tab of the best panel.
/// </summary>
public static class BuyValueLook
{
    public static readonly Rgba Ink = Rgba.Hex("#8C7A6B");
    public static readonly Rgba NeverInk = Rgba.Hex("#C98C8C");
    public static readonly Rgba BestCard = Rgba.Hex("#FFF6DC");

    /// <summary>Gives the card its payback line and best-buy sticker and registers its buy button with the board.</summary>
    public static void Attach(RowCard card, BestBuyBoard board, int tab, Component row, bool korean)
    {
        var offer = board.Add(tab, row, card.Buy);
        offer.PaybackText = Label(card.Card, "PaybackText", "", 22, TopLeft, new Vector2(142, 92), new Vector2(270, 30), Ink, TextAlign.Left);

        var sticker = Node(card.Card, "BestBuy", TopRight, new Vector2(-12, -6), new Vector2(118, 36));
        Panel(sticker, "pill", EconomyColors.Max, blocks: false);
        Picture(sticker, "Star", "icon_star", LeftCenter, new Vector2(4, -1), new Vector2(32, 32));
        var words = (EconomyTexts.Korean.Payback.BestBuy, EconomyTexts.English.Payback.BestBuy);
        var label = Label(sticker, "BestBuyText", "", 21, LeftCenter, new Vector2(36, -2), new Vector2(76, 30), Rgba.White, outline: EconomyColors.MaxInk);
        BilingualLabel.Attach(label, words.Item1, words.Item2, korean);
        sticker.AddComponent(new BestCardGlow { Card = card.Card.GetComponent<Image>(), Glow = BestCard, Plain = EconomyColors.Card });
        sticker.SetActive(false);
        offer.BestMark = sticker;
    }

    /// <summary>A gold star on the top left of each panel's tab (the red dots sit on the top right); the board writes in the table's language.</summary>
    public static void AttachTabMarks(BestBuyBoard board, GameObject?[] tabIcons, Language_Ctrl language)
    {
        board.Language = language;
        foreach (var group in board.Groups)
        {
            if (group.Tab >= tabIcons.Length || tabIcons[group.Tab]?.Parent is not { } tab) continue;
            var star = Picture(tab, "BestBuyTab", "icon_star", TopLeft, new Vector2(8, -8), new Vector2(36, 36)).gameObject;
            star.SetActive(false);
            group.TabMark = star;
        }
    }
}
