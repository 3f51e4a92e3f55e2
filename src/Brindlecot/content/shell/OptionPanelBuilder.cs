/*
 * Builds the options modal from top to bottom: background thumbnails, six setting rows, the
 * statistics and share buttons, then the save buttons. The rows keep no settings of their own:
 * each control reads its value through a delegate when it is shown and writes back through another
 * when used. GameManager and BGSoundCtrl are looked up at the moment of use, so the panel can be
 * built before either exists. The statistics button calls Open on the builder passed in, whose own
 * Build must have run before the button is pressed.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>
/// The options panel: the four background choices, the sound switch with music and effects volumes, the number
/// notation, reduced motion, colour marks for the puzzle, the statistics and share buttons, and the save's export and import.
/// </summary>
public sealed class OptionPanelBuilder(IdleScene s, Language_Ctrl language)
{
    private static readonly Vector2 CardSize = new(640, 1136);
    /// <summary>
    /// Thumbnails start at 120 and are 190 high, so they end at 310, which is 20 above the first
    /// row.
    /// </summary>
    private static readonly Vector2 ThumbSize = new(112, 190);
    private const float ThumbGap = 18f;
    /// <summary>
    /// Row n starts at 330 + 92n and is 80 high, leaving 12 between rows; row 5 runs from 790 to
    /// 870.
    /// </summary>
    private const float RowTop = 330f, RowHeight = 80f, RowStep = 92f;
    private static readonly Vector2 RowSize = new(560, RowHeight);
    private static readonly Vector2 SwitchSize = new(170, 66);

    /// <summary>The panel (inactive) and the background buttons in background order.</summary>
    public (GameObject Panel, GameObject[] Buttons) Build(Rgba otherColor, GameOptions options, ShareCtrl share, StatisticsPanelBuilder statistics)
    {
        // Closing goes through GameManager's panel handling instead of hiding the root here, and
        // does nothing while there is no instance.
        var (root, card) = ShellWidgets.Modal(s.Canvas, "OptionPanel", CardSize, language, t => t.OptionTitle,
            () => GameManager.instance?.OnClickPanel_Off(GameManager.instance.OptionPanel));

        var bgLabel = Label(card, "BackgroundLabel", "", 32, TopCenter, new Vector2(0, 72), new Vector2(520, 44), ShellColors.TabInk);
        language.Bind(bgLabel, t => t.BackgroundLabel);
        int count = s.Backgrounds.Length;
        var buttons = new GameObject[count];
        // Centres the thumbnails whatever their number. Four give 4 * 112 + 3 * 18 = 502, so the x
        // values below are -195, -65, 65 and 195.
        float rowWidth = count * ThumbSize.X + (count - 1) * ThumbGap;
        for (int i = 0; i < count; i++)
        {
            // The click handler captures this copy. It would otherwise share the loop variable,
            // and every button would ask for the index one past the last background.
            int index = i;
            float x = -rowWidth / 2 + ThumbSize.X / 2 + i * (ThumbSize.X + ThumbGap);
            // Every frame starts in the colour of an unchosen background; the returned array lets
            // the caller tint the chosen one. A button's place in the array is the index it passes
            // to BGType_Load.
            var frame = Button(card, "BGOptionBtn_" + i, "panel", otherColor, TopCenter, new Vector2(x, 120), ThumbSize,
                () => GameManager.instance?.BGType_Load(index));
            var thumb = Node(frame.gameObject, "Thumb", Center, new Vector2(0, -2), ThumbSize - new Vector2(18, 20));
            thumb.AddComponent(new Image { Sprite = "bg_thumb_" + i, RaycastTarget = false });
            buttons[i] = frame.gameObject;
        }

        BuildSoundRow(Row(card, 0, "SoundRow"));
        BuildVolumeRow(Row(card, 1, "MusicRow"), "MusicSlider", t => t.Options.MusicLabel,
            b => b.musicVolume, (b, v) => b.SetMusicVolume(v));
        BuildVolumeRow(Row(card, 2, "EffectsRow"), "EffectsSlider", t => t.Options.EffectsLabel,
            b => b.effectsVolume, (b, v) => b.SetEffectsVolume(v));
        // On means Scientific, and any other notation shows as off; switching off stores Letters.
        BuildSwitchRow(Row(card, 3, "NotationRow"), "NotationSwitch", t => t.Options.NotationLabel,
            () => options.notation == AmountNotation.Scientific,
            on => options.notation = on ? AmountNotation.Scientific : AmountNotation.Letters,
            t => t.Options.NotationScientific, t => t.Options.NotationLetters);
        BuildSwitchRow(Row(card, 4, "MotionRow"), "MotionSwitch", t => t.Options.MotionLabel,
            () => options.reducedMotion, on => options.reducedMotion = on, t => t.Options.SwitchOn, t => t.Options.SwitchOff);
        BuildSwitchRow(Row(card, 5, "ColourMarksRow"), "ColourMarksSwitch", t => t.Options.ColourMarksLabel,
            () => options.colourMarks, on => options.colourMarks = on, t => t.Options.SwitchOn, t => t.Options.SwitchOff);

        // The 6 is the number of rows above, giving 330 + 552 + 8 = 890. Another row must raise
        // it, and the card's height has to leave room: the save row starts at 986 and ends at 1070
        // of 1136.
        float buttonsY = RowTop + 6 * RowStep + 8;
        // Two buttons 264 wide centred at -140 and 140 leave 16 between them and span 544, the
        // width of the save row below, so the edges line up.
        ShellWidgets.ChunkyButton(card, "StatisticsButton", ShellColors.Calm, ShellColors.CalmInk, TopCenter, new Vector2(-140, buttonsY),
            new Vector2(264, 84), language, t => t.Options.StatisticsButton, statistics.Open, fontSize: 32);
        ShellWidgets.ChunkyButton(card, "ShareButton", ShellColors.Accept, ShellColors.AcceptInk, TopCenter, new Vector2(140, buttonsY),
            new Vector2(264, 84), language, t => t.Options.ShareButton, share.ShareShow, fontSize: 32);
        BuildSaveButtons(card, buttonsY + 96);
        return (root, buttons);
    }

    private void BuildSaveButtons(GameObject card, float y)
    {
        var row = Node(card, "SaveRow", TopCenter, new Vector2(0, y), new Vector2(544, 84));
        // One controller sits on the row and serves both buttons.
        var transfer = row.AddComponent<SaveTransferCtrl>();
        var size = new Vector2(264, 84);
        ShellWidgets.ChunkyButton(row, "ExportSaveBtn", ShellColors.Calm, ShellColors.CalmInk, LeftCenter, Vector2.Zero, size,
            language, t => t.ExportSave, transfer.OnClickExport, "icon_arrow_up", 30);
        // The icon is found below by the name "Icon" that ChunkyButton gives it, and
        // ChunkyButton's centre pivot lets it turn in place.
        var import = ShellWidgets.ChunkyButton(row, "ImportSaveBtn", ShellColors.Accept, ShellColors.AcceptInk, RightCenter, Vector2.Zero, size,
            language, t => t.ImportSave, transfer.OnClickImport, "icon_arrow_up", 30);
        // The same arrow, turned to point down into the game.
        if (import.gameObject.Find("Icon") is { } arrow) arrow.LocalRotation = 180f;
    }

    private static GameObject Row(GameObject card, int index, string name)
    {
        var row = Node(card, name, TopCenter, new Vector2(0, RowTop + index * RowStep), RowSize);
        Panel(row, "panel_flat", ShellColors.Card, blocks: false);
        return row;
    }

    private TextLabel RowLabel(GameObject row, string name, Func<LanguageTexts, string> text, float left = 30)
    {
        var label = Label(row, name, "", 30, LeftCenter, new Vector2(left, 0), new Vector2(230, 56), ShellColors.TabInk, TextAlign.Left);
        language.Bind(label, text);
        return label;
    }

    private void BuildSoundRow(GameObject row)
    {
        // With a centre pivot, 50 is the icon's middle, so it spans 22 to 78; the label's left of
        // 92 clears it by 14.
        Picture(row, "SoundIcon", "icon_sound_on", LeftCenter, new Vector2(50, 0), new Vector2(56, 56)).gameObject.Pivot = Center;
        RowLabel(row, "SoundLabel", t => t.SoundLabel, left: 92);

        var toggle = Node(row, "SoundToggle", RightCenter, new Vector2(-16, 0), SwitchSize);
        // The two buttons share one place and each names the present state, so pressing the "on"
        // face mutes and pressing the "off" face unmutes.
        var on = ShellWidgets.ChunkyButton(toggle, "soundOnBtn", ShellColors.Calm, ShellColors.CalmInk, Center, Vector2.Zero, toggle.Size,
            language, t => t.SoundOn, () => BGSoundCtrl.instance?.Sound_MuteOn(), "icon_sound_on", 30);
        var off = ShellWidgets.ChunkyButton(toggle, "soundOffBtn", ShellColors.Quiet, ShellColors.QuietInk, Center, Vector2.Zero, toggle.Size,
            language, t => t.SoundOff, () => BGSoundCtrl.instance?.Sound_MuteOff(), "icon_sound_off", 30);
        // Only the starting look; SoundToggle picks the face from the stored mute state when it is
        // enabled, provided BGSoundCtrl exists by then.
        off.gameObject.SetActive(false);
        toggle.AddComponent(new SoundToggle { OnButton = on.gameObject, OffButton = off.gameObject });
    }

    /// <summary>
    /// The delegates take the sound controller as an argument, so the check for a missing one is
    /// made once, in the slider's Read and Changed below.
    /// </summary>
    private void BuildVolumeRow(GameObject row, string name, Func<LanguageTexts, string> text,
        Func<BGSoundCtrl, int> read, Action<BGSoundCtrl, int> write)
    {
        RowLabel(row, name + "Label", text);
        const float trackWidth = 250f;
        var track = Node(row, name, RightCenter, new Vector2(-90, 0), new Vector2(trackWidth, 40));
        // The track blocks the pointer while its fill and knob do not, so a press on either
        // reaches the VolumeSlider on the track, which measures against the track's own width.
        Panel(track, "pill", ShellColors.CardInset, blocks: true);
        var fillNode = Fill(track, "Fill", 6);
        var fill = new Image { Sprite = "pill", Color = ShellColors.Ribbon, RaycastTarget = false, FillMethod = ImageFill.Horizontal };
        fillNode.AddComponent(fill);
        var knob = Node(track, "Knob", LeftCenter, Vector2.Zero, new Vector2(46, 46));
        // VolumeSlider places the knob at the value's share of the track width, so the pivot must
        // be its centre: 50 puts its middle at 125 of 250.
        knob.Pivot = Center;
        Panel(knob, "pill", Rgba.White, blocks: false);
        var value = Label(row, name + "Value", "100", 28, RightCenter, new Vector2(-18, 0), new Vector2(64, 50), ShellColors.TabInk, TextAlign.Right);
        // Without a sound controller the slider shows full volume and a change is not stored.
        track.AddComponent(new VolumeSlider
        {
            Fill = fill,
            Knob = knob,
            ValueText = value,
            Read = () => BGSoundCtrl.instance is { } sound ? read(sound) : BGSoundCtrl.FullVolume,
            Changed = v => { if (BGSoundCtrl.instance is { } sound) write(sound, v); },
        });
    }

    private void BuildSwitchRow(GameObject row, string name, Func<LanguageTexts, string> text, Func<bool> read, Action<bool> write,
        Func<LanguageTexts, string> onText, Func<LanguageTexts, string> offText)
    {
        RowLabel(row, name + "Label", text);
        var holder = Node(row, name, RightCenter, new Vector2(-16, 0), SwitchSize);
        // Made before the buttons because their handlers call its Show, which reads the option
        // again after each write, so the visible face follows the stored value.
        var toggle = new OptionSwitch { Read = read };
        // This face is visible while the option is on, so pressing it writes false; the other face
        // writes true.
        var on = ShellWidgets.ChunkyButton(holder, name + "_On", ShellColors.Calm, ShellColors.CalmInk, Center, Vector2.Zero, SwitchSize,
            language, onText, () => { write(false); toggle.Show(); }, fontSize: 30);
        var off = ShellWidgets.ChunkyButton(holder, name + "_Off", ShellColors.Quiet, ShellColors.QuietInk, Center, Vector2.Zero, SwitchSize,
            language, offText, () => { write(true); toggle.Show(); }, fontSize: 30);
        toggle.OnButton = on.gameObject;
        toggle.OffButton = off.gameObject;
        // Added once both buttons are set, because Show skips a missing button and would leave
        // both faces visible.
        holder.AddComponent(toggle);
    }
}
