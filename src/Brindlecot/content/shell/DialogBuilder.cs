/*
 * Builds the review and exit dialogs on the shared modal card and returns each one's root object.
 * The title and button captions are passed as selectors into the language table, while the body
 * labels start empty and are handed to Language_Ctrl through its fields. Clicks go to
 * GameManager.instance, and the close actions pass it the panel to switch off.
 */
using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Shell;

/// <summary>The two questions of the idle scene: the review request and the exit panel.</summary>
public sealed class DialogBuilder(IdleScene s, Language_Ctrl language)
{
    private static readonly Vector2 CardSize = new(600, 580);
    private static readonly Vector2 ButtonSize = new(236, 100);

    public GameObject BuildReview()
    {
        var (root, card) = ShellWidgets.Modal(s.Canvas, "ReviewPanel", CardSize, language, t => t.ReviewTitle, CloseReview);
        float[] tilt = [14, 7, 0, -7, -14];
        for (int i = 0; i < tilt.Length; i++)
        {
            // Places the five stars in an arc around the middle one. Star 0 gets x -184 and lift
            // 24, star 1 gets -92 and 12, and star 2 gets 0 and 0; since y grows downwards, the
            // outer stars sit lower.
            float x = (i - 2) * 92f, lift = MathF.Abs(i - 2) * 12f;
            float size = i == 2 ? 104 : 84;
            var star = Picture(card, "Star_" + i, "icon_star", TopCenter, new Vector2(x, 92 + lift), new Vector2(size, size)).gameObject;
            star.LocalRotation = tilt[i];
        }
        language.reviewText = Label(card, "reviewText", "", 34, TopCenter, new Vector2(0, 236), new Vector2(520, 130), ShellColors.TabInk);
        ShellWidgets.ChunkyButton(card, "ReviewLaterButton", ShellColors.Quiet, ShellColors.QuietInk, BottomCenter, new Vector2(-128, -44), ButtonSize,
            language, t => t.ReviewLater, CloseReview);
        ShellWidgets.ChunkyButton(card, "ReviewYesButton", ShellColors.Accept, ShellColors.AcceptInk, BottomCenter, new Vector2(128, -44), ButtonSize,
            language, t => t.ReviewYes, () => GameManager.instance?.ReviewLinkurl(), "icon_star");
        return root;
    }

    public GameObject BuildExit()
    {
        // The halo, shadow and puppy are added from back to front. The first two give up their
        // aspect ratio so that they fill the flat boxes given here.
        var (root, card) = ShellWidgets.Modal(s.Canvas, "ExitPanel", CardSize, language, t => t.ExitTitle, CloseExit);
        var halo = Picture(card, "Halo", "glow", TopCenter, new Vector2(0, 62), new Vector2(260, 220), new Rgba(255, 196, 214, 200));
        halo.PreserveAspect = false;
        var shadow = Picture(card, "PuppyShadow", "shadow_ellipse", TopCenter, new Vector2(0, 246), new Vector2(150, 30));
        shadow.PreserveAspect = false;
        Picture(card, "Puppy", "puppy_0_sit", TopCenter, new Vector2(0, 70), new Vector2(200, 200));
        language.exitText = Label(card, "exitText", "", 38, TopCenter, new Vector2(0, 286), new Vector2(520, 90), ShellColors.TabInk);
        // At 236 wide and centred 128 either side of the middle, the two buttons leave a gap of 20
        // between them and 54 to each edge of the card.
        ShellWidgets.ChunkyButton(card, "ExitNoButton", ShellColors.Calm, ShellColors.CalmInk, BottomCenter, new Vector2(-128, -44), ButtonSize,
            language, t => t.ExitNo, CloseExit);
        ShellWidgets.ChunkyButton(card, "ExitYesButton", ShellColors.Accept, ShellColors.AcceptInk, BottomCenter, new Vector2(128, -44), ButtonSize,
            language, t => t.ExitYes, () => GameManager.instance?.ExitPanel_Yes(), "icon_home");
        return root;
    }

    /// <summary>
    /// The instance is looked up at the click, not when the dialog is built. With no instance the
    /// whole call is skipped, including its argument, so reading ReviewPanel cannot fail on null.
    /// </summary>
    private static void CloseReview() => GameManager.instance?.OnClickPanel_Off(GameManager.instance.ReviewPanel);

    private static void CloseExit() => GameManager.instance?.OnClickPanel_Off(GameManager.instance.ExitPanel);
}
