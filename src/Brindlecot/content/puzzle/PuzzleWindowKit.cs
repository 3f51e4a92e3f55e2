using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Brindlecot.Shell;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The puzzle windows' recurring widgets: a dimmed window with a card under a ribbon title, bound texts, chunky buttons.</summary>
public sealed class PuzzleWindowKit(Language_Ctrl language)
{
    private const float RibbonHeight = 96f;

    public Language_Ctrl Language => language;

    /// <summary>A window (inactive) with a card and its close animation; <paramref name="onClose"/> adds the card's close button.</summary>
    public (GameObject Root, GameObject Card) Window(GameObject parent, string name, Vector2 cardSize, string? titleTag, Action? onClose)
    {
        var root = Fill(parent, name);
        root.AddComponent(new Image { Color = PuzzleLook.Dim });
        root.AddComponent(new CanvasGroup());
        var shadow = Node(root, "Shadow", Center, new Vector2(0, 16), cardSize + new Vector2(12, 12));
        Panel(shadow, "panel_flat", new Rgba(90, 50, 60, 56), blocks: false);
        var card = Node(root, "Card", Center, Vector2.Zero, cardSize);
        Panel(card, "panel", Palette.Cream);
        root.AddComponent(new WindowAnimation { card = card });
        if (titleTag != null) Ribbon(card, cardSize, t => PuzzleTexts.Get(t, titleTag));
        if (onClose != null)
        {
            var close = Button(card, "CloseButton", "icon_close", Rgba.White, TopRight, new Vector2(22, -22), new Vector2(84, 84), onClose);
            close.GetComponent<Image>()!.PreserveAspect = true;
        }
        root.SetActive(false);
        return (root, card);
    }

    /// <summary>The ribbon across the card's top edge, its title following the language.</summary>
    public TextLabel Ribbon(GameObject card, Vector2 cardSize, Func<LanguageTexts, string>? title)
    {
        var ribbon = Node(card, "Ribbon", TopCenter, new Vector2(0, -RibbonHeight * 0.5f + 8), new Vector2(MathF.Min(cardSize.X - 110, 440), RibbonHeight));
        var shade = Node(ribbon, "Shadow", Center, new Vector2(0, 7), ribbon.Size);
        Panel(shade, "pill", new Rgba(170, 50, 90, 70), blocks: false);
        Panel(Fill(ribbon, "Back"), "pill", PuzzleLook.Accent, blocks: false);
        var label = Label(ribbon, "Title", "", 44, Center, new Vector2(0, -3), ribbon.Size - new Vector2(50, 16), Rgba.White, outline: new Rgba(170, 50, 90));
        if (title != null) language.Bind(label, title);
        return label;
    }

    /// <summary>A label showing a puzzle text tag in the language on screen.</summary>
    public TextLabel Text(GameObject parent, string name, string tag, float size, Vector2 anchor, Vector2 at, Vector2 box, Rgba? color = null, Rgba? outline = null)
    {
        var label = Label(parent, name, "", size, anchor, at, box, color ?? PuzzleLook.Ink, TextAlign.Center, outline);
        language.Bind(label, t => PuzzleTexts.Get(t, tag));
        return label;
    }

    /// <summary>A chunky tinted button with a puzzle text (and an icon on its left).</summary>
    public Button Chunky(GameObject parent, string name, Rgba color, Rgba ink, Vector2 anchor, Vector2 at, Vector2 size, string tag, Action onClick, string? icon = null, float fontSize = 38) =>
        ShellWidgets.ChunkyButton(parent, name, color, ink, anchor, at, size, language, t => PuzzleTexts.Get(t, tag), onClick, icon, fontSize);

    /// <summary>A round icon button on a soft white plate.</summary>
    public static Button Round(GameObject parent, string name, string icon, Vector2 anchor, Vector2 at, float size, Action onClick, Rgba? plate = null)
    {
        var button = Button(parent, name, "button", plate ?? PuzzleLook.GlassStrong, anchor, at, new Vector2(size, size), onClick);
        button.gameObject.AddComponent<PressedSpriteSwap>();
        Picture(button.gameObject, "Icon", icon, Center, new Vector2(0, -3), new Vector2(size * 0.62f, size * 0.62f));
        return button;
    }

    /// <summary>A press that goes through the puzzle's input gate and clicks first.</summary>
    public static Action Gated(Action action) => () =>
    {
        if (!InputManager.Instance.canInput(0.25f, true)) return;
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.Return);
        action();
    };

    /// <summary>The close button of a plain window.</summary>
    public static Action Closer(Func<GameObject?> window) => Gated(() => window()?.Deactivate());
}
