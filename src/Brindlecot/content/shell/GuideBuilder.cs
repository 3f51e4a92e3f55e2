using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The first-play guide's two hint bubbles, each with a pointing finger.</summary>
public sealed class GuideBuilder(IdleScene s, Language_Ctrl language)
{
    public GameObject[] Build()
    {
        // Bar 0 points at the puppy tab, where the tap upgrade is bought; bar 1 at the play area.
        var upgrade = Bubble("Guidbar_0", new Vector2(250, 1000), new Vector2(420, 120), new Vector2(-138, 96));
        language.guideText_0 = upgrade.Text;
        var tap = Bubble("Guidbar_1", new Vector2(360, 540), new Vector2(500, 100), new Vector2(0, 120));
        language.guideText_1 = tap.Text;
        return [upgrade.Bar, tap.Bar];
    }

    private (GameObject Bar, TextLabel Text) Bubble(string name, Vector2 centre, Vector2 size, Vector2 fingerOffset)
    {
        var bar = Node(s.Canvas, name, TopLeft, centre, size);
        bar.Pivot = Center;
        // The still bubble is kept as one picture; only the finger moves.
        var bubble = Fill(bar, "Bubble");
        bubble.AddComponent<RenderCache>();
        ShellWidgets.SoftShadow(bubble, Center, new Vector2(0, 8), size);
        var edge = Node(bubble, "Edge", Center, Vector2.Zero, size + new Vector2(10, 10));
        Panel(edge, "panel_flat", ShellColors.BubbleEdge, blocks: false);
        var back = Fill(bubble, "Back");
        Panel(back, "panel_flat", ShellColors.Bubble, blocks: false);
        var text = Label(bubble, "guideText", "", 28, Center, Vector2.Zero, size - new Vector2(36, 16), ShellColors.TabInk);

        var finger = Picture(bar, "Finger", "icon_finger_hint", Center, fingerOffset, new Vector2(92, 92)).gameObject;
        finger.AddComponent(new HintBob { Amplitude = 10f, CyclesPerSecond = 1.6f });
        bar.SetActive(false);
        return (bar, text);
    }
}
