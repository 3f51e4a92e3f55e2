/*
 * Creates the warning bar and the coming-soon note, both through Banner, which makes a hidden bar
 * with a TimedBanner that carries the hold time, and Message, which draws the shadow, pill, icon
 * and label inside it. Callers get the bar's root object back, inactive, and have to activate it
 * to show it.
 */
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The short-lived bars: the warning bar with its three messages, and the puzzle's coming-soon note.</summary>
public sealed class BannerBuilder(IdleScene s, Language_Ctrl language)
{
    /// <summary>
    /// One message is built per icon, so this array sets both the number of warnings and their
    /// order as Warning_0 to Warning_2.
    /// </summary>
    private static readonly string[] WarningIcons = ["icon_heart", "icon_gem", "icon_lock"];
    private static readonly Vector2 BarSize = new(600, 92);

    /// <summary>The warning bar; its children are exactly its messages, each drawn as a whole bar.</summary>
    public GameObject BuildWarningbar(float holdSeconds)
    {
        var bar = Banner("Warningbar", 330, holdSeconds);
        for (int i = 0; i < WarningIcons.Length; i++)
        {
            var message = Fill(bar, "Warning_" + i);
            message.AddComponent<BannerMessage>();
            Message(message, WarningIcons[i]);
            message.SetActive(false);
        }
        language.Warningbar = bar;
        return bar;
    }

    public GameObject BuildComingSoon(float holdSeconds)
    {
        var note = Banner("PuzzleComingSoon", 560, holdSeconds);
        var text = Message(Fill(note, "Message"), "icon_puzzle");
        language.Bind(text, t => t.PuzzleComingSoon);
        return note;
    }

    private GameObject Banner(string name, float y, float holdSeconds)
    {
        var bar = Node(s.Canvas, name, TopCenter, new Vector2(0, y), BarSize);
        bar.Pivot = Center;
        bar.AddComponent(new CanvasGroup { BlocksPointer = false });
        bar.AddComponent(new TimedBanner { HoldSeconds = holdSeconds });
        bar.SetActive(false);
        return bar;
    }

    private static TextLabel Message(GameObject holder, string icon)
    {
        ShellWidgets.SoftShadow(holder, Center, new Vector2(0, 8), BarSize);
        Panel(Fill(holder, "Back"), "pill", ShellColors.Banner, blocks: false);
        Picture(holder, "Icon", icon, LeftCenter, new Vector2(18, 0), new Vector2(70, 70));
        // The label is 470 wide and shifted 34 to the right, so it runs from 99 to 569 in the
        // 600-wide bar and clears the icon, which ends at 88.
        return Label(holder, "Text", "", 32, Center, new Vector2(34, -1), BarSize - new Vector2(130, 16), Rgba.White);
    }
}
