/*
 * Lays out the 720 by 132 bar at the top of the canvas and stores its counters, icons and label
 * positions on the shared IdleScene for other code to use. Offsets run right and down from the top
 * left corner, and children are placed relative to their own parent.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content;

/// <summary>The top bar: the heart counter and the gem counter, with the points award labels rise from, and the options button.</summary>
public sealed class TopBarBuilder(IdleScene s)
{
    public void Build()
    {
        var bar = Node(s.Canvas, "TopBar", TopCenter, Vector2.Zero, new Vector2(720, 132));
        bar.AddComponent<RenderCache>();
        s.TopBar = bar;

        var heart = Node(bar, "HeartCounter", TopLeft, new Vector2(62, 34), new Vector2(300, 70));
        Panel(heart, "pill", Palette.TopBar, blocks: false);
        // The negative offset lets the icon overhang the pill: its left edge is at 62 - 40 = 22 in
        // the bar.
        s.HeartIcon = Picture(heart, "HeartIcon", "icon_heart", LeftCenter, new Vector2(-40, 0), new Vector2(92, 92)).gameObject;
        s.GoldDisplayer = Label(heart, "goldDisplayer", "50a", 40, LeftCenter, new Vector2(62, 0), new Vector2(224, 64), Palette.Cocoa, TextAlign.Left);
        // A child of the bar, not of the counter, so its offset is measured from the bar. The pill
        // ends at 34 + 70 = 104, which puts this point below it.
        s.GoldTextPos = Node(bar, "goldTextPos", TopLeft, new Vector2(200, 126), new Vector2(10, 10));

        var gem = Node(bar, "GemCounter", TopLeft, new Vector2(424, 34), new Vector2(196, 70));
        Panel(gem, "pill", Palette.TopBar, blocks: false);
        s.GemIcon = Picture(gem, "GemIcon", "icon_gem", LeftCenter, new Vector2(-36, 0), new Vector2(84, 84)).gameObject;
        s.DiaDisplayer = Label(gem, "DiaDisplayer", "3", 40, LeftCenter, new Vector2(58, 0), new Vector2(124, 64), Palette.Cocoa, TextAlign.Left);
        s.DiaTextPos = Node(bar, "diaTextPos", TopLeft, new Vector2(540, 126), new Vector2(10, 10));

        // The controller is looked up on each click because it is made after the scene's widgets;
        // a click while there is none does nothing.
        var options = Button(bar, "OptionButton", "button", Palette.TopBar, TopRight, new Vector2(-18, 30), new Vector2(78, 78),
            () => GameManager.instance?.OnClickPanel_On(GameManager.instance.OptionPanel));
        options.gameObject.AddComponent<PressedSpriteSwap>();
        Picture(options.gameObject, "Gear", "icon_gear", Center, new Vector2(0, -3), new Vector2(56, 56));
    }
}
