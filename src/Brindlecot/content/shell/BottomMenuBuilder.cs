using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The bottom menu: the bar of five tabs and the roots the menu panels move between.</summary>
public sealed class BottomMenuBuilder(IdleScene s, Language_Ctrl language)
{
    public const float BarHeight = 130f;
    private const float TabWidth = 144f;
    private static readonly string[] TabIcons = ["tab_puppy", "tab_collect", "tab_manager", "tab_care", "tab_shop"];

    /// <summary>The tab that carries each red dot: dot 0 manager rows, dot 1 care rows, dot 2 shop reward.</summary>
    private static readonly int[] DotTabs = [2, 3, 4];

    public ScrollButtonListCtrl Build()
    {
        var menu = Fill(s.Canvas, "BottomMenu");
        // Closed panels sit at local y −2000 under this root, which lies far enough down for that to be below the screen.
        var off = Fill(menu, "ScrollRoot_Off");
        off.LocalPosition = new Vector3(0, 3000, 0);
        off.AddComponent(new CanvasGroup { Alpha = 0f, BlocksPointer = false, Interactable = false });
        // The open panel sits at local y 70 under this root: its bottom edge then meets the top of the bar.
        var on = Fill(menu, "ScrollRoot_On");
        // The open panel and its backdrop are kept as one picture while they slide and while nothing in them changes.
        on.AddComponent<RenderCache>();
        on.LocalPosition = new Vector3(0, -BarHeight - 70, 0);
        var backdrop = Node(on, "ScrollPanel_On", BottomCenter, new Vector2(0, 70 + 8), new Vector2(732, MenuPanelPlaceholder.PanelSize.Y + 16));
        Panel(backdrop, "panel", ShellColors.PanelShadow, blocks: false);

        var ctrl = new ScrollButtonListCtrl
        {
            ScrollPanel_On = backdrop,
            ScrollRoot_On = on,
            ScrollRoot_Off = off,
            ScrollList = s.MenuPanels,
            IconList_on = new GameObject?[TabIcons.Length],
            IconList_off = new GameObject?[TabIcons.Length],
            RedIconList = new GameObject?[DotTabs.Length],
        };
        menu.AddComponent(ctrl);
        BuildBar(menu, ctrl);
        for (int i = 0; i < s.MenuPanels.Length; i++)
        {
            s.MenuPanels[i] ??= new MenuPanelPlaceholder(s, language).Build(i, TabIcons[i]);
            var panel = s.MenuPanels[i];
            if (panel.Find("CloseButton")?.GetComponent<Button>() is { } close) close.Clicked += () => ctrl.OnClickButton_ScrollClose(panel);
        }
        return ctrl;
    }

    private void BuildBar(GameObject menu, ScrollButtonListCtrl ctrl)
    {
        var bar = Node(menu, "BottomBar", BottomCenter, Vector2.Zero, new Vector2(720, BarHeight));
        bar.AddComponent<RenderCache>();
        bar.AddComponent<RenderCache>();
        // The bar is kept as one cached picture, so nothing of it reaches past the sides of the screen.
        var shade = Node(bar, "BarShadow", TopCenter, new Vector2(0, -12), new Vector2(720, BarHeight + 60));
        Panel(shade, "panel", ShellColors.SoftShadow, blocks: false);
        var back = Node(bar, "BarBack", TopCenter, new Vector2(0, -4), new Vector2(720, BarHeight + 50));
        Panel(back, "panel", ShellColors.Bar);
        for (int i = 0; i < TabIcons.Length; i++) BuildTab(bar, ctrl, i);
    }

    private void BuildTab(GameObject bar, ScrollButtonListCtrl ctrl, int index)
    {
        int tab = index;
        var button = Button(bar, "Tab_" + index, "tab_bg", ShellColors.TabTile, TopLeft, new Vector2(8 + index * TabWidth, 8), new Vector2(TabWidth - 10, BarHeight - 16),
            () => ctrl.OpenTab(tab));
        var go = button.gameObject;

        var plain = Picture(go, "IconOff", TabIcons[index], TopCenter, new Vector2(0, 6), new Vector2(76, 76)).gameObject;
        var lit = Node(go, "IconOn", Center, Vector2.Zero, go.Size);
        Panel(lit, "tab_bg", ShellColors.TabOn, blocks: false);
        var glow = Picture(lit, "Glow", "glow", TopCenter, new Vector2(0, -16), new Vector2(118, 118), new Rgba(255, 255, 255, 200));
        glow.PreserveAspect = false;
        Picture(lit, "Icon", TabIcons[index], TopCenter, new Vector2(0, -14), new Vector2(96, 96));
        lit.SetActive(false);
        ctrl.IconList_off[index] = plain;
        ctrl.IconList_on[index] = lit;

        var label = Label(go, "BottomText_" + index, "", 24, BottomCenter, new Vector2(0, -4), new Vector2(TabWidth - 16, 32), ShellColors.TabInk);
        language.BottomText[index] = label;

        int dot = Array.IndexOf(DotTabs, index);
        if (dot < 0) return;
        var red = Picture(go, "RedDot_" + dot, "red_dot", TopRight, new Vector2(2, -6), new Vector2(32, 32)).gameObject;
        red.SetActive(false);
        ctrl.RedIconList[dot] = red;
    }
}
