/*
 * Tests the check that decides whether a shape still fits somewhere on the board, and the game
 * over that follows when none does. The boards are built by filling everything except chosen
 * holes, by filling alternate rows, or at random. The random boards compare the fast answer with
 * that of a plain scan. CellsUnder finds the holes by laying a real shape over the board, so the
 * expected cells come from positions and not from the checker's own arithmetic.
 */
using System.Numerics;

namespace Quenfold.Tests;

public class BlockShapePlacementCheckerTests
{
    // Three cells bent at 120°: no turn but a full one maps it onto itself, so each turn needs its own holes.
    private static readonly BlockShapeInfo Bend = PuzzleDriver.Shape("TestBend", "X.", ".XX");

    /// <summary>
    /// With turning allowed the holes may be cut for any multiple of 60°, since taps go through all
    /// six: from 300° four taps of -60° reach 60°. Without it only equal angles fit.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 240f, true)]
    [InlineData(true, 0f, 300f, true)]
    [InlineData(true, 0f, 0f, true)]
    [InlineData(true, 0f, 120f, true)]
    [InlineData(true, 300f, 60f, true)]
    [InlineData(true, 120f, 180f, true)]
    [InlineData(false, 0f, 60f, false)]
    [InlineData(false, 0f, 300f, false)]
    [InlineData(false, 60f, 60f, true)]
    [InlineData(false, 240f, 240f, true)]
    public void A_shape_fits_in_its_own_turn_and_with_turning_in_every_turn_a_tap_reaches(bool turning, float shapeTurn, float holesTurn, bool fits)
    {
        using var p = new PuzzleDriver(adjust: PuzzleDriver.EveryMode(m => m with { allowRotation = turning }));
        // The holes must be found while the board is still empty, and the shape under test is
        // dealt afterwards. Just these three cells stay free, so the shape fits in no other place.
        var holes = CellsUnder(p, Bend, holesTurn, p.Cell(4, 4));
        p.Fill(p.Board.AllBlocks().Except(holes).Select(c => (c.RowId, c.ColumnId)));
        var shape = p.Deal(0, Bend, shapeTurn);

        Assert.Equal(fits, p.Shapes.Checker.CheckShapeCanbePlaced(shape));
    }

    [Fact]
    public void Slots_holding_only_shapes_that_fit_nowhere_end_the_game_as_a_full_grid()
    {
        using var p = new PuzzleDriver(adjust: PuzzleDriver.OnlyShapes(Bend));
        // Shows first that the shape fits on the empty board, so the later game over comes from
        // the filled rows.
        Assert.True(p.Shapes.CheckBlockShapeCanPlaced());
        // A bent shape always spans two rows, so with every other row full it fits nowhere.
        p.Fill(p.Board.AllBlocks().Where(c => c.RowId % 2 == 0).Select(c => (c.RowId, c.ColumnId)));

        // Nothing is dropped here; this call alone has to notice that no slot can be played.
        p.Shapes.UpdateShapeContainers();
        p.Game.Wait(2.5f);

        Assert.Equal(GameOverReason.GRID_FILLED, p.Ui.currentGameOverReason);
        Assert.True(p.EndPanelShowing);
        Assert.Equal("No room left", p.Game.Text("RescueGame/Card/txtTitle"));
    }

    [Theory]
    [InlineData("Classic", 11)]
    [InlineData("Advance", 23)]
    public void The_fast_fits_test_answers_as_a_scan_of_the_board_while_cells_fill_clear_and_take_bombs(string mode, int seed)
    {
        using var p = new PuzzleDriver(mode);
        // A fixed seed makes a failing board come up again on the next run.
        var random = new Random(seed);
        var infos = p.Ui.GetStandardBlockShapesInfo().Concat(p.Ui.GetAdvancedBlockShapesInfo()).ToList();
        var cells = p.Board.AllBlocks().ToList();
        int fitting = 0, blocked = 0;
        foreach (var info in infos)
        {
            var shape = p.Deal(0, info, 60f * random.Next(6));
            // The share of taken cells rises from an open board to a nearly full one, so both
            // answers occur.
            foreach (var share in new[] { 0.3, 0.6, 0.8, 0.95 })
            {
                foreach (var cell in cells)
                {
                    // The board is not emptied between rounds. A cell changes only when the draw
                    // differs from its state, so blocks and bombs are both added to and removed
                    // from a used board, which is where remembered occupancy could go stale.
                    bool take = random.NextDouble() < share;
                    if (take && cell.isAvailable)
                    {
                        if (random.Next(8) == 0) cell.PlaceBomb(9);
                        else cell.PlaceBlock("sky");
                    }
                    else if (!take && !cell.isAvailable)
                    {
                        if (cell.isBomb && random.Next(2) == 0) cell.ClearBombExplicitly();
                        else cell.Clear();
                    }
                }
                p.Game.Frames(1);
                bool fits = p.Shapes.Checker.CheckShapeCanbePlaced(shape);
                Assert.Equal(p.Shapes.Checker.ScanShapeCanbePlaced(shape), fits);
                if (fits) fitting++;
                else blocked++;
            }
        }
        // Agreement would mean little if every board gave the same answer, so both must have
        // occurred.
        Assert.True(fitting > 0 && blocked > 0, $"{fitting} boards took the shape, {blocked} did not");
    }

    /// <summary>The board cells a shape covers at a turn with its first cell over <paramref name="first"/>.</summary>
    private static List<Block> CellsUnder(PuzzleDriver p, BlockShapeInfo info, float turn, Block first)
    {
        // Borrows slot 1 for the probe, so a shape already dealt there would be lost.
        var probe = p.Deal(1, info, turn);
        // A shape rests in its slot at a reduced size; at full size its cells are spaced like the
        // board's.
        probe.gameObject.LocalScale = Vector3.One;
        var go = probe.gameObject;
        // Moves the whole shape by the gap between its first cell and the wanted one, and the
        // other cells follow.
        go.Position += first.gameObject.Position - probe.activeBlocks[0].Position;
        var cells = probe.activeBlocks.Select(c => BlockShape.HitCell(p.Game.Scene, c)!).ToList();
        // Holds for three-cell shapes only. Fewer distinct cells would mean that two of them hit
        // the same spot.
        Assert.Equal(3, cells.Distinct().Count());
        // Empties the slot, so the probe does not take part in later checks.
        p.Shapes.allShapeContainers[1].Reset();
        return cells;
    }
}
