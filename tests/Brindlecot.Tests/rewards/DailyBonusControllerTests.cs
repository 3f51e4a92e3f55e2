/*
 * Plays the prize wheel through its public calls: KeyUse(0) spends a key, draws a sector and turns
 * the arrow, and RouletteReward_Ok pays the prize it stopped on. A spin is asynchronous, so the
 * tests step the game forward, with two frames to look at a turning wheel and six seconds to see
 * it at rest. The prize is stored as soon as it is drawn, which is why a restart in mid-turn
 * brings it back. Two further tests call the weighted draw directly, without a scene.
 */
using Brindlecot.Platform;
using Brindlecot.Rewards;
using static Brindlecot.Tests.Rewards.RewardScene;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

public sealed class DailyBonusControllerTests
{
    /// <summary>
    /// The second case sums to 50, not 100, and still expects a half each: a weight counts as its
    /// share of the sum, 25 / 50 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 50, 20, 10, 10, 5, 5 }, new float[] { 0.5f, 0.2f, 0.1f, 0.1f, 0.05f, 0.05f })]
    [InlineData(new float[] { 25, 25 }, new float[] { 0.5f, 0.5f })]
    public void Draws_follow_the_sector_weights(float[] percents, float[] chances)
    {
        // With 40000 draws the standard deviation of a 0.5 share is 0.0025, so the 0.012 tolerance
        // below is nearly five of them. The fixed seed keeps the result the same on each run.
        const int draws = 40000;
        var random = new GameRandom(7);
        var counts = new Dictionary<int, int>();
        var items = percents.Select((p, i) => new BonusItem { ID = i, ProbabilityPercent = p, Angle = 60 * i }).ToArray();
        for (int n = 0; n < draws; n++)
        {
            // ChoiceRandom returns an index into items, not an ID, so the ID is looked up before
            // counting.
            int d = ProbabilityController.ChoiceRandom(items, random);
            counts[items[d].ID] = counts.GetValueOrDefault(items[d].ID) + 1;
        }
        for (int i = 0; i < percents.Length; i++) Assert.InRange(counts.GetValueOrDefault(i) / (double)draws, chances[i] - 0.012, chances[i] + 0.012);
    }

    [Fact]
    public void Weights_above_one_hundred_percent_are_refused()
    {
        // GetRandom takes fractions of one, and 0.6 + 0.5 = 1.1 is over the limit.
        var e = Assert.Throws<ArgumentException>(() => ProbabilityController.GetRandom([0.6f, 0.5f], new GameRandom(1)));
        // Only the start is compared, because ArgumentException can append the parameter name to
        // its message.
        Assert.StartsWith(ProbabilityController.TooLikelyMessage, e.Message);
    }

    [Theory]
    [InlineData(300f, 420f, "30")]
    [InlineData(0f, 720f, "50")]
    [InlineData(120f, 600f, "5")]
    public void The_arrow_turns_two_turns_less_the_sector_and_offers_its_prize(float angle, float turned, string prize)
    {
        using var g = Started(new GameFixture());
        var wheel = Wheel(g);
        Roulette(g).OnClick_RouleWindowOn();
        // A single sector of 100 percent makes the draw certain. It has to be in place before
        // KeyUse, which does the drawing.
        wheel.BonusItems = [new BonusItem { ID = 9, ProbabilityPercent = 100, Angle = angle }];
        var tick = wheel.Arrow!.GetComponent<ArrowAniCtrl>()!;

        Roulette(g).KeyUse(0);
        g.Frames(2);
        // While the arrow turns, the pointer is hidden and the back button is locked.
        Assert.False(wheel.Pointer!.ActiveSelf);
        Assert.False(wheel.BackButton!.Interactable);
        g.Wait(6);

        // The expected turn is 720 − angle, so a sector at 300 gives 420 and one at 0 gives the
        // full 720.
        Assert.Equal(turned, wheel.Arrow.LocalRotation, 0.01f);
        Assert.Equal(prize, wheel.RouleRewardText!.Text);
        Assert.True(wheel.RouleRewardButton!.ActiveSelf);
        Assert.True(wheel.Pointer.ActiveSelf);
        // One tick for every peg the tip passed (pegs lie between the sectors).
        Assert.Equal((int)((turned + 30f) / 60f), tick.TickCount);
        // The arrow has stopped, but the way back stays locked until the prize is taken.
        Assert.False(wheel.BackButton.Interactable);
    }

