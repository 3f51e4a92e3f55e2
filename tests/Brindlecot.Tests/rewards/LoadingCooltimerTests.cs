/*
 * Checks the easing function by itself, then the loading cover frame by frame, from visible and
 * blocking input to hidden once coolTime has passed.
 */
using Brindlecot.Content;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Tests.Rewards;

public sealed class LoadingCooltimerTests
{
    /// <summary>
    /// The curve is 3t² − 2t³ with t first clamped to 0..1. For t = 0.25 that is 0.1875 − 0.03125 =
    /// 0.15625, or 15.625 of 100.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 15.625f)]
    [InlineData(0.5f, 50f)]
    [InlineData(1f, 100f)]
    [InlineData(4f, 100f)]
    public void SmoothStep_eases_and_clamps(float t, float expected) =>
        Assert.Equal(expected, LoadingCooltimer.SmoothStep(0f, 100f, t), 3);

    [Fact]
    public void The_cover_shows_at_start_fills_its_bar_and_hides_after_the_loading_time()
    {
        float coolTime = SettingsLoader.Load<ShellSettings>("shell").coolTime;
        using var g = new GameFixture();
        g.Frames(1);
        var cover = g.Object("LoadingPanel");
        var bar = g.Object("LoadingBar").GetComponent<Slider>()!;
        Assert.True(cover.ActiveSelf);
        Assert.True(cover.BlocksPointer);

        var seen = new List<float>();
        // The cap of 1000 frames ends the loop if the cover never hides, and the assertion after
        // it then fails.
        while (cover.ActiveSelf && seen.Count < 1000)
        {
            seen.Add(bar.Value);
            g.Frames(1);
        }
        Assert.False(cover.ActiveSelf);
        // One value is taken per frame, so the count times the step is the time the cover was up.
        Assert.Equal(coolTime, seen.Count * g.Step, 0.05f);
        // Equal to its own sorted copy, the list never falls: the bar does not run backwards.
        Assert.Equal(seen.Order(), seen);
        // The last frame before it lifts shows the bar all but full.
        Assert.InRange(seen[^1], 0.95f, 1f);
    }
}
