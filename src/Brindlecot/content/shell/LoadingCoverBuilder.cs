/*
 * Draws the loading cover from back to front and attaches the LoadingCooltimer that is given its
 * slider, its duration and the cover itself. Build serves the game's own scene; BuildAlone runs
 * the same Build on a bare scene with a language controller of its own, so the two covers share
 * one layout. Texts lists the strings the cover can show, and has to be kept in step with the
 * labels made in Build.
 */
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The loading cover: the game's name, three puppies, the loading bar and the notice about deleting the game.</summary>
public sealed class LoadingCoverBuilder(IdleScene s, Language_Ctrl language)
{
    /// <summary>
    /// X is the offset from the screen's middle and Y the distance from its top, so the larger
    /// middle puppy starts 32 higher than its neighbours.
    /// </summary>
    private static readonly (string Sprite, float X, float Y, float Size)[] Puppies =
        [("puppy_3_sit", -200, 700, 210), ("puppy_0_sit", 0, 668, 270), ("puppy_7_sit", 200, 700, 210)];

    private static readonly (float X, float Y, float Size, float Tilt)[] Paws =
        [(90, 160, 80, -20), (610, 230, 64, 18), (120, 520, 56, 12), (620, 560, 74, -14), (70, 930, 60, 24), (640, 1010, 70, -8), (360, 1230, 48, 6)];

    private const string Title = "Brindlecot";

    /// <summary>Every text the cover can show, in either language (the window loads their glyphs first).</summary>
    public static IEnumerable<string> Texts() =>
        [Title, LanguageTable.Korean.LoadingTitle, LanguageTable.Korean.LoadingText, LanguageTable.English.LoadingTitle, LanguageTable.English.LoadingText];

    public GameObject Build(float coolTime)
    {
        var cover = Fill(s.Canvas, "LoadingPanel");
        cover.AddComponent(new Image { Sprite = null, Color = ShellColors.LoadingTop, Opaque = true });
        var lower = Node(cover, "Meadow", BottomCenter, new Vector2(0, 60), new Vector2(900, 620));
        Panel(lower, "panel", Palette.Cream, blocks: false);
        foreach (var (x, y, size, tilt) in Paws)
        {
            var paw = Picture(cover, "Paw", "icon_paw", TopLeft, new Vector2(x, y), new Vector2(size, size), new Rgba(255, 255, 255, 120));
            // With the pivot in the middle, the table's x and y give the paw's centre and the tilt
            // turns it in place.
            paw.gameObject.Pivot = Center;
            paw.gameObject.LocalRotation = tilt;
        }
        var glow = Picture(cover, "TitleGlow", "glow", TopCenter, new Vector2(0, 190), new Vector2(720, 360), ShellColors.LoadingGlow);
        glow.PreserveAspect = false;
        Label(cover, "GameTitle", Title, 112, TopCenter, new Vector2(0, 262), new Vector2(680, 140), Rgba.White, outline: Palette.DeepPink);

        foreach (var (sprite, x, y, size) in Puppies)
        {
            // The shadow is placed from the puppy's size and added first, so it lies beneath. For
            // size 210 at y 700 it starts at 880.6 and is 168 by 42, which puts the puppy's lower
            // edge, at 910, inside it.
            var shadow = Picture(cover, "PuppyShadow", "shadow_ellipse", TopCenter, new Vector2(x, y + size * 0.86f), new Vector2(size * 0.8f, size * 0.2f));
            shadow.PreserveAspect = false;
            Picture(cover, "Puppy", sprite, TopCenter, new Vector2(x, y), new Vector2(size, size));
        }

        var title = Label(cover, "LoadingTitle", "", 34, TopCenter, new Vector2(0, 964), new Vector2(500, 48), ShellColors.TabInk);
        language.Bind(title, t => t.LoadingTitle);
        var slider = BuildBar(cover);
        // Left empty and handed over through a field, unlike the title above, which is bound to
        // its table entry.
        language.LoadingText = Label(cover, "LoadingText", "", 25, BottomCenter, new Vector2(0, -58), new Vector2(640, 84), ShellColors.TabInk);

        cover.AddComponent(new LoadingCooltimer { itemSlider = slider, coolTime = coolTime, LoadingPanel = cover });
        return cover;
    }

    /// <summary>
    /// The cover alone, in a scene of its own that never runs: the window shows it while the game's scene is still
    /// being built, looking exactly as the game's own cover does on its first frame.
    /// </summary>
    public static LoadingCooltimer BuildAlone(Scene scene, int languageCode, float coolTime)
    {
        // Only the language code and the canvas are set on this scene object, so Build must not
        // come to rely on any other part of s.
        var language = new Language_Ctrl { LanguageCode = languageCode };
        var s = new IdleScene { LanguageCode = languageCode, Canvas = scene.CreateRoot("Canvas", Space.Ui) };
        var cover = new LoadingCoverBuilder(s, language).Build(coolTime);
        // Build leaves this label empty, so its text is copied here from the table of the chosen
        // language.
        if (language.LoadingText is { } text) text.Text = language.Texts.LoadingText;
        return cover.GetComponent<LoadingCooltimer>()!;
    }

    private static Slider BuildBar(GameObject cover)
    {
        // The groove is inset by 5 and the fill by 9, which leaves a 4-wide white rim around the
        // pink fill. The slider's range of 0 to 1 matches FillAmount, and both start at 0 so that
        // the first frame shows an empty bar.
        var track = Node(cover, "LoadingBar", TopCenter, new Vector2(0, 1024), new Vector2(520, 52));
        Panel(track, "pill", new Rgba(246, 196, 210), blocks: false);
        Panel(Fill(track, "Groove", 5), "pill", Rgba.White, blocks: false);
        var fill = Fill(track, "Fill", 9);
        var fillImage = new Image { Sprite = "bar_fill", Color = Palette.Pink, FillMethod = ImageFill.Horizontal, FillAmount = 0f, RaycastTarget = false };
        fill.AddComponent(fillImage);
        var slider = new Slider { MinValue = 0f, MaxValue = 1f, FillImage = fillImage };
        track.AddComponent(slider);
        slider.Value = 0f;
        return slider;
    }
}
