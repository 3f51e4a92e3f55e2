using System.Numerics;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Economy;

/// <summary>
/// A bottom-menu panel: a cream sheet sitting on the menu bar with a ribbon title, a close button, an
/// optional readout chip under the title, and a vertically scrolling list of cards. Made inactive.
/// </summary>
public sealed class MenuPanelFrame
{
    public static readonly Vector2 PanelSize = new(720, 640);
    public const float BottomBar = 130f;
    public const float RowGap = 12f;
    private const float ListTop = 128f;
    private const float ListTopWithoutReadout = 98f;

    private MenuPanelFrame(GameObject panel, GameObject viewport, GameObject list)
    {
        Panel = panel;
        Viewport = viewport;
        List = list;
    }

    public GameObject Panel { get; }
    public GameObject Viewport { get; }

    /// <summary>The scrolled content: add cards from the top, then call <see cref="FitList"/>.</summary>
    public GameObject List { get; }

    /// <summary>Where the next card goes in the list.</summary>
    public float NextTop { get; private set; } = 8f;

    public static MenuPanelFrame Build(GameObject canvas, string name, (string Korean, string English) title, bool korean, string? readoutName, string readoutIcon)
    {
        var panel = Node(canvas, name, BottomCenter, new Vector2(0, -BottomBar), PanelSize);
        Panel(panel, "panel", EconomyColors.Sheet);
        // An open panel hides the background behind it, apart from its rounded top and bottom edges.
        panel.AddComponent(new Occluder { Inset = 40f, SideInset = 14f });
        var inset = Node(panel, "Inset", TopCenter, new Vector2(0, 100), new Vector2(PanelSize.X - 36, PanelSize.Y - 116));
        Panel(inset, "panel_flat", EconomyColors.SheetInset, blocks: false);

        var ribbon = Node(panel, "Ribbon", TopCenter, new Vector2(0, 14), new Vector2(360, 74));
        Panel(ribbon, "pill", EconomyColors.Ribbon, blocks: false);
        var titleLabel = Label(ribbon, "Title", "", 38, Center, new Vector2(0, -3), new Vector2(320, 60), Rgba.White, outline: EconomyColors.RibbonInk);
        BilingualLabel.Attach(titleLabel, title.Korean, title.English, korean);

        var close = Button(panel, "CloseButton", "icon_close", Rgba.White, TopRight, new Vector2(-16, 12), new Vector2(78, 78));
        close.GetComponent<Image>()!.PreserveAspect = true;

        if (readoutName != null)
        {
            var chip = Node(panel, "Readout", TopCenter, new Vector2(0, 90), new Vector2(300, 48));
            Panel(chip, "pill", Rgba.White, blocks: false);
            Picture(chip, "Icon", readoutIcon, LeftCenter, new Vector2(10, -1), new Vector2(40, 40));
            Label(chip, readoutName, "", 28, LeftCenter, new Vector2(56, -2), new Vector2(228, 42), EconomyColors.Ink);
        }

        float listTop = readoutName != null ? ListTop : ListTopWithoutReadout;
        var viewport = Node(panel, "Viewport", TopCenter, new Vector2(0, listTop + 14), new Vector2(PanelSize.X - 40, PanelSize.Y - listTop - 30));
        var list = GameObject.CreateUi("List", viewport);
        list.AnchorMin = new Vector2(0, 0);
        list.AnchorMax = new Vector2(1, 0);
        list.Pivot = new Vector2(0.5f, 0);
        list.Size = new Vector2(0, 0);
        viewport.AddComponent(new ScrollView { Content = list });
        panel.SetActive(false);
        return new MenuPanelFrame(panel, viewport, list);
    }

    /// <summary>Reserves room for a card of <paramref name="height"/> and returns its top.</summary>
    public float Take(float height)
    {
        float top = NextTop;
        NextTop += height + RowGap;
        return top;
    }

    /// <summary>Sets the list's height to what its cards take, so the view scrolls exactly to the last card.</summary>
    public void FitList() => List.Size = new Vector2(0, NextTop + 8f);
}
