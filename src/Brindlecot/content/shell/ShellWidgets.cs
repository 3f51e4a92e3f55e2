/*
 * Composes the shell's shared widgets from UiKit's basic nodes. Modal lays a dim root, a shadow, a
 * card, an inset, a ribbon and a close button in that order, since later siblings are drawn over
 * earlier ones. It returns the root inactive: callers put their content on the card and activate
 * the root to show it. ChunkyButton pairs a tinted button with PressedSpriteSwap, which changes
 * its art while held, and binds its text to the language.
 */
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The shell's recurring widgets: modal cards with a ribbon title, chunky labelled buttons, soft shadows.</summary>
public static class ShellWidgets
{
    /// <summary>
    /// Places both the ribbon and the inset: the ribbon starts at -40 and ends at 52 on the card,
    /// and the inset begins at 54, just below it.
    /// </summary>
    private const float RibbonHeight = 92f;

    /// <summary>A dimmed full-screen modal (inactive) with a centred card; returns the modal root and its card.</summary>
    public static (GameObject Root, GameObject Card) Modal(GameObject parent, string name, Vector2 cardSize, Language_Ctrl language,
        Func<LanguageTexts, string> title, Action onClose)
    {
        var root = Fill(parent, name);
        root.AddComponent(new Image { Sprite = null, Color = ShellColors.Dim });
        SoftShadow(root, Center, new Vector2(0, 14), cardSize);
        var card = Node(root, "Card", Center, Vector2.Zero, cardSize);
        Panel(card, "panel", ShellColors.Card);
        // Leaves a margin of 22 at the sides and below: the height loses 76, of which 54 lies
        // above the inset.
        var inset = Node(card, "Inset", TopCenter, new Vector2(0, RibbonHeight * 0.5f + 8), cardSize - new Vector2(44, RibbonHeight * 0.5f + 30));
        inset.Pivot = new Vector2(0.5f, 0);
        Panel(inset, "panel_flat", ShellColors.CardInset, blocks: false);

        // Cards 500 wide or more get the full 380; a narrower one keeps 60 free on each side.
        var ribbon = Node(card, "Ribbon", TopCenter, new Vector2(0, -RibbonHeight * 0.5f + 6), new Vector2(MathF.Min(cardSize.X - 120, 380), RibbonHeight));
        ribbon.Pivot = new Vector2(0.5f, 0);
        SoftShadow(ribbon, Center, new Vector2(0, 6), ribbon.Size);
        // The pill is a child added after the shadow, not an image on the ribbon itself, so that
        // the shadow stays behind it.
        Panel(Fill(ribbon, "Back"), "pill", ShellColors.Ribbon, blocks: false);
        var titleLabel = Label(ribbon, "Title", "", 40, Center, new Vector2(0, -2), ribbon.Size - new Vector2(40, 10), Rgba.White, outline: ShellColors.RibbonInk);
        language.Bind(titleLabel, title);

        // A press runs only onClose, so the caller's action must hide the root.
        var close = Button(card, "CloseButton", "icon_close", Rgba.White, TopRight, new Vector2(18, -18), new Vector2(80, 80), onClose);
        close.GetComponent<Image>()!.PreserveAspect = true;
        root.SetActive(false);
        return (root, card);
    }

    /// <summary>A chunky button tinted <paramref name="color"/> with a text (and an optional icon on its left).</summary>
    public static Button ChunkyButton(GameObject parent, string name, Rgba color, Rgba ink, Vector2 anchor, Vector2 position, Vector2 size,
        Language_Ctrl language, Func<LanguageTexts, string> text, Action onClick, string? icon = null, float fontSize = 36)
    {
        var button = Button(parent, name, "button", color, anchor, position, size, onClick);
        button.gameObject.AddComponent<PressedSpriteSwap>();
        // Width the icon takes from the text. On a 264 by 84 button the icon is about 52 wide, so
        // the label moves right by 31 and narrows from 228 to about 166, starting 6 past the icon.
        float textLeft = 0;
        if (icon != null)
        {
            float iconSize = size.Y * 0.62f;
            Picture(button.gameObject, "Icon", icon, LeftCenter, new Vector2(22 + iconSize * 0.5f, -4), new Vector2(iconSize, iconSize)).gameObject.Pivot = Center;
            textLeft = iconSize + 10;
        }
        var label = Label(button.gameObject, "Text", "", fontSize, Center, new Vector2(textLeft * 0.5f, -5), size - new Vector2(36 + textLeft, 24), Rgba.White, outline: ink);
        language.Bind(label, text);
        return button;
    }

    /// <summary>A soft drop shadow the size of a widget, drawn behind whatever is added after it.</summary>
    public static GameObject SoftShadow(GameObject parent, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        // Ten larger than the widget, so a centred shadow reaches 5 past each edge before its
        // offset; the modal card's offset of 14 makes it show 19 below and none above.
        var shadow = Node(parent, "Shadow", anchor, offset, size + new Vector2(10, 10));
        Panel(shadow, "panel_flat", ShellColors.SoftShadow, blocks: false);
        return shadow;
    }
}
