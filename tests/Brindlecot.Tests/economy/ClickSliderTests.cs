/*
 * Checks the five-step puppy bar beside the tap upgrade: it moves on with a purchase, wraps to
 * zero, and offers a draw only while puppies are left. It also checks that the progress is stored
 * and shown again after a restart.
 */
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class ClickSliderTests
{
    /// <summary>
    /// The bar runs in step with the level, modulo five: the first purchase reaches level 2 and
    /// step 2, and levels 5 and 10 give 0.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 2, 3, 4, 0, 1, 2, 3, 4, 0 }, new int[0])]
    [InlineData(true, new[] { 2, 3, 4, 0, 1, 2, 3, 4, 0 }, new[] { 5, 10 })]
    public void The_puppy_bar_steps_with_each_tap_purchase_and_opens_the_draw_on_every_fifth_level(bool puppiesLeft, int[] steps, int[] drawsAt)
    {
        using var g = new GameFixture();
        var bar = Tap.clickSlider!;
        var draws = new List<int>();
        // Both hooks are replaced, so the case decides whether puppies remain and a draw only
        // notes its level.
        bar.HasPuppiesToGive = () => puppiesLeft;
        bar.OpenPuppyDraw = () => draws.Add(Tap.level);
        SetGold(System.Numerics.BigInteger.Pow(10, 30));
        var seen = new List<int>();
        foreach (var _ in steps)
        {
            Tap.PurchaseUpgrade();
            seen.Add(bar.current);
        }
        Assert.Equal(steps, seen);
        Assert.Equal(drawsAt, draws);
        Assert.Equal(0f, bar.slider!.Value);
        // The fallback of -1 makes a missing key fail, where 0 would look like the expected last
        // step.
        Assert.Equal(steps[^1], g.Store.GetInt("slidercurrent_" + Prefix + "PuppySlider", -1));
    }

    [Fact]
    public void The_bar_shows_its_stored_progress_from_the_start()
    {
        using var g = new GameFixture();
        g.Store.SetInt("slidercurrent_" + Prefix + "PuppySlider", 3);
        g.Restart();
        g.Frames(1);
        // Three of five steps fill 0.6 of the bar.
        Assert.Equal(0.6f, Tap.clickSlider!.slider!.Value, 3);
    }
}
