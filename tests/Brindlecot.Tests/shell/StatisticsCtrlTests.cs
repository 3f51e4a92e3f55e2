/*
 * Checks the statistics page's counters against a running game: through real play, through awards
 * passed in directly, and through the page's own texts. Counters are read from the live
 * StatisticsCtrl, which must be looked up again after a restart because the scene is new. Totals
 * are kept as decimal text in the store and may exceed a long.
 */
using Brindlecot.Shell;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Shell;

public sealed class StatisticsCtrlTests
{
    [Fact]
    public void Taps_hearts_play_time_and_finished_puzzles_are_counted_and_kept_over_a_restart()
    {
        using var g = new GameFixture(puzzleMode: "Classic");
        g.Wait(3f);
        Assert.Equal("", g.Script("press HexaCloseBtn", "wait 1", "key F3", "wait 6", "press NoThanksButton", "wait 3"));
        g.Script("restart", "wait 3");
        var stats = g.Scene.FindObjectOfType<StatisticsCtrl>()!;
        Assert.Equal(1, stats.puzzleGames);
        // The waits add up to 13 seconds before the restart and 3 after it, so reaching 10 shows
        // that the time was carried over.
        Assert.True(stats.secondsPlayed >= 10);

        // Baselines are taken first because the puzzle and the income may already have added to
        // these counters.
        int taps = stats.taps;
        var hearts = stats.heartsEarned;
        Brindlecot.Economy.DataController.Instance.clickButton!.OnClick();
        g.Wait(1.5f);
        Assert.Equal(taps + 1, stats.taps);
        Assert.True(stats.heartsEarned > hearts);
        Assert.True(stats.highestBalance >= Brindlecot.Economy.DataController.Instance.gold);
    }

    [Theory]
    [InlineData("999999999999999999999999", "1", "1000000000000000000000000")]   // a carry through every digit
    [InlineData("12x", "5", "5")]                                                  // a damaged total starts again from what was paid since
    [InlineData("", "0", "")]                                                      // an award of nothing writes nothing
    public void Lifetime_hearts_add_exactly_what_the_awards_paid_and_the_highest_balance_follows_the_balance(string stored, string paid, string expected)
    {
        using var g = new GameFixture();
        Loaded(g);
        NoIncomePerSecond();
        var stats = g.Scene.FindObjectOfType<StatisticsCtrl>()!;
        g.Wait(1.5f);
        string key = "statHearts" + Data.key;
        // An empty case removes the key instead of storing an empty text, so the expected result
        // is that the key is still missing.
        if (stored.Length > 0) g.Store.SetString(key, stored);
        else g.Store.DeleteKey(key);
        stats.CountAward("coin", paid);
        // Diamonds must stay out of the hearts total: the damaged case ends at 5, not 12.
        stats.CountAward("dia", "7");
        // Sets the balance without an award, so the highest balance must follow while the hearts
        // total stays as it was.
        SetGold(System.Numerics.BigInteger.Parse("123456789012345678901234567890"));
        g.Wait(1.5f);
        Assert.Equal(expected, g.Store.GetString(key, ""));
        Assert.Equal("123456789012345678901234567890", g.Store.GetString("statHighest" + Data.key, ""));
    }

    [Fact]
    public void The_page_shows_the_puppies_and_props_owned_and_counts_each_opened_box()
    {
        using var g = new GameFixture();
        g.Wait(3f);
        var stats = g.Scene.FindObjectOfType<StatisticsCtrl>()!;
        int boxes = stats.boxesOpened;
        g.Key("B");
        g.Wait(3f);
        Assert.Equal("", g.Script("press RewardBox_0", "wait 1"));
        Assert.Equal(boxes + 1, stats.boxesOpened);

        stats.Refresh();
        Assert.Equal("1 / 12", stats.valueTexts[4].Text);
        // The number of props depends on the content, so just its shape is checked.
        Assert.Matches(@"^1 / \d+$", stats.valueTexts[5].Text);
    }
}
