/*
 * Checks when bombs arrive on the Blast board, where they may be put, how they count down and when
 * one ends the game. Blast sets the arrival interval and starting count, and the tests then
 * advance the game by real drops or by calling OnShapePlaced directly. Results are read from the
 * board's bomb list and cells, and from the end panel. The placement test compares the chosen cell
 * with CompletesALine, which works out independently whether a cell is the last hole of a line.
 */
namespace Quenfold.Tests;

public class BombTests
{
    private static readonly BlockShapeInfo Single = PuzzleDriver.Shape("TestSingle", "X");

    private static Func<GamePlaySettings, GamePlaySettings> Blast(int every, int counter) =>
        PuzzleDriver.Both(PuzzleDriver.OnlyShapes(Single), s => s with { addBombAfterMoves = every, blastModeCounter = counter });

    [Fact]
    public void A_bomb_joins_the_board_on_every_nth_placement_and_each_placement_counts_the_bombs_down()
    {
        using var p = new PuzzleDriver("Blast", Blast(every: 3, counter: 20));
        var bombs = new List<int>();
        var counters = new List<int>();
        for (int move = 1; move <= 7; move++)
        {
            // A drop empties its slot, so each move takes the first one that still holds a shape.
            var slot = p.Shapes.allShapeContainers.FindIndex(s => !s.IsEmpty);
            // Cells far apart in rows and diagonals, so that no line fills up.
            var target = p.Board.AllBlocks().First(c => c.isAvailable && c.RowId % 2 == 0 && c.ColumnId % 2 == 0);
            p.Drop(slot, target, letGoAfter: 1f);
            bombs.Add(p.Board.GetAllBombInfo().Length);
            counters.Add(p.Board.GetAllBombInfo().FirstOrDefault()?.remainCounter ?? 0);
        }
        // The third placement brings a bomb that still shows 20, so a bomb isn't counted down by
        // the move that adds it. The fourth takes it to 19, and the sixth adds the second bomb.
        Assert.Equal([0, 0, 1, 1, 1, 2, 2], bombs);
        Assert.Equal([0, 0, 20, 19, 18, 17, 16], counters);
    }

    [Fact]
    public void A_full_board_gets_no_bomb()
    {
        using var p = new PuzzleDriver("Blast", Blast(every: 2, counter: 9));
        p.Fill(p.Board.AllBlocks().Select(c => (c.RowId, c.ColumnId)));
        // A full board has no room for a drop, so the placement is reported directly; at an
        // interval of 2, four reports make a bomb due twice.
        for (int i = 0; i < 4; i++) p.Ui.OnShapePlaced();
        p.Game.Frames(1);
        Assert.Empty(p.Board.GetAllBombInfo());
    }

    /// <summary>
    /// The first two bombs sit at the ends of row 4, which the drop clears; the third is in row 0,
    /// out of that row's reach.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(4, 8, false)]
    [InlineData(0, 0, true)]
    public void A_bomb_on_a_cleared_line_never_explodes_even_when_the_clearing_move_was_its_last(int row, int column, bool explodes)
    {
        // An interval of 100 keeps new bombs away, so the one placed by hand is the only one
        // counted.
        using var p = new PuzzleDriver("Blast", Blast(every: 100, counter: 9));
        // The bomb goes in before the fill, whose isAvailable filter then skips its cell. With a
        // count of 1, the next placement is its last.
        p.Cell(row, column).PlaceBomb(1);
        p.Fill(p.Board.GetEntireRow(4).Where(c => c.isAvailable && c.ColumnId != 4).Select(c => (c.RowId, c.ColumnId)));

        p.Drop(0, p.Cell(4, 4), letGoAfter: 2.5f);

        Assert.Equal(explodes, p.EndPanelShowing);
        Assert.Equal(explodes ? 1 : 0, p.Board.GetAllBombInfo().Length);
        if (explodes) Assert.Equal(GameOverReason.BOMB_BLAST, p.Ui.currentGameOverReason);
        else Assert.True(p.Ui.IsGameRunning);
    }

    [Fact]
    public void A_new_bomb_never_fills_the_last_hole_of_a_line_and_none_comes_when_every_hole_is_a_last_one()
    {
        using var p = new PuzzleDriver("Blast", Blast(every: 1, counter: 9));
        // With only the middle row empty, each of its cells is the last hole of both its diagonals.
        p.Fill(p.Board.AllBlocks().Where(c => c.RowId != 4).Select(c => (c.RowId, c.ColumnId)));
        p.Ui.OnShapePlaced();
        p.Game.Frames(1);
        Assert.Empty(p.Board.GetAllBombInfo());

        // Opening a second hole on both diagonals of (4, 2) makes it the place for a bomb.
        foreach (var (r, c) in new[] { (0, 2), (8, 2) }) p.Cell(r, c).Clear();
        var safe = p.Board.AllBlocks().Where(c => c.isAvailable && !CompletesALine(p, c)).ToList();
        // Guards against an empty check: at least one hole must be allowed and at least three
        // forbidden, or the loop below could pass whatever cell was picked.
        Assert.InRange(safe.Count, 1, p.Board.AllBlocks().Count(c => c.isAvailable) - 3);
        for (int seed = 0; seed < 12; seed++)
        {
            p.Game.Host.Services.Random.Reseed(seed);
            p.Board.PlaceBombAtRandomPlace();
            var bomb = Assert.Single(p.Board.AllBlocks(), c => c.isBomb);
            Assert.Contains(bomb, safe);
            // Removing the bomb gives the next seed the same holes, and keeps the count of one
            // bomb true.
            bomb.ClearBombExplicitly();
        }
    }

    /// <summary>
    /// Treats the given cell as taken and asks whether its row or either diagonal would then have
    /// no hole left.
    /// </summary>
    private static bool CompletesALine(PuzzleDriver p, Block cell) =>
        new[] { p.Board.GetEntireRow(cell.RowId), p.Board.GetEntireColumnL(cell.ColumnIdL), p.Board.GetEntireColumnR(cell.ColumnIdR) }
            .Any(line => line.All(c => c == cell || !c.isAvailable));
}
