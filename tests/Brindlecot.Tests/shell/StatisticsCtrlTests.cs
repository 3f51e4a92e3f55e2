using Brindlecot.Shell;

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
        Assert.True(stats.secondsPlayed >= 10);

        int taps = stats.taps;
        var hearts = stats.heartsEarned;
        Brindlecot.Economy.DataController.Instance.clickButton!.OnClick();
        g.Wait(1.5f);
        Assert.Equal(taps + 1, stats.taps);
        Assert.True(stats.heartsEarned > hearts);
        Assert.True(stats.highestBalance >= Brindlecot.Economy.DataController.Instance.gold);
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
        Assert.Matches(@"^1 / \d+$", stats.valueTexts[5].Text);
    }
}
