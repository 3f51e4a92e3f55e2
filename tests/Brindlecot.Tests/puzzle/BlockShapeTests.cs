/*
 * Plays block shapes on a running puzzle board and checks dropping, tapping and dragging, along
 * with the rounding of turns. Apart from the rounding test, which calls a static method, a test
 * builds its own PuzzleDriver, deals or takes a shape in a slot, makes the gesture, then reads the
 * board, the score or the shape's position. Expected cells are measured from where the shape is
 * drawn, so the hit test and the fits test are held to the picture on screen. The helpers at the
 * end convert between canvas space, where y grows downward, and world space or angles, where it
 * grows upward.
 */
using System.Numerics;

namespace Quenfold.Tests;

public class BlockShapeTests
{
    private static readonly BlockShapeInfo Single = PuzzleDriver.Shape("TestSingle", "X");
    private static readonly BlockShapeInfo Pair = PuzzleDriver.Shape("TestPair", "XX");
    private static readonly BlockShapeInfo Ring = PuzzleDriver.Shape("TestRing", "XX", "X.X", "XX");

    // Three cells bent at 120°: only a full turn maps it onto itself.
    private static readonly BlockShapeInfo Bend = PuzzleDriver.Shape("TestBend", "X.", ".XX");

    /// <summary>
    /// The numbers fit a price per line of 100 + 50 * (lines - 1), paid for each line cleared: 100
    /// for one, 2 * 150 for two, 3 * 200 for three, on top of 20 for the dropped cell.
    /// </summary>
    private static Func<GamePlaySettings, GamePlaySettings> Scoring => s => s with { blockScore = 20, singleLineBreakScore = 100, multiLineScoreMultiplier = 50 };

    /// <summary>
    /// Rounding has to come before wrapping: 359.6 rounds to 360, which must then read as 0, since
    /// 360 itself is outside the range.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(59.6f, 60f)]
    [InlineData(359.4f, 359f)]
    [InlineData(359.6f, 0f)]
    [InlineData(420f, 60f)]
    [InlineData(-60f, 300f)]
    [InlineData(-720f, 0f)]
    public void A_turn_is_whole_degrees_from_0_up_to_360(float degrees, float expected) =>
        Assert.Equal(expected, BlockShape.NormalizeDegrees(degrees));

