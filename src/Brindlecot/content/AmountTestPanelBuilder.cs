/*
 * Builds a hidden developer panel with two independent readouts, each a label tied to its own
 * controller. The upper one starts at zero and changes through the plus and minus buttons; the
 * lower one belongs to the controller whose save method the Save button calls. Build creates the
 * panel under the given parent and returns it inactive.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content;

/// <summary>
/// The developers' amount panel (hidden; F2 shows it): Korean myriad units with plus and minus buttons,
/// and the letter units of the amount saved under the shared test key.
/// </summary>
public static class AmountTestPanelBuilder
{
    public const string PanelName = "AmountTestPanel";

    public static GameObject Build(GameObject parent)
    {
        var panel = Node(parent, PanelName, Center, Vector2.Zero, new Vector2(600, 420));
        Panel(panel, "panel", Palette.Cream);
        Label(panel, "Title", "Amounts", 36, TopCenter, new Vector2(0, 24), new Vector2(540, 48));

        var kr = Label(panel, "KrText", "", 34, TopCenter, new Vector2(0, 96), new Vector2(540, 60));
        var krPanel = new BigIntegerCtrl_kr { BigData = 0, MyText = kr };
        // BigData and MyText are set before the component is attached, so its start-up code can
        // already rely on both.
        panel.AddComponent(krPanel);
        Button(panel, "PlusBtn", "button", Palette.Mint, TopCenter, new Vector2(-110, 170), new Vector2(180, 72), krPanel.BtnPlus);
        // Find looks the button up by the name given just above, so the two strings must change
        // together; the ! assumes a match.
        Label(panel.Find("PlusBtn")!, "Label", "+1억", 32, Center, Vector2.Zero, new Vector2(160, 60), Rgba.White);
        Button(panel, "MinusBtn", "button", Palette.Pink, TopCenter, new Vector2(110, 170), new Vector2(180, 72), krPanel.BtnMinus);
        Label(panel.Find("MinusBtn")!, "Label", "-1억", 32, Center, Vector2.Zero, new Vector2(160, 60), Rgba.White);

        var letters = Label(panel, "LetterText", "", 34, TopCenter, new Vector2(0, 270), new Vector2(540, 60));
        var letterPanel = new TEST_01 { MyText = letters };
        panel.AddComponent(letterPanel);
        Button(panel, "SaveBtn", "button", Palette.Sky, TopCenter, new Vector2(0, 336), new Vector2(220, 64), letterPanel.SaveMoney);
        Label(panel.Find("SaveBtn")!, "Label", "Save", 30, Center, Vector2.Zero, new Vector2(200, 56), Rgba.White);
        panel.SetActive(false);
        return panel;
    }
}
