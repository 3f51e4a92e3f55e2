/*
 * Builds the two status displays at the top of the game screen and returns the component that
 * drives each. BuildScore makes the bar with the pause button, best score and score; BuildTimer
 * makes the clock, which stays hidden until it is activated. The two methods share only the parent
 * and can be called independently. Each creates its labels first and then assigns them to the
 * component.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The top of the game screen: the pause button, the score, the best score and the timed mode's clock.</summary>
public sealed class PuzzleTopBarBuilder(GameObject parent, Action onPause, Brindlecot.Shell.Language_Ctrl? language = null)
{
    public ScoreManager BuildScore()
    {
        var bar = Node(parent, "PuzzleTopBar", TopCenter, Vector2.Zero, new Vector2(720, PuzzleLook.TopBarHeight));
        // The press runs onPause exactly as the caller supplied it; no input gate is added here.
        var pause = Button(bar, "PauseButton", "button", PuzzleLook.GlassStrong, TopLeft, new Vector2(26, 34), new Vector2(92, 92), onPause);
        pause.gameObject.AddComponent<PressedSpriteSwap>();
        Picture(pause.gameObject, "PauseIcon", "icon_pause", Center, new Vector2(0, -2), new Vector2(60, 60));

        var best = Node(bar, "BestScore", TopRight, new Vector2(-26, 44), new Vector2(208, 72));
        Panel(best, "pill", PuzzleLook.GlassStrong, blocks: false);
        Picture(best, "BestIcon", "icon_trophy", LeftCenter, new Vector2(-14, 0), new Vector2(76, 76));
        var txtBest = Label(best, "txtBestScore", "0", 36, LeftCenter, new Vector2(64, 0), new Vector2(132, 56), PuzzleLook.Ink, TextAlign.Center);

        var caption = Label(bar, "ScoreCaption", "SCORE", 26, TopCenter, new Vector2(0, 38), new Vector2(240, 34), PuzzleLook.SoftInk);
        // Without a language object the caption simply keeps the literal "SCORE".
        language?.Bind(caption, t => PuzzleTexts.Get(t, "txtScore"));
        var txtScore = Label(bar, "txtScore", "0", 84, TopCenter, new Vector2(0, 70), new Vector2(330, 104), PuzzleLook.Ink, TextAlign.Center, Rgba.White);
        txtScore.gameObject.Pivot = new Vector2(0.5f, 0.5f);
        // The pivot moves to the label's middle, so the position must now name its centre: top 70
        // plus half the height of 104 gives 122. Scaling the label then grows it evenly around
        // that point.
        txtScore.gameObject.LocalPosition = new Vector3(0, 122, 0);

        var score = bar.AddComponent<ScoreManager>();
        score.txtScore = txtScore;
        score.txtBestScore = txtBest;
        return score;
    }

    public TimeModeProgresssBar BuildTimer()
    {
        var holder = Node(parent, "TimerBar", TopCenter, new Vector2(0, PuzzleLook.TimerBarY), new Vector2(520, 46));
        holder.Pivot = new Vector2(0.5f, 0.5f);
        // Shifted 24 to the right, the 460-wide track spans -206 to 254 inside a holder spanning
        // -260 to 260. That leaves 54 units on the left for the clock icon.
        var track = Node(holder, "Track", Center, new Vector2(24, 0), new Vector2(460, 34));
        Panel(track, "pill", PuzzleLook.GlassStrong, blocks: false);
        var fill = Fill(track, "Fill", 4);
        // The bar shortens through the image's horizontal fill, so the object keeps its size. The
        // progress component needs this very image, which is why it is kept in a variable.
        var fillImage = new Image { Sprite = "bar_fill", Color = PuzzleLook.TimerFill, FillMethod = ImageFill.Horizontal, RaycastTarget = false };
        fill.AddComponent(fillImage);
        var txtTimer = Label(track, "txtTimer", "1:00", 24, Center, Vector2.Zero, new Vector2(200, 32), PuzzleLook.Ink);
        Picture(holder, "ClockIcon", "icon_clock", LeftCenter, new Vector2(-8, 0), new Vector2(66, 66));
        var bar = holder.AddComponent<TimeModeProgresssBar>();
        bar.imgTimerBar = fillImage;
        bar.txtTimer = txtTimer;
        holder.SetActive(false);
        return bar;
    }
}