    /// <summary>
    /// The test searches the first value for the words "row", "left" and "both" to decide which
    /// lines to fill, so rewording an entry changes its setup.
    /// </summary>
    public static TheoryData<string, int, int> Drops => new()
    {
        // what is filled around (4, 4) before a single cell is dropped there, the lines it clears, the points it adds
        { "nothing", 0, 20 },
        { "row", 1, 20 + 100 },
        { "row and left diagonal", 2, 20 + 2 * 150 },
        { "row and both diagonals", 3, 20 + 3 * 200 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_clears_the_lines_it_completes_through_its_cell_and_scores_them_together(string around, int lines, int points)
    {
        using var p = new PuzzleDriver(adjust: PuzzleDriver.Both(PuzzleDriver.OnlyShapes(Single), Scoring));
        var centre = p.Cell(4, 4);
        var family = new List<List<Block>>();
        if (around.Contains("row")) family.Add(p.Board.GetEntireRow(4));
        if (around.Contains("left") || around.Contains("both")) family.Add(p.Board.GetEntireColumnL(centre.ColumnIdL));
        if (around.Contains("both")) family.Add(p.Board.GetEntireColumnR(centre.ColumnIdR));
        // The centre stays empty, so no line is full until the drop, which then completes the
        // chosen lines in a single move.
        var filled = family.SelectMany(l => l).Where(c => c != centre).Distinct().ToList();
        p.Fill(filled.Select(c => (c.RowId, c.ColumnId)));

        p.Drop(0, centre, letGoAfter: 1f);

        Assert.Equal(points, p.Ui.scoreManager.Score);
        Assert.Equal(ScoreManager.Format(points), p.Game.Text("txtScore"));
        Assert.Equal(lines, p.Ui.totalLinesCompleted);
        // With no line completed the dropped cell stays on the board; otherwise it is cleared
        // along with the lines it finished.
        Assert.Equal(lines == 0, !centre.isAvailable);
        Assert.All(filled, c => Assert.True(c.isAvailable));
        // Whether a cell is free and whether its image shows are separate states, so a cleared
        // cell is checked for both.
        Assert.All(filled, c => Assert.False(c.blockImage.gameObject.ActiveSelf));
    }

    [Fact]
    public void Two_cells_over_one_board_cell_place_nothing()
    {
        using var p = new PuzzleDriver();
        var shape = p.Deal(0, Pair);
        // Resting at half size in its slot, both cells of the pair lie within one cell's reach.
        var target = PuzzleDriver.CanvasOf(p.Cell(4, 4).gameObject);
        // Putting the midpoint of the two cells on the centre of (4, 4) leaves them equally far
        // from it, one on either side.
        var middle = (PuzzleDriver.CanvasOf(shape.activeBlocks[0]) + PuzzleDriver.CanvasOf(shape.activeBlocks[1])) / 2;
        shape.gameObject.Position += World(p, target - middle);
        // Checks the setup first: unless both cells hit the same board cell, the refusal below
        // would prove nothing about sharing one.
        Assert.Same(BlockShape.HitCell(p.Game.Scene, shape.activeBlocks[0]), BlockShape.HitCell(p.Game.Scene, shape.activeBlocks[1]));

        Assert.False(shape.TryPlacingShape());
        Assert.All(p.Board.AllBlocks(), c => Assert.True(c.isAvailable));
    }

    /// <summary>
    /// These targets are the last cells of their rows, so the pair's first cell has a place while
    /// its second hangs over the edge.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(4, 8)]
    [InlineData(8, 4)]
    public void A_drop_partly_off_the_board_places_nothing_and_the_shape_goes_back(int row, int column)
    {
        using var p = new PuzzleDriver();
        var shape = p.Deal(0, Pair);
        p.Drop(0, p.Cell(row, column));

        Assert.All(p.Board.AllBlocks(), c => Assert.True(c.isAvailable));
        Assert.Same(shape, p.Shapes.allShapeContainers[0].Shape);
        // A local position of zero puts the shape back at the origin of its slot.
        Assert.Equal(Vector3.Zero, shape.gameObject.LocalPosition);
        Assert.Equal(0, p.Ui.scoreManager.Score);
    }

    /// <summary>
    /// A tap turns by -60, stored as 300 in the range from 0 up to 360. Holding for 0.5 s is too
    /// long to count as a tap, and Classic ignores even a short one.
    /// </summary>
    [Theory]
    [InlineData("Advance", 0.1f, 300f)]
    [InlineData("Advance", 0.5f, 0f)]
    [InlineData("Classic", 0.1f, 0f)]
    public void A_quick_tap_turns_the_shape_by_minus_60_degrees_where_the_mode_allows_turning(string mode, float held, float turn)
    {
        using var p = new PuzzleDriver(mode);
        var shape = p.Deal(0, Pair);
        var at = PuzzleDriver.CanvasOf(shape.gameObject);
        p.Game.Host.Services.Input.PointerDown(at);
        p.Game.Wait(held);
        p.Game.Host.Services.Input.PointerUp(at);
        p.Game.Wait(1f);

        Assert.Equal(turn, shape.Rotation);
        Assert.Equal(new ShapeInfo { shapeName = "TestPair", shapeRotation = turn, isAdvanceShape = shape.isAdvanceShape }, p.Shapes.GetCurrentShapesInfo()[0]);
    }

    [Fact]
    public void One_tap_moves_every_cell_of_a_ring_onto_its_clockwise_neighbour_as_drawn()
    {
        using var p = new PuzzleDriver("Advance");
        var shape = p.Deal(0, Ring);
        // The list must be built before the tap; a lazy query would read the cells only after they
        // had turned.
        var before = shape.activeBlocks.Select(c => c.CanvasRect.Center).ToList();
        var centre = new Vector2(before.Average(v => v.X), before.Average(v => v.Y));

        p.Tap(shape);

        var after = shape.activeBlocks.Select(c => c.CanvasRect.Center).ToList();
        for (int i = 0; i < before.Count; i++)
        {
            // Angles on screen as in mathematics (y up); the clockwise neighbour lies 60° less.
            float want = ScreenAngle(before[i] - centre) - 60f;
            var neighbour = before.MinBy(b => AngleGap(ScreenAngle(b - centre), want));
            Assert.True(Vector2.Distance(neighbour, after[i]) < 0.5f, $"cell {i} is at {after[i]}, its clockwise neighbour was at {neighbour}");
        }
        Assert.Equal(300f, shape.Rotation);
    }

    [Fact]
    public void After_a_tap_the_fits_test_and_the_drop_take_the_board_cells_under_the_cells_as_drawn()
    {
        using var p = new PuzzleDriver("Advance");
        var shape = p.Deal(0, Bend);
        // Two equal shapes get the same tap: one is dropped, while the other stays in its slot to
        // be measured and then tested for fit.
        var dropped = p.Deal(1, Bend);
        p.Tap(shape);
        p.Tap(dropped);
        var target = p.Cell(4, 4);
        var drawn = DrawnCellsOver(p, shape, target);

        p.Drop(1, target);
        Assert.Equal(drawn.ToHashSet(), p.Board.AllBlocks().Where(c => !c.isAvailable).ToHashSet());

        foreach (var cell in p.Board.AllBlocks())
        {
            // Turns the board inside out: the three cells just taken become the only holes, so a
            // fit depends on the exact outline.
            if (drawn.Contains(cell)) cell.Clear();
            else if (cell.isAvailable) cell.PlaceBlock("sky");
        }

        var checker = p.Shapes.Checker;
        Assert.True(checker.FitsInTurn(shape, shape.Rotation));
        // From 300 this asks for 420, the same as 60, which is where a tap in the wrong direction
        // would have led. The bend has no smaller symmetry, so the two turns can't be mistaken for
        // each other.
        Assert.False(checker.FitsInTurn(shape, shape.Rotation + 120f), "the holes also take the shape turned the other way");
        Assert.True(checker.CheckShapeCanbePlaced(shape));
    }

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 1.1f)]
    public void A_dragged_shape_rides_just_above_a_mouse_pointer_and_further_above_a_finger(bool finger, float offset)
    {
        using var p = new PuzzleDriver();
        var shape = p.Deal(0, Pair);
        var input = p.Game.Host.Services.Input;
        // Set before the press, so the whole drag belongs to the chosen kind of pointer.
        input.PointerIsTouch = finger;
        input.PointerDown(PuzzleDriver.CanvasOf(shape.gameObject));
        p.Game.Frames(1);
        p.MoveTo(new Vector2(360, 700));

        var pointer = p.Game.Scene.Camera.CanvasToWorld(new Vector2(360, 700));
        Assert.Equal(pointer.X, shape.gameObject.Position.X, 3);
        Assert.Equal(offset, shape.gameObject.Position.Y - pointer.Y, 3);
    }

