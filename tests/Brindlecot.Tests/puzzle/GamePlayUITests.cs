/*
 * Drives the puzzle screen through the running game and checks how it opens and how it starts
 * over. The first test launches with a mode name and looks at the screen, the running flag, the
 * mode and the timer bar. The second plays a Blast game to its end through the rescue refusal,
 * then presses replay.
 */
namespace Quenfold.Tests;

public class GamePlayUITests
{
    /// <summary>
    /// "timed" in lower case shows that the name's case does not matter. The last two names open
    /// nothing, and the mode expected then is Classic.
    /// </summary>
    [Theory]
    [InlineData("Classic", true, GameMode.Classic)]
    [InlineData("timed", true, GameMode.Timed)]
    [InlineData("Blast", true, GameMode.Blast)]
    [InlineData("Advance", true, GameMode.Advance)]
    [InlineData("Tutorial", false, GameMode.Classic)]
    [InlineData("Sideways", false, GameMode.Classic)]
    public void The_launch_mode_opens_the_screen_in_that_mode_and_an_unknown_one_leaves_the_idle_screen(string asked, bool opens, GameMode mode)
    {
        using var game = new Brindlecot.Tests.GameFixture(puzzleMode: asked);
        game.Frames(2);
        Assert.Equal(opens, game.Object("PuzzleScreen").ActiveSelf);
        Assert.Equal(opens, GamePlayUI.Instance.IsGameRunning);
        Assert.Equal(mode, GamePlayUI.Instance.currentGameMode);
        Assert.Equal(opens && mode == GameMode.Timed, game.Scene.Find("PuzzleScreen/GamePlay/TimerBar")!.ActiveSelf);
    }

    [Fact]
    public void Play_again_after_the_end_starts_the_same_mode_afresh_and_the_end_card_keeps_the_best_score()
    {
        using var p = new PuzzleDriver("Blast");
        // Filling rows 0 to 2 gives the replay something to clear; otherwise the check for
        // available cells at the end would prove nothing.
        p.Fill(p.Board.AllBlocks().Where(c => c.RowId < 3).Select(c => (c.RowId, c.ColumnId)));
        p.Ui.scoreManager.AddScore(2, 4);
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        p.RefuseRescue();
        Assert.True(p.GameOverShowing);
        // Read before the replay, which sets the score back to 0; the same figure must still show
        // as the best score afterwards.
        int score = p.Ui.scoreManager.Score;
        Assert.Equal(ScoreManager.Format(score), p.Game.Text("GameOver/Card/BestRow/txtBestScore"));

        p.Game.Press("ReplayButton");
        p.Game.Wait(1.5f);

        Assert.False(p.EndPanelShowing);
        Assert.Equal((true, GameMode.Blast, 0, "0"), (p.Ui.IsGameRunning, p.Ui.currentGameMode, p.Ui.scoreManager.Score, p.Game.Text("GamePlay/PuzzleTopBar/txtScore")));
        Assert.All(p.Board.AllBlocks(), c => Assert.True(c.isAvailable));
        Assert.Equal(ScoreManager.Format(score), p.Game.Text("GamePlay/PuzzleTopBar/BestScore/txtBestScore"));
    }
}
