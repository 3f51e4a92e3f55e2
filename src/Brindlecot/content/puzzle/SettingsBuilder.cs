/*
 * Builds the inactive settings window: five switch rows, then the statistics, data and privacy
 * buttons. The first three rows call a SettingsScreen, which also receives their on and off faces;
 * the last two read and write GameOptions directly through an OptionSwitch. Each switch is a pair
 * of buttons stacked in one holder, of which one should show at a time. Row supplies the holder
 * for both kinds.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Brindlecot.Shell;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>
/// The settings window ("Settings"): sound, music and vibration switches, the colour-mark and reduced-motion
/// options shared with the café, the statistics page, data settings and the privacy link.
/// </summary>
public sealed class SettingsBuilder(GameObject parent, PuzzleWindowKit kit)
{
    /// <summary>
    /// Rows are 94 tall and start 106 apart, leaving 12 between them: row 0 starts at 92 and row 4
    /// at 92 + 4 × 106 = 516.
    /// </summary>
    private const float RowTop = 92f, RowStep = 106f;
    private static readonly Vector2 RowSize = new(520, 94);
    private static readonly Vector2 ToggleSize = new(170, 74);

    public GameObject Build(GameOptions options, Action openStatistics)
    {
        var settings = new SettingsScreen();
        var (root, card) = kit.Window(parent, UIController.SettingsName, new Vector2(600, 840), "txtSettings", () => settings.OnCloseButtonPressed());
        (string Name, string Tag, string Icon, Action Press)[] rows =
        [
            ("Sound", "txtSound", "icon_sound_on", () => settings.OnSoundButtonPressed()),
            ("Music", "txtMusic", "icon_star", () => settings.OnMusicButtonPressed()),
            ("Vibration", "txtVibration", "icon_tap", () => settings.OnVibrationButtonPressed()),
        ];
        // The index sets the row's place on the card and its entry in onFaces and offFaces, so
        // reordering the rows also changes which face belongs to which setting.
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, tag, icon, press) = rows[i];
            var toggle = Row(card, i, name, tag, icon);
            // Both faces run the same press action, so the handler has to work out the new state
            // itself; the face pressed tells it nothing.
            var on = kit.Chunky(toggle, name + "On", PuzzleLook.Play, new Rgba(40, 140, 110), Center, Vector2.Zero, toggle.Size, "txtOn", press, fontSize: 30);
            var off = kit.Chunky(toggle, name + "Off", Palette.Lavender, new Rgba(120, 90, 150), Center, Vector2.Zero, toggle.Size, "txtOff", press, fontSize: 30);
            // Only the on face is active after building, whatever the stored setting is.
            off.gameObject.SetActive(false);
            settings.onFaces[i] = on.gameObject;
            settings.offFaces[i] = off.gameObject;
        }
        // Indexes 3 and 4 continue below the three rows of the loop; a fourth entry there would
        // land on this row.
        OptionRow(Row(card, 3, "ColourMarks", "txtColourMarks", "icon_check"), "ColourMarks", () => options.colourMarks, on => options.colourMarks = on);
        OptionRow(Row(card, 4, "ReduceMotion", "txtReduceMotion", "icon_play"), "ReduceMotion", () => options.reducedMotion, on => options.reducedMotion = on);

        // Five rows in all: 92 + 530 + 8 = 630, which is 20 below the last row's end at 610.
        // Adding a row means raising the 5 and the card's height.
        float y = RowTop + 5 * RowStep + 8;
        // Centres 132 either side of the middle with a width of 250 leave 14 units between the two
        // buttons.
        kit.Chunky(card, "StatisticsButton", PuzzleLook.Play, new Rgba(40, 140, 110), TopCenter, new Vector2(-132, y), new Vector2(250, 90), "txtStatistics",
            PuzzleWindowKit.Gated(openStatistics), fontSize: 30);
        kit.Chunky(card, "DataSettingsButton", Palette.Sky, new Rgba(60, 130, 180), TopCenter, new Vector2(132, y), new Vector2(250, 90), "txtDataSettings",
            () => settings.OnDataSettingsButtonPressed(), fontSize: 30);
        var privacy = Button(card, "PrivacyButton", "pill", new Rgba(255, 255, 255, 0), TopCenter, new Vector2(0, y + 116), new Vector2(420, 64), () => settings.OnPrivacyButtonPressed());
        kit.Text(privacy.gameObject, "Text", "txtPrivacy", 28, Center, Vector2.Zero, new Vector2(400, 56), new Rgba(60, 130, 180));
        root.AddComponent(settings);
        return root;
    }

    /// <summary>A row with its icon and label; returns the holder of its switch.</summary>
    private GameObject Row(GameObject card, int index, string name, string tag, string icon)
    {
        var row = Node(card, name + "Row", TopCenter, new Vector2(0, RowTop + index * RowStep), RowSize);
        Panel(row, "panel_flat", new Rgba(251, 238, 221), blocks: false);
        Picture(row, "Icon", icon, LeftCenter, new Vector2(22, 0), new Vector2(60, 60));
        var label = kit.Text(row, "Label", tag, 32, LeftCenter, new Vector2(96, 0), new Vector2(230, 56));
        label.Align = TextAlign.Left;
        return Node(row, name + "Toggle", RightCenter, new Vector2(-14, 0), ToggleSize);
    }

    /// <summary>
    /// The accessors are called at press time, so the switch works on the live options object and
    /// keeps no copy of the value.
    /// </summary>
    private void OptionRow(GameObject holder, string name, Func<bool> read, Action<bool> write)
    {
        var toggle = new OptionSwitch { Read = read };
        // The on face is what shows while the option is on, so pressing it writes false. Show
        // comes after the write so that the faces follow the new value.
        var on = kit.Chunky(holder, name + "On", PuzzleLook.Play, new Rgba(40, 140, 110), Center, Vector2.Zero, holder.Size, "txtOn",
            PuzzleWindowKit.Gated(() => { write(false); toggle.Show(); }), fontSize: 30);
        var off = kit.Chunky(holder, name + "Off", Palette.Lavender, new Rgba(120, 90, 150), Center, Vector2.Zero, holder.Size, "txtOff",
            PuzzleWindowKit.Gated(() => { write(true); toggle.Show(); }), fontSize: 30);
        // The faces exist only now, but the press lambdas captured the switch itself and run
        // later. Both are set before the component joins the holder.
        toggle.OnButton = on.gameObject;
        toggle.OffButton = off.gameObject;
        holder.AddComponent(toggle);
    }
}