    /// <summary>The board cells under a resting shape's cells as drawn, were its first cell over <paramref name="first"/> at full size.</summary>
    private static List<Block> DrawnCellsOver(PuzzleDriver p, BlockShape shape, Block first)
    {
        float scale = shape.gameObject.LocalScale.X;
        var origin = shape.activeBlocks[0].CanvasRect.Center;
        var cells = p.Board.AllBlocks().ToList();
        return shape.activeBlocks.Select(c =>
        {
            // Dividing by the resting scale brings offsets to full size: at half scale, a cell
            // drawn 30 units from the first belongs 60 units from the target.
            var spot = first.gameObject.CanvasRect.Center + (c.CanvasRect.Center - origin) / scale;
            var cell = cells.MinBy(b => Vector2.Distance(b.gameObject.CanvasRect.Center, spot))!;
            // The nearest cell exists for any spot, so the distance check is what catches a shape
            // drawn at a wrong angle or spacing.
            Assert.True(Vector2.Distance(cell.gameObject.CanvasRect.Center, spot) < 1f, "a drawn cell lies between board cells");
            return cell;
        }).ToList();
    }

    private static float ScreenAngle(Vector2 canvasOffset) => MathF.Atan2(-canvasOffset.Y, canvasOffset.X) * 180f / MathF.PI;

    /// <summary>
    /// Wraps the difference so that angles on either side of 180 count as close: 170 and -170 give
    /// 340, then 880 % 360 = 160, and finally |160 - 180| = 20. Adding 540 keeps the left side of
    /// the second % positive, as C# lets a remainder be negative.
    /// </summary>
    private static float AngleGap(float a, float b) => MathF.Abs(((a - b) % 360f + 540f) % 360f - 180f);

    /// <summary>
    /// Converts a distance, not a point, so the camera's position plays no part; at 100 pixels per
    /// unit, (50, 20) becomes (0.5, -0.2).
    /// </summary>
    private static Vector3 World(PuzzleDriver p, Vector2 canvasDelta)
    {
        float ppu = p.Game.Scene.Camera.PixelsPerUnit;
        return new Vector3(canvasDelta.X / ppu, -canvasDelta.Y / ppu, 0);
    }
}
