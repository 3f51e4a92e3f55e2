using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Content.Economy;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Rewards;

/// <summary>The timed rewards' recurring widgets: labels in both languages and chunky buttons with an icon and a caption.</summary>
public static class RewardWidgets
{
    public static TextLabel Text(GameObject parent, string name, Func<RewardTextColumn, string> text, bool korean, float fontSize, Vector2 anchor,
        Vector2 at, Vector2 size, Rgba color, TextAlign align = TextAlign.Center, Rgba? outline = null)
    {
        var label = Label(parent, name, "", fontSize, anchor, at, size, color, align, outline);
        return BilingualLabel.Attach(label, text(RewardTexts.Korean), text(RewardTexts.English), korean);
    }

    /// <summary>A chunky tinted button with an icon on the left and a caption; the caption is returned for buttons that change it.</summary>
    public static (Button Button, TextLabel Caption) IconButton(GameObject parent, string name, Rgba tint, Rgba ink, Vector2 anchor, Vector2 at,
        Vector2 size, string icon, Action onClick, Func<RewardTextColumn, string>? caption = null, bool korean = false, float fontSize = 34)
    {
        var button = Button(parent, name, "button", tint, anchor, at, size, onClick);
        var go = button.gameObject;
        go.AddComponent<PressedSpriteSwap>();
        float iconSize = MathF.Min(size.Y * 0.62f, 70f);
        Picture(go, "Icon", icon, LeftCenter, new Vector2(16, -5), new Vector2(iconSize, iconSize));
        var box = new Vector2(size.X - iconSize - 36, size.Y - 26);
        var label = caption != null
            ? Text(go, "Caption", caption, korean, fontSize, LeftCenter, new Vector2(iconSize + 24, -6), box, Rgba.White, TextAlign.Center, ink)
            : Label(go, "Caption", "", fontSize, LeftCenter, new Vector2(iconSize + 24, -6), box, Rgba.White, TextAlign.Center, ink);
        return (button, label);
    }

    /// <summary>A round-cornered white card with a pastel icon tile on its left, a title and a note.</summary>
    public static (GameObject Card, GameObject IconBack) Card(GameObject list, string name, float top, float height, string icon, Rgba iconBack,
        Func<RewardTextColumn, string> title, Func<RewardTextColumn, string> note, bool korean)
    {
        var card = Node(list, name, TopCenter, new Vector2(0, top), new Vector2(RowCard.Size.X, height));
        Panel(card, "panel", EconomyColors.Card, blocks: false);
        var back = Node(card, "IconBack", LeftCenter, new Vector2(18, 0), new Vector2(104, 104));
        Panel(back, "panel_flat", iconBack, blocks: false);
        Picture(back, "Icon", icon, Center, Vector2.Zero, new Vector2(90, 90));
        Text(card, "Title", title, korean, 30, LeftCenter, new Vector2(140, -22), new Vector2(262, 42), EconomyColors.Ink, TextAlign.Left);
        Text(card, "Note", note, korean, 23, LeftCenter, new Vector2(140, 22), new Vector2(262, 40), EconomyColors.SoftInk, TextAlign.Left);
        return (card, back);
    }
}
