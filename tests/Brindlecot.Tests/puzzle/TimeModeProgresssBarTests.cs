/*
 * Checks the countdown of the timed mode, both directly on the bar and through a running game. Its
 * value stays between zero and initialTime, it falls in whole seconds while the puzzle screen is
 * active, and it ends the game at zero.
 */
namespace Quenfold.Tests;

public class TimeModeProgresssBarTests
{
    /// <summary>
    /// 55 + 10 would be 65 and is held at 60, and 5 - 20 stops at 0. The last case sets 90 and adds
    /// nothing, so the limit holds for a start value that is too high as well.
    /// </summary>
    [Theory]
    [InlineData(60f, 10f, 60)]
    [InlineData(55f, 10f, 60)]
    [InlineData(30f, 10f, 40)]
    [InlineData(5f, -20f, 0)]
    [InlineData(90f, 0f, 60)]
    public void The_clock_never_goes_above_the_starting_time_nor_below_zero(float set, float added, int expected)
    {
        using var p = new PuzzleDriver("Timed", s => s with { initialTime = 60 });
        var bar = p.Ui.timeModeProgresssBar;
        bar.SetTimer(set);
        bar.AddTime(added);
        Assert.Equal(expected, bar.GetRemainingTimer());
        Assert.Equal(expected / 60f, bar.GetFillAmount(), 3);
    }

    [Fact]
    public void The_clock_counts_whole_seconds_stops_while_the_screen_is_away_and_ends_the_game_at_zero()
    {
        using var p = new PuzzleDriver("Timed", s => s with { initialTime = 60 });
        var bar = p.Ui.timeModeProgresssBar;
        bar.SetTimer(10);
        // The extra half second keeps the check clear of a tick: three whole seconds are gone, 10
        // - 3 = 7.
        p.Game.Wait(3.5f);
        Assert.Equal(7, p.Ui.GetRemainingTimer());

        var screen = p.Game.Object("PuzzleScreen");
        screen.SetActive(false);
        // Longer than the 7 seconds left, so a clock running behind the hidden screen would have
        // ended the game.
        p.Game.Wait(20f);
        screen.SetActive(true);
        p.Game.Frames(1);
        Assert.Equal(7, p.Ui.GetRemainingTimer());

        // Seven seconds bring the clock to zero and the rest covers the message shown before the
        // rescue offer.
        p.Game.Wait(9.5f);
        Assert.Equal(0, p.Ui.GetRemainingTimer());
        Assert.Equal(GameOverReason.TIME_OVER, p.Ui.currentGameOverReason);
        Assert.True(p.EndPanelShowing);
        Assert.Equal("Time's up", p.Game.Text("RescueGame/Card/txtTitle"));
    }

    [Fact]
    public void A_line_cleared_in_the_timed_mode_adds_its_seconds()
    {
        using var p = new PuzzleDriver("Timed", PuzzleDriver.Both(PuzzleDriver.OnlyShapes(PuzzleDriver.Shape("TestSingle", "X")),
            s => s with { initialTime = 60, addSecondsOnLineBreak = 10 }));
        p.Ui.timeModeProgresssBar.SetTimer(20);
        // Leaves cell (0, 0) as the only hole in the row, so the drop clears one line and 20 + 10
        // gives 30.
        p.Fill(p.Board.GetEntireRow(0).Skip(1).Select(c => (c.RowId, c.ColumnId)));
        p.Drop(0, p.Cell(0, 0), letGoAfter: 0.2f);
        Assert.Equal(30, p.Ui.GetRemainingTimer());
    }
}
