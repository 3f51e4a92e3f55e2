using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The settings window ("Settings"): sound, music and vibration switches, the privacy link, data settings.</summary>
public sealed class SettingsBuilder(GameObject parent, PuzzleWindowKit kit)
{
    public GameObject Build()
    {
        var settings = new SettingsScreen();
        var (root, card) = kit.Window(parent, UIController.SettingsName, new Vector2(600, 800), "txtSettings", () => settings.OnCloseButtonPressed());
        (string Name, string Tag, string Icon, Action Press)[] rows =
        [
            ("Sound", "txtSound", "icon_sound_on", () => settings.OnSoundButtonPressed()),
            ("Music", "txtMusic", "icon_star", () => settings.OnMusicButtonPressed()),
            ("Vibration", "txtVibration", "icon_tap", () => settings.OnVibrationButtonPressed()),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, tag, icon, press) = rows[i];
            var row = Node(card, name + "Row", TopCenter, new Vector2(0, 96 + i * 132), new Vector2(520, 112));
            Panel(row, "panel_flat", new Rgba(251, 238, 221), blocks: false);
            Picture(row, "Icon", icon, LeftCenter, new Vector2(22, 0), new Vector2(68, 68));
            var label = kit.Text(row, "Label", tag, 36, LeftCenter, new Vector2(104, 0), new Vector2(200, 60));
            label.Align = TextAlign.Left;
            var toggle = Node(row, name + "Toggle", RightCenter, new Vector2(-16, 0), new Vector2(170, 84));
            var on = kit.Chunky(toggle, name + "On", PuzzleLook.Play, new Rgba(40, 140, 110), Center, Vector2.Zero, toggle.Size, "txtOn", press, fontSize: 32);
            var off = kit.Chunky(toggle, name + "Off", Palette.Lavender, new Rgba(120, 90, 150), Center, Vector2.Zero, toggle.Size, "txtOff", press, fontSize: 32);
            off.gameObject.SetActive(false);
            settings.onFaces[i] = on.gameObject;
            settings.offFaces[i] = off.gameObject;
        }
        kit.Chunky(card, "DataSettingsButton", Palette.Sky, new Rgba(60, 130, 180), TopCenter, new Vector2(0, 510), new Vector2(420, 96), "txtDataSettings",
            () => settings.OnDataSettingsButtonPressed(), fontSize: 34);
        var privacy = Button(card, "PrivacyButton", "pill", new Rgba(255, 255, 255, 0), TopCenter, new Vector2(0, 636), new Vector2(420, 70), () => settings.OnPrivacyButtonPressed());
        kit.Text(privacy.gameObject, "Text", "txtPrivacy", 30, Center, Vector2.Zero, new Vector2(400, 56), new Rgba(60, 130, 180));
        root.AddComponent(settings);
        return root;
    }
}
