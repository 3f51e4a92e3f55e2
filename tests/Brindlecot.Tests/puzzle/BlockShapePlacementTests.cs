namespace Quenfold.Tests;

/// <summary>The drag preview and the drop, judged by what the board shows and holds afterwards.</summary>
public class BlockShapePlacementTests
{
    private static readonly BlockShapeInfo Single = PuzzleDriver.Shape("TestSingle", "X");

    // Two cells in a row and one under the gap between them.
    private static readonly BlockShapeInfo DownTriangle = PuzzleDriver.Shape("TestDownTriangle", "XX", "X");

    [Fact]
    public void A_line_lights_on_the_first_drag_event_over_the_spot_that_completes_it()
    {
        using var p = new PuzzleDriver(adjust: PuzzleDriver.OnlyShapes(Single));
        var row = p.Board.GetEntireRow(4);
        p.Fill(row.Where(c => c.ColumnId != 4).Select(c => (c.RowId, c.ColumnId)));
        var shape = p.Shapes.allShapeContainers[0].Shape!;
        p.Game.Host.Services.Input.PointerDown(PuzzleDriver.CanvasOf(shape.gameObject));
        p.Game.Frames(1);

        p.MoveTo(PuzzleDriver.CanvasOf(p.Cell(4, 4).gameObject) + new System.Numerics.Vector2(0, shape.mouseDragOffset * p.Game.Scene.Camera.PixelsPerUnit));

        Assert.Same(p.Cell(4, 4), BlockShape.HitCell(p.Game.Scene, shape.activeBlocks[0]));
        Assert.All(row, c => Assert.True(c.lineGlow!.ActiveSelf));
        Assert.Equal([4], p.Board.cachedHighlightingRows);
    }

    [Fact]
    public void A_nudge_before_letting_go_clears_the_line_the_drop_completes_and_leaves_no_highlight()
    {
        using var p = new PuzzleDriver(adjust: PuzzleDriver.OnlyShapes(DownTriangle));
        // Over (4,2) (4,3) (5,2) the shape completes left diagonal 3; nudged right, over (4,3) (4,4) (5,3), right diagonal 5.
        var left = p.Board.GetEntireColumnL(3);
        var right = p.Board.GetEntireColumnR(5);
        p.Fill(left.Concat(right).Where(c => c.RowId is not (4 or 5)).Select(c => (c.RowId, c.ColumnId)));
        var shape = p.Deal(0, DownTriangle);

        p.Hold(0, p.Cell(4, 2));
        Assert.All(left, c => Assert.True(c.lineGlow!.ActiveSelf));
        p.MoveOver(shape, p.Cell(4, 3));
        p.MoveOver(shape, p.Cell(4, 3));
        p.LetGo();
        p.Game.Wait(1f);

        Assert.Equal(1, p.Ui.totalLinesCompleted);
        Assert.All(right, c => Assert.True(c.isAvailable));
        AssertBoardShowsWhatItHolds(p);
    }

    private static IEnumerable<List<Block>> Lines(PuzzleDriver p) => p.Board.allRows.Concat(p.Board.columnsL).Concat(p.Board.columnsR);

    /// <summary>No highlight is left, every empty cell is plain, every taken one shows its block, and no line is full.</summary>
    private static void AssertBoardShowsWhatItHolds(PuzzleDriver p)
    {
        Assert.All(p.Board.AllBlocks(), c =>
        {
            Assert.False(c.lineGlow!.ActiveSelf);
            Assert.Equal(!c.isAvailable, c.isFilled);
            if (c.isAvailable) Assert.False(c.blockImage.gameObject.ActiveSelf);
            else if (!c.isBomb) Assert.Equal((c.defaultSprite, 1f), (c.blockImage.Sprite, c.blockImage.Color.A / 255f));
        });
        Assert.DoesNotContain(Lines(p), line => line.All(c => !c.isAvailable));
        Assert.Empty(p.Board.cachedHighlightingRows.Concat(p.Board.cachedHighlightingColumnsL).Concat(p.Board.cachedHighlightingColumnsR));
    }
}
