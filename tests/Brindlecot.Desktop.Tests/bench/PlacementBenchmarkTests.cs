/*
 * Builds the placement benchmark's board with turning off and on, then checks its starting state
 * and that both ways of counting placeable shapes agree.
 */
using Brindlecot.Bench;
using Quenfold;

namespace Brindlecot.Desktop.Tests.Bench;

public class PlacementBenchmarkTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_benchmark_board_is_half_full_and_asks_about_three_shapes(bool turning)
    {
        // Create must run first, since the assertions read the board through static instances.
        using var bench = PlacementBenchmark.Create(turning);
        Assert.Equal(30, GamePlay.Instance.AllBlocks().Count(c => !c.isAvailable));
        Assert.Equal(3, BlockShapesController.Instance.allShapeContainers.Count(s => s.Shape != null));
        Assert.InRange(bench.CheckAllSlots(), 0, 3);
        Assert.Equal(bench.CheckAllSlotsByScan(), bench.CheckAllSlots());
    }
}
