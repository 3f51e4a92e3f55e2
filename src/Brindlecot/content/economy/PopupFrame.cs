using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Economy;

/// <summary>A dimmed full-screen popup with a centred card under a ribbon title; made inactive.</summary>
public static class PopupFrame
{
    private const float RibbonHeight = 92f;

    public static (GameObject Root, GameObject Card) Build(GameObject parent, string name, Vector2 cardSize, (string Korean, string English) title, bool korean)
    {
        var root = Fill(parent, name);
        root.AddComponent(new Image { Sprite = null, Color = EconomyColors.Dim });
        var shadow = Node(root, "Shadow", Center, new Vector2(0, 16), cardSize + new Vector2(12, 12));
        Panel(shadow, "panel_flat", EconomyColors.SoftShadow, blocks: false);
        var card = Node(root, "Card", Center, Vector2.Zero, cardSize);
        Panel(card, "panel", EconomyColors.Sheet);
        card.AddComponent<PopIn>();
        // A still card is one picture: the frames that draw again behind it (puppies under the dim) copy it in one quad.
        card.AddComponent<RenderCache>();

        var ribbon = Node(card, "Ribbon", TopCenter, new Vector2(0, -RibbonHeight * 0.5f + 8), new Vector2(MathF.Min(cardSize.X - 110, 400), RibbonHeight));
        Panel(ribbon, "pill", EconomyColors.Ribbon, blocks: false);
        var label = Label(ribbon, "Title", "", 42, Center, new Vector2(0, -3), ribbon.Size - new Vector2(44, 14), Rgba.White, outline: EconomyColors.RibbonInk);
        BilingualLabel.Attach(label, title.Korean, title.English, korean);
        root.SetActive(false);
        return (root, card);
    }

    /// <summary>A round close button at the card's top-right corner.</summary>
    public static Button Close(GameObject card, Action onClose)
    {
        var close = Button(card, "CloseButton", "icon_close", Rgba.White, TopRight, new Vector2(20, -20), new Vector2(82, 82), onClose);
        close.GetComponent<Image>()!.PreserveAspect = true;
        return close;
    }

    /// <summary>A chunky tinted button with a gem, a caption and an amount.</summary>
    public static Button GemButton(GameObject parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Rgba tint, Rgba ink,
        (string Korean, string English) caption, bool korean, string amount, Action onClick)
    {
        var button = Button(parent, name, "button", tint, anchor, at, size, onClick);
        var go = button.gameObject;
        go.AddComponent<PressedSpriteSwap>();
        Picture(go, "Gem", "icon_gem", LeftCenter, new Vector2(18, -6), new Vector2(62, 62));
        var text = Label(go, "Caption", "", 26, TopLeft, new Vector2(90, 12), new Vector2(size.X - 104, 32), Rgba.White, TextAlign.Left, ink);
        BilingualLabel.Attach(text, caption.Korean, caption.English, korean);
        Label(go, "Amount", amount, 40, TopLeft, new Vector2(90, 40), new Vector2(size.X - 104, 46), Rgba.White, TextAlign.Left, ink);
        return button;
    }
}
