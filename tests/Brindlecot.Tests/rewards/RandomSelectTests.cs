/*
 * Pins down the exact chances of the card draw and of the percentage test. Both functions take the
 * random number as an argument, so the tests feed in chosen values and need no generator.
 */
using Brindlecot.Rewards;

namespace Brindlecot.Tests.Rewards;

public sealed class RandomSelectTests
{
    /// <summary>
    /// The draw is rounded, which moves each border by half a weight. With weights 1 and 1 the
    /// first card wins 1.5 of 2, or 75 percent, and the last only 0.5, or 25.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60, 30, 10 }, new[] { 60.5, 30.0, 9.5 })]
    [InlineData(new[] { 50, 35, 15 }, new[] { 50.5, 35.0, 14.5 })]
    [InlineData(new[] { 1, 1 }, new[] { 75.0, 25.0 })]
    public void The_rounded_draw_gives_the_first_card_half_a_weight_more_and_the_last_half_a_weight_less(int[] weights, double[] percents)
    {
        var deck = weights.Select((w, i) => new Card("card" + i, w)).ToList();
        int total = weights.Sum();
        const int steps = 400_000;
        var wins = new int[weights.Length];
        for (int k = 0; k < steps; k++)
        {
            // u spread evenly over [0, 1), each step's middle, so the shares are the exact chances.
            var card = RandomSelect.Pick(deck, total, (k + 0.5) / steps)!;
            // The name is "card" plus the index, so the text from position 4 on is the index.
            wins[int.Parse(card.name[4..])]++;
        }
        for (int i = 0; i < weights.Length; i++) Assert.Equal(percents[i], wins[i] * 100.0 / steps, 2);
    }

    [Fact]
    public void A_drawn_card_is_a_copy_and_an_empty_deck_draws_nothing()
    {
        var card = new Card("gold", 5);
        var drawn = RandomSelect.Pick([card], 5, 0.3)!;
        // Changing a drawn card must not change the deck, so a new object with equal values is
        // expected.
        Assert.NotSame(card, drawn);
        Assert.Equal(("gold", 5), (drawn.name, drawn.weight));
        Assert.Null(RandomSelect.Pick([], 0, 0.3));
    }

    /// <summary>
    /// The draw runs up to 10,000,000, and a chance holds while draw ≤ percent × 100,000. So 50
    /// percent holds at 5,000,000 and fails one above, and 0.001 percent holds up to 100. Zero and
    /// negative chances fail even at 1, the smallest draw tried.
    /// </summary>
    [Theory]
    [InlineData(100f, 10_000_000, true)]
    [InlineData(0f, 1, false)]
    [InlineData(-5f, 1, false)]
    [InlineData(0.001f, 100, true)]
    [InlineData(0.001f, 101, false)]
    [InlineData(50f, 5_000_000, true)]
    [InlineData(50f, 5_000_001, false)]
    public void The_percentage_test_holds_in_steps_of_a_hundred_thousandth_of_a_percent(float percent, int draw, bool holds) =>
        Assert.Equal(holds, BoxPercentManager.ChanceHolds(percent, draw));
}
