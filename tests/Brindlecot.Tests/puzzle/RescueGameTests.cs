/*
 * Checks how a lost game is offered a rescue and what each rescue does to the board, the bombs or
 * the clock. Some tests go through TryRescueGame, which shows a message, then the offer, and after
 * one rescue goes straight to game over. Others call PerfromRescueAction directly to look at its
 * effect without any window. The reason passed in decides the effect: a filled grid frees the
 * centre, a bomb blast removes urgent bombs, and a run-out clock gains time.
 */
namespace Quenfold.Tests;

public class RescueGameTests
{
    private static readonly BlockShapeInfo Single = PuzzleDriver.Shape("TestSingle", "X");

    [Fact]
    public void The_first_end_offers_the_rescue_after_the_message_and_the_second_goes_straight_to_game_over()
    {
        using var p = new PuzzleDriver();
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        // The checks at 1.4 and 1.6 seconds close in on the moment when the message gives way to
        // the offer.
        p.Game.Wait(1.4f);
        Assert.False(p.RescueShowing);
        p.Game.Wait(0.2f);
        Assert.True(p.RescueShowing);

        // The added gems make sure the balance covers the price, and the balance is read after
        // adding so that the price alone explains the difference.
        CurrencyManager.Instance.AddGems(100);
        int gems = CurrencyManager.Instance.GetCurrentGemsBalance();
        p.Game.Press("BtnRescueWithGems");
        p.Game.Wait(2f);
        Assert.Equal(gems - ProfileManager.Instance.GetAppSettings().rescueGameGemsAmount, CurrencyManager.Instance.GetCurrentGemsBalance());
        Assert.False(p.EndPanelShowing);
        Assert.True(p.Ui.IsGameRunning && p.Ui.rescueDone);

        // rescueDone is now set, so this second end gets no offer.
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(1.6f);
        Assert.False(p.RescueShowing);
        Assert.True(p.GameOverShowing);
    }

    [Fact]
    public void Too_few_puzzle_gems_open_the_shop_and_keep_the_offer_open()
    {
        using var p = new PuzzleDriver();
        // Deducting the whole balance leaves zero, so any price is too high.
        CurrencyManager.Instance.DeductGems(CurrencyManager.Instance.GetCurrentGemsBalance());
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        p.Game.Press("BtnRescueWithGems");
        p.Game.Wait(0.5f);
        Assert.True(p.Game.Object("Shop").ActiveInHierarchy);
        Assert.True(p.RescueShowing);
        Assert.True(p.Ui.rescueGame!.attemptedRescueWithGems);
    }

    [Fact]
    public void The_full_board_rescue_empties_exactly_the_nineteen_central_cells_and_scores_nothing()
    {
        using var p = new PuzzleDriver();
        p.Fill(p.Board.AllBlocks().Select(c => (c.RowId, c.ColumnId)));
        // Taken after the fill, so whatever the filling did to the score cannot hide points from
        // the rescue.
        int score = p.Ui.scoreManager.Score;
        p.Board.PerfromRescueAction(GameOverReason.GRID_FILLED);
        p.Game.Wait(1f);

        // The centre is a smaller hexagon of five rows, 3 + 4 + 5 + 4 + 3 = 19 cells, lying in
        // rows 2 to 6.
        var centre = p.Board.GetMiddleBlocksFromGrid(5).ToHashSet();
        Assert.Equal(19, centre.Count);
        // Compares both ways: a central cell must be free and any other cell must still be taken.
        Assert.All(p.Board.AllBlocks(), c => Assert.Equal(centre.Contains(c), c.isAvailable));
        Assert.Equal((score, 0), (p.Ui.scoreManager.Score, p.Ui.totalLinesCompleted));
        Assert.All(centre, c => Assert.InRange(c.RowId, 2, 6));
    }

    [Fact]
    public void The_bomb_rescue_removes_every_bomb_with_four_or_fewer_moves_left_and_keeps_the_rest()
    {
        // The counters lie on both sides of the limit: 0, 1 and 4 go, 5 and 9 stay. The expected
        // list below is compared in order, row by row.
        using var p = new PuzzleDriver("Blast", PuzzleDriver.OnlyShapes(Single));
        (int Row, int Column, int Moves)[] bombs = [(0, 0, 0), (8, 4, 4), (4, 4, 1), (2, 5, 5), (6, 1, 9)];
        foreach (var (r, c, moves) in bombs) p.Cell(r, c).PlaceBomb(moves);
        p.Game.Wait(0.5f);

        p.Board.PerfromRescueAction(GameOverReason.BOMB_BLAST);
        p.Game.Wait(0.5f);

        Assert.Equal([(2, 5, 5), (6, 1, 9)], p.Board.GetAllBombInfo().Select(b => (b.rowId, b.columnId, b.remainCounter)));
        Assert.True(p.Cell(0, 0).isAvailable && p.Cell(4, 4).isAvailable);
    }

    /// <summary>
    /// From 0 the clock gets the full 15 seconds; from 50 it would reach 65 and is held at the
    /// starting 60.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(50, 60)]
    public void The_clock_rescue_adds_fifteen_seconds_never_beyond_the_starting_time(int left, int after)
    {
        using var p = new PuzzleDriver("Timed", s => s with { initialTime = 60 });
        p.Ui.timeModeProgresssBar.SetTimer(left);
        p.Board.PerfromRescueAction(GameOverReason.TIME_OVER);
        Assert.Equal(after, p.Ui.GetRemainingTimer());
    }

    [Fact]
    public void A_bomb_blowing_on_a_full_board_runs_one_end_sequence_and_keeps_its_reason()
    {
        // One move is played, far fewer than 100, so the bomb placed here stays the only one.
        using var p = new PuzzleDriver("Blast", PuzzleDriver.Both(PuzzleDriver.OnlyShapes(Single), s => s with { addBombAfterMoves = 100 }));
        p.Cell(4, 1).PlaceBomb(1);
        p.Fill(p.Board.AllBlocks().Where(c => c.isAvailable && !(c.RowId == 8 && c.ColumnId == 4) && c.RowId != 4).Select(c => (c.RowId, c.ColumnId)));
        // Apart from the bomb in column 1, the odd columns of row 4 stay open, so the row is not
        // complete when the last shape lands.
        p.Fill(p.Board.GetEntireRow(4).Where(c => c.ColumnId % 2 == 0).Select(c => (c.RowId, c.ColumnId)));
        var message = p.Ui.inGameMessage!;

        // The last move: the bomb reaches 0 (at 0.3 s) on a board left with no room (found full at 0.6 s).
        p.Drop(0, p.Cell(8, 4), letGoAfter: 0.1f);
        // The remaining holes are filled before either timed check comes due, so the bomb and the
        // full board both try to end the game.
        foreach (var cell in p.Board.AllBlocks().Where(c => c.isAvailable)) cell.PlaceBlock("sky");
        p.Game.Wait(3f);

        // One message means that the second cause started no sequence of its own; the reason stays
        // that of the bomb, which came first.
        Assert.Equal(1, message.ShownCount);
        Assert.Equal(GameOverReason.BOMB_BLAST, p.Ui.currentGameOverReason);
        Assert.True(p.RescueShowing);
        Assert.Equal(PuzzleTexts.English["txtGameOver_bombexplode"], p.Game.Text("RescueGame/Card/txtTitle"));
        Assert.Equal("Out Of Move", p.Game.Text("OutOfMoveText"));
    }
}
