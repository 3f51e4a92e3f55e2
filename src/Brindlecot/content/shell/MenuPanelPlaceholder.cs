using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>A menu panel that holds the place of one not built yet: its title, its icon and a short note.</summary>
public sealed class MenuPanelPlaceholder(IdleScene s, Language_Ctrl language)
{
    public static readonly Vector2 PanelSize = new(720, 640);

    /// <summary>
    /// The tab number names the node and also indexes BottomText, so it must be a valid index in
    /// each language's table.
    /// </summary>
    public GameObject Build(int tab, string icon)
    {
        var panel = Node(s.Canvas, "PlaceholderPanel_" + tab, BottomCenter, new Vector2(0, -BottomMenuBuilder.BarHeight), PanelSize);
        Panel(panel, "panel", ShellColors.Card);
        // The 48 taken off the width leaves 24 at each side; starting 96 down and being 120
        // shorter leaves 24 below (640 - 96 - 520).
        var inset = Node(panel, "Inset", TopCenter, new Vector2(0, 96), PanelSize - new Vector2(48, 120));
        Panel(inset, "panel_flat", ShellColors.CardInset, blocks: false);

        var ribbon = Node(panel, "Ribbon", TopCenter, new Vector2(0, 18), new Vector2(320, 72));
        Panel(ribbon, "pill", ShellColors.Ribbon, blocks: false);
        var title = Label(ribbon, "Title", "", 36, Center, new Vector2(0, -2), new Vector2(280, 60), Rgba.White, outline: ShellColors.RibbonInk);
        language.Bind(title, t => t.BottomText[tab]);

        Picture(inset, "Icon", icon, Center, new Vector2(0, -60), new Vector2(190, 190));
        var note = Label(inset, "Note", "", 34, Center, new Vector2(0, 110), new Vector2(520, 60), ShellColors.TabInk);
        language.Bind(note, t => t.PanelComingSoon);

        var close = Button(panel, "CloseButton", "icon_close", Rgba.White, TopRight, new Vector2(-14, 14), new Vector2(76, 76));
        close.GetComponent<Image>()!.PreserveAspect = true;
        panel.SetActive(false);
        return panel;
    }
}
