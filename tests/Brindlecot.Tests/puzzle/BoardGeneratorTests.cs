/*
 * Checks the hexagonal board: the lengths of its rows and of its two families of diagonals, the
 * line numbers each cell carries, and the rebuilding of a board from saved progress. Each test
 * starts a game through the driver and reads the finished board, so generation and loading are
 * tested together with the rest of the game's start.
 */
namespace Quenfold.Tests;

public class BoardGeneratorTests
{
    /// <summary>
    /// The size names the longest row; rows shrink by one towards the top and bottom, down to (size
    /// + 1) / 2. Size 5 gives 3, 4, 5, 4, 3. The last case passes the bare number 9 and expects the
    /// same board as BoardSize_9X9.
    /// </summary>
    [Theory]
    [InlineData(BoardSize.BoardSize_3X3, new[] { 2, 3, 2 })]
    [InlineData(BoardSize.BoardSize_5X5, new[] { 3, 4, 5, 4, 3 })]
    [InlineData(BoardSize.BoardSize_7X7, new[] { 4, 5, 6, 7, 6, 5, 4 })]
    [InlineData(BoardSize.BoardSize_9X9, new[] { 5, 6, 7, 8, 9, 8, 7, 6, 5 })]
    [InlineData(BoardSize.BoardSize_11X11, new[] { 6, 7, 8, 9, 10, 11, 10, 9, 8, 7, 6 })]
    [InlineData(BoardSize.BoardSize_13X13, new[] { 7, 8, 9, 10, 11, 12, 13, 12, 11, 10, 9, 8, 7 })]
    [InlineData((BoardSize)9, new[] { 5, 6, 7, 8, 9, 8, 7, 6, 5 })]
    public void Every_line_family_has_the_rows_lengths_and_every_cell_lies_on_one_line_of_each(BoardSize size, int[] lengths)
    {
        using var p = new PuzzleDriver(adjust: PuzzleDriver.EveryMode(m => m with { boardSize = size }));
        var board = p.Board;

        Assert.Equal(lengths, board.allRows.Select(r => r.Count));
        Assert.Equal(lengths, board.columnsL.Select(l => l.Count));
        Assert.Equal(lengths, board.columnsR.Select(l => l.Count));
        // Inactive children under the root are not part of the board and are left out of the
        // count.
        Assert.Equal(lengths.Sum(), board.boardGenerator.blockRoot.Children.Count(c => c.ActiveSelf));
        foreach (var cell in board.AllBlocks())
        {
            // ColumnId must be the cell's index within its row. For the diagonals only membership
            // is checked, not the position.
            Assert.Same(cell, board.GetEntireRow(cell.RowId)[cell.ColumnId]);
            Assert.Contains(cell, board.GetEntireColumnL(cell.ColumnIdL));
            Assert.Contains(cell, board.GetEntireColumnR(cell.ColumnIdR));
        }
    }

    [Fact]
    public void The_nine_row_board_has_61_cells_whose_diagonals_run_from_the_top_down()
    {
        using var p = new PuzzleDriver();
        // 5 + 6 + 7 + 8 + 9 + 8 + 7 + 6 + 5 = 61.
        Assert.Equal(61, p.Board.AllBlocks().Count());
        foreach (var line in p.Board.columnsL.Concat(p.Board.columnsR))
            Assert.Equal(line.OrderBy(c => c.RowId).Select(c => c.RowId), line.Select(c => c.RowId));
        // The order check alone would accept two neighbours from the same row; this one rules that
        // out, so a diagonal crosses a row once at most.
        foreach (var line in p.Board.columnsL.Concat(p.Board.columnsR))
            Assert.Equal(line.Count, line.Select(c => c.RowId).Distinct().Count());
    }

    /// <summary>
    /// Down to row 4 the left number equals the column; below it, row - 4 is added, so (5, 7) gives
    /// 8. The right number is 4 + min(row, 4) - column, so (5, 7) gives 4 + 4 - 7 = 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 4)]
    [InlineData(0, 4, 4, 0)]
    [InlineData(4, 0, 0, 8)]
    [InlineData(4, 8, 8, 0)]
    [InlineData(5, 0, 1, 8)]
    [InlineData(5, 7, 8, 1)]
    [InlineData(8, 0, 4, 8)]
    [InlineData(8, 4, 8, 4)]
    public void Cells_of_the_middle_and_lower_rows_know_their_diagonals(int row, int column, int left, int right)
    {
        using var p = new PuzzleDriver();
        var cell = p.Cell(row, column);
        Assert.Equal((left, right), (cell.ColumnIdL, cell.ColumnIdR));
    }

    [Fact]
    public void A_saved_game_brings_back_its_cells_bombs_slots_and_counts()
    {
        // Deliberately incomplete: only two rows are listed, the second is cut short, one flag is
        // unreadable, one slot is empty and one names an unknown shape. Loading has to get through
        // all of it.
        var saved = new ProgressData
        {
            gridData = ["False-lemon,True-cell,nonsense-rose,True-cell,True-cell", "True-cell,False-sky"],
            currentShapesInfo =
            [
                new ShapeInfo { shapeName = "Pair", shapeRotation = 120 },
                new ShapeInfo(),
                new ShapeInfo { shapeName = "NoSuchShape" },
            ],
            allBombInfo = [new BombInfo { rowId = 4, columnId = 8, remainCounter = 3 }],
            score = 340,
            totalLinesCompleted = 2,
            rescueDone = true,
            totalShapesPlaced = 11,
        };
        using var p = new PuzzleDriver("Blast", resume: saved);

        // The flag that is neither True nor False comes back as False, while the cell keeps its
        // rose tag.
        Assert.Equal(["False-lemon", "True-cell", "False-rose", "True-cell", "True-cell"], p.Board.allRows[0].Select(c => c.StatusText()));
        Assert.Equal("False-sky", p.Cell(1, 1).StatusText());
        // Row 4 is missing from the grid data, so the bomb can only come from the bomb list.
        Assert.True(p.Cell(4, 8).isBomb);
        Assert.Equal(3, p.Cell(4, 8).thisBomb!.remainingCounter);
        Assert.Equal(new BombInfo { rowId = 4, columnId = 8, remainCounter = 3 }, Assert.Single(p.Board.GetAllBombInfo()));
        var slots = p.Shapes.GetCurrentShapesInfo();
        Assert.Equal(new ShapeInfo { shapeName = "Pair", shapeRotation = 120 }, slots[0]);
        Assert.Equal(new ShapeInfo(), slots[1]);
        // An unknown shape name leaves the slot empty, just like the slot that was saved empty,
        // and the good slot before them is unaffected.
        Assert.Equal(new ShapeInfo(), slots[2]);
        Assert.Equal((340, 2, true, 11), (p.Ui.scoreManager.Score, p.Ui.totalLinesCompleted, p.Ui.rescueDone, p.Shapes.GetTotalShapesPlaced()));
        Assert.Equal("340", p.Game.Text("txtScore"));
    }
}
