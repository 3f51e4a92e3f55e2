using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The options panel: the four background choices and the sound switch.</summary>
public sealed class OptionPanelBuilder(IdleScene s, Language_Ctrl language)
{
    private static readonly Vector2 CardSize = new(624, 560);
    private static readonly Vector2 ThumbSize = new(126, 214);
    private const float ThumbGap = 18f;

    /// <summary>The panel (inactive) and the background buttons in background order.</summary>
    public (GameObject Panel, GameObject[] Buttons) Build(Rgba otherColor)
    {
        var (root, card) = ShellWidgets.Modal(s.Canvas, "OptionPanel", CardSize, language, t => t.OptionTitle,
            () => GameManager.instance?.OnClickPanel_Off(GameManager.instance.OptionPanel));

        var bgLabel = Label(card, "BackgroundLabel", "", 32, TopCenter, new Vector2(0, 72), new Vector2(520, 44), ShellColors.TabInk);
        language.Bind(bgLabel, t => t.BackgroundLabel);
        int count = s.Backgrounds.Length;
        var buttons = new GameObject[count];
        float rowWidth = count * ThumbSize.X + (count - 1) * ThumbGap;
        for (int i = 0; i < count; i++)
        {
            int index = i;
            float x = -rowWidth / 2 + ThumbSize.X / 2 + i * (ThumbSize.X + ThumbGap);
            var frame = Button(card, "BGOptionBtn_" + i, "panel", otherColor, TopCenter, new Vector2(x, 126), ThumbSize,
                () => GameManager.instance?.BGType_Load(index));
            var thumb = Node(frame.gameObject, "Thumb", Center, new Vector2(0, -2), ThumbSize - new Vector2(20, 22));
            thumb.AddComponent(new Image { Sprite = "bg_thumb_" + i, RaycastTarget = false });
            buttons[i] = frame.gameObject;
        }

        BuildSoundRow(card);
        return (root, buttons);
    }

    private void BuildSoundRow(GameObject card)
    {
        var row = Node(card, "SoundRow", TopCenter, new Vector2(0, 380), new Vector2(540, 110));
        Panel(row, "panel_flat", ShellColors.Card, blocks: false);
        Picture(row, "SoundIcon", "icon_sound_on", LeftCenter, new Vector2(56, 0), new Vector2(64, 64)).gameObject.Pivot = Center;
        var label = Label(row, "SoundLabel", "", 34, LeftCenter, new Vector2(104, 0), new Vector2(200, 60), ShellColors.TabInk, TextAlign.Left);
        language.Bind(label, t => t.SoundLabel);

        var toggle = Node(row, "SoundToggle", RightCenter, new Vector2(-20, 0), new Vector2(190, 84));
        var on = ShellWidgets.ChunkyButton(toggle, "soundOnBtn", ShellColors.Calm, ShellColors.CalmInk, Center, Vector2.Zero, toggle.Size,
            language, t => t.SoundOn, () => BGSoundCtrl.instance?.Sound_MuteOn(), "icon_sound_on", 32);
        var off = ShellWidgets.ChunkyButton(toggle, "soundOffBtn", ShellColors.Quiet, ShellColors.QuietInk, Center, Vector2.Zero, toggle.Size,
            language, t => t.SoundOff, () => BGSoundCtrl.instance?.Sound_MuteOff(), "icon_sound_off", 32);
        off.gameObject.SetActive(false);
        toggle.AddComponent(new SoundToggle { OnButton = on.gameObject, OffButton = off.gameObject });
    }
}