    [Fact]
    public void Spins_stop_on_the_sector_they_pay_and_the_gems_arrive()
    {
        using var g = Started(new GameFixture());
        g.Host.Services.Random.Reseed(11);
        var roule = Roulette(g);
        var wheel = Wheel(g);
        roule.OnClick_RouleWindowOn();
        for (int spin = 0; spin < 8; spin++)
        {
            // Each round gets a fresh key and a cleared advert count, so no spin depends on what
            // the one before used up.
            roule.Keycount = 1;
            roule.Adscount = 0;
            roule.KeyUse(0);
            g.Wait(6);
            // Resting anticlockwise by 720 − angle is resting the angle clockwise from the top.
            float clockwise = ((-wheel.Arrow!.LocalRotation % 360f) + 360f) % 360f;
            // Rounding can lift 359.99 to 360, and the second remainder brings that back to 0.
            Assert.Equal(wheel.TestFloat, MathF.Round(clockwise) % 360f);
            int prize = int.Parse(RoulettePrizes.For(wheel.TestFloat)!, System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(prize.ToString(System.Globalization.CultureInfo.InvariantCulture), wheel.RouleRewardText!.Text);
            int before = Gems(g);

            wheel.RouletteReward_Ok();

            Assert.Equal(before + prize, Gems(g));
            Assert.Equal("0", wheel.RouleRewardText.Text);
            Assert.True(wheel.BackButton!.Interactable);
        }
    }

    [Fact]
    public void A_spin_request_during_a_turn_or_before_the_prize_is_paid_keeps_its_key()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);
        // Two keys are given so that a wrongly accepted second or third request would show as a
        // lower count.
        roule.Maxcount = 2;
        roule.Keycount = 2;
        roule.KeyUse(0);
        g.Frames(2);
        roule.KeyUse(0);
        Assert.Equal(1, roule.Keycount);
        g.Wait(6);
        // The arrow is at rest now but the prize is unpaid, which must block a spin just as
        // turning does.
        roule.KeyUse(0);
        Assert.Equal(1, roule.Keycount);
        Assert.Equal(1, roule.Adscount);
    }

    [Fact]
    public void A_prize_drawn_before_the_game_closed_waits_on_the_reward_button()
    {
        using var g = Started(new GameFixture());
        var wheel = Wheel(g);
        wheel.BonusItems = [new BonusItem { ID = 5, ProbabilityPercent = 100, Angle = 300 }];
        Roulette(g).KeyUse(0);
        g.Wait(1); // mid-turn
        g.Restart();
        g.Frames(2);
        // The restart builds a new scene, so the old wheel reference is stale. The new wheel does
        // not have the single sector set above, so the 30 can only come from what was saved.
        wheel = Wheel(g);
        Roulette(g).OnClick_RouleWindowOn();

        Assert.True(wheel.RouleRewardButton!.ActiveSelf);
        Assert.Equal("30", wheel.RouleRewardText!.Text);
        Assert.False(wheel.SpineButton!.ActiveSelf);
        int before = Gems(g);
        wheel.RouletteReward_Ok();
        Assert.Equal(before + 30, Gems(g));

        // A second restart shows that paying also cleared the saved prize. Otherwise it could be
        // collected again.
        g.Restart();
        g.Frames(2);
        Assert.False(Wheel(g).RouleRewardButton!.ActiveSelf);
    }

    /// <summary>
    /// Escape obeys the same lock as the back button: it is ignored during the turn and works once
    /// the prize has been taken.
    /// </summary>
    [Fact]
    public void The_back_key_leaves_a_turning_wheel_open_and_closes_a_still_one()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);
        roule.OnClick_RouleWindowOn();
        roule.KeyUse(0);
        g.Frames(2);
        g.Key("Escape");
        Assert.True(roule.RouleWindow!.ActiveSelf);

        g.Wait(6);
        Wheel(g).RouletteReward_Ok();
        g.Key("Escape");
        Assert.False(roule.RouleWindow.ActiveSelf);
    }
}
