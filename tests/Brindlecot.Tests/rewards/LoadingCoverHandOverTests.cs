/*
 * Compares the cover built alone with the one in the game's scene, so that the change from one to
 * the other is not seen. It also checks how the game's cover counts the time already shown:
 * AlreadyShown moves the bar forward, but by no more than half of coolTime. The cover then stays
 * up for the rest.
 */
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Brindlecot.Rewards;
using Brindlecot.Shell;

namespace Brindlecot.Tests.Rewards;

/// <summary>The cover the window shows while the scene is built, and the game's cover taking over from it.</summary>
public sealed class LoadingCoverHandOverTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void The_cover_alone_shows_what_the_games_cover_shows_on_its_first_frame(string language)
    {
        // The fixture has run no frame yet, so its cover is compared exactly as first built.
        using var g = new GameFixture(language);
        var scene = new Scene("LoadingCover", g.Host.Services);
        // The lone cover gets its own scene but shares the host's services, and takes its language
        // from the same store as the game.
        var alone = LoadingCoverBuilder.BuildAlone(scene, Language_Ctrl.StartingCode(g.Store, language), 0.2f).gameObject;
        Assert.Equal(Look(g.Object("LoadingPanel")), Look(alone));
    }

    [Fact]
    public void The_games_cover_carries_on_from_the_time_shown_but_keeps_half_its_fill()
    {
        using var g = new GameFixture();
        var cover = g.Object("LoadingPanel");
        var timer = cover.GetComponent<LoadingCooltimer>()!;
        var bar = g.Object("LoadingBar").GetComponent<Slider>()!;
        timer.AlreadyShown(timer.coolTime * 0.25f);
        // A quarter of the time eases to 0.15625 on the bar, not 0.25, because the fill follows
        // SmoothStep.
        Assert.Equal(LoadingCooltimer.SmoothStep(0f, 1f, 0.25f), bar.Value, 3);
        timer.AlreadyShown(10f);
        // Ten seconds is cut to half of coolTime, and a later 0 must not take that back.
        // SmoothStep of 0.5 is 0.5, so the bar stands at half.
        timer.AlreadyShown(0f);
        Assert.Equal(0.5f, bar.Value, 3);

        int frames = 0;
        while (cover.ActiveSelf && frames < 1000)
        {
            g.Frames(1);
            frames++;
        }
        Assert.False(cover.ActiveSelf);
        // Half the time was credited, so only the other half is left to run.
        Assert.Equal(timer.coolTime / 2f, frames * g.Step, 0.05f);
    }

    /// <summary>Every object of the subtree with its place, size, picture and text, in order.</summary>
    private static List<string> Look(GameObject root)
    {
        var look = new List<string>();
        // Walks depth first and parents before children, so a different order or nesting also
        // makes the lists differ.
        void Walk(GameObject go, string path)
        {
            var image = go.GetComponent<Image>();
            var label = go.GetComponent<TextLabel>();
            // A missing component leaves its fields blank in the line, so an image or label
            // present on only one side normally shows up as a difference.
            look.Add($"{path} {go.ActiveSelf} {go.LocalPosition} {go.Size} {go.AnchorMin} {go.AnchorMax} {go.LocalRotation} {image?.Sprite} {image?.Color} {image?.FillAmount} {label?.Text} {label?.FontSize}");
            foreach (var child in go.Children) Walk(child, path + "/" + child.Name);
        }
        Walk(root, root.Name);
        return look;
    }
}
