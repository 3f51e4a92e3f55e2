/*
 * Runs a drag script against a puzzle that deals single cells, has the script dump the scene to a
 * JSON file, and checks the cells and the score in that dump.
 */
using System.Text.Json;

namespace Quenfold.Tests;

public class PuzzleScriptTests
{
    [Fact]
    public void Dragging_single_cells_into_the_top_row_clears_it_and_scores_the_cells_and_the_line()
    {
        // The random name keeps test runs from sharing a dump; it takes the place of {dump} in the
        // script.
        var dump = Path.Combine(Path.GetTempPath(), "puzzle-dump-" + Guid.NewGuid().ToString("N") + ".json");
        // With 20 a cell and 100 a line, the five cells of the top row give 5 * 20 + 100 = 200,
        // the score expected below.
        using var p = new PuzzleDriver(adjust: PuzzleDriver.Both(
            PuzzleDriver.OnlyShapes(PuzzleDriver.Shape("TestSingle", "X")),
            s => s with { blockScore = 20, singleLineBreakScore = 100, multiLineScoreMultiplier = 50 }));
        var script = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scripts", "puzzle-clear-line.txt"))
            .Select(l => l.Replace("{dump}", dump)).ToArray();

        try
        {
            Assert.Equal("", p.Game.Script(script));
            using var tree = JsonDocument.Parse(File.ReadAllText(dump));
            var objects = tree.RootElement.EnumerateArray()
                .Where(o => o.GetProperty("path").GetString()!.StartsWith("PuzzleScreen/"))
                .ToDictionary(o => o.GetProperty("path").GetString()!, o => o);
            const string cells = "PuzzleScreen/GamePlay/Board/BlockRoot/";
            var overlays = objects.Where(o => o.Key.StartsWith(cells) && o.Key.EndsWith("/blockImage")).ToList();
            // The count comes first because Assert.All would pass on an empty list.
            Assert.Equal(61, overlays.Count);
            Assert.All(overlays, o => Assert.False(o.Value.GetProperty("active").GetBoolean()));
            Assert.Equal("200", objects["PuzzleScreen/GamePlay/PuzzleTopBar/txtScore"].GetProperty("text").GetString());
        }
        finally
        {
            File.Delete(dump);
        }
    }
}
