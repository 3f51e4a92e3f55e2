/*
 * Plays a script of player actions from a text file, then compares two scene dumps it leaves
 * behind, one taken after a puppy draw and one after a restart. The script's "out/" paths are
 * redirected into the fixture's data folder.
 */
using System.Text.Json;

namespace Brindlecot.Tests.Collections;

public sealed class CollectionScriptTests
{
    [Fact]
    public void A_box_from_taps_gives_a_prop_and_a_drawn_puppy_walks_in_the_cafe_and_stays_after_a_restart()
    {
        using var g = new GameFixture();
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scripts", "puppies_and_boxes.txt"))
            .Select(l => l.Replace("out/", g.DataDir + "/"));
        Assert.Equal("", g.Script([.. lines]));

        var walking = WalkingPuppies(Path.Combine(g.DataDir, "after-draw.json"));
        // Two puppies walk: Animal_0 and the one just drawn.
        Assert.Equal(2, walking.Count);
        Assert.Contains("World/PuppyAnimalRoot/Animal_0", walking);
        Assert.Equal(walking, WalkingPuppies(Path.Combine(g.DataDir, "after-restart.json")));
    }

    /// <summary>
    /// Exactly two slashes in the path keep the puppies themselves and drop their child objects.
    /// Sorting makes the two lists comparable whatever the order of the dumps.
    /// </summary>
    private static List<string> WalkingPuppies(string dump)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        return [.. doc.RootElement.EnumerateArray()
            .Where(e => e.GetProperty("path").GetString() is { } p && p.StartsWith("World/PuppyAnimalRoot/Animal_") && p.Count(c => c == '/') == 2 && e.GetProperty("active").GetBoolean())
            .Select(e => e.GetProperty("path").GetString()!)
            .Order()];
    }
}
