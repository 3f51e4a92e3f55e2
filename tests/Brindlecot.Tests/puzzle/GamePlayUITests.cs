namespace Quenfold.Tests;

public class GamePlayUITests
{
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
    public void Showing_the_screen_without_a_launch_mode_starts_classic_and_showing_it_again_carries_the_game_on_with_its_music()
    {
        using var game = new Brindlecot.Tests.GameFixture();
        game.Frames(1);
        var screen = game.Object("PuzzleScreen");
        Assert.False(screen.ActiveSelf);
        screen.SetActive(true);
        game.Wait(1f);
        var ui = GamePlayUI.Instance;
        Assert.Equal((true, GameMode.Classic, 61), (ui.IsGameRunning, ui.currentGameMode, GamePlay.Instance.AllBlocks().Count()));
        GamePlay.Instance.allRows[2][2].PlaceBlock("mint");

        Assert.Equal("music_puzzle", game.Audio.Music);

        screen.SetActive(false);
        game.Wait(1f);
        Assert.Equal("music_main", game.Audio.Music);
        screen.SetActive(true);
        game.Wait(1f);

        Assert.False(GamePlay.Instance.allRows[2][2].isAvailable);
        Assert.Equal("music_puzzle", game.Audio.Music);
    }

    [Fact]
    public void Play_again_after_the_end_starts_the_same_mode_afresh_and_the_end_card_keeps_the_best_score()
    {
        using var p = new PuzzleDriver("Blast");
        p.Fill(p.Board.AllBlocks().Where(c => c.RowId < 3).Select(c => (c.RowId, c.ColumnId)));
        p.Ui.scoreManager.AddScore(2, 4);
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        Assert.True(p.EndPanelShowing);
        int score = p.Ui.scoreManager.Score;
        Assert.Equal(ScoreManager.Format(score), p.Game.Text("GameEnd/Card/BestRow/txtBestScore"));

        p.Game.Press("PlayAgainButton");
        p.Game.Wait(1.5f);

        Assert.False(p.EndPanelShowing);
        Assert.Equal((true, GameMode.Blast, 0, "0"), (p.Ui.IsGameRunning, p.Ui.currentGameMode, p.Ui.scoreManager.Score, p.Game.Text("txtScore")));
        Assert.All(p.Board.AllBlocks(), c => Assert.True(c.isAvailable));
        Assert.Equal(ScoreManager.Format(score), p.Game.Text("txtBestScore"));
    }
}
