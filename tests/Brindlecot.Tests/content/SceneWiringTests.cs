/*
 * Builds a small scene by hand and runs the wiring check on it. The check must pass when every
 * property marked Wired is filled, and otherwise throw a ContentException that names the object's
 * path, the component and the property.
 */
using Brindlecot.Content;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Content;

public class SceneWiringTests
{
    private sealed class Needs : Component
    {
        [Wired] public TextLabel? readout { get; set; }
        [Wired] public GameObject?[] panels { get; set; } = [];
        /// <summary>
        /// Carries no Wired mark and is never set, so it must not turn up in the error message.
        /// </summary>
        public GameObject? optional { get; set; }
    }

    [Theory]
    [InlineData(true, 1, null)]
    [InlineData(false, 1, "'Controllers/Store' (Needs.readout)")]
    [InlineData(true, 0, "'Controllers/Store' (Needs.panels)")]      // an empty list is unassigned too
    [InlineData(true, -1, "'Controllers/Store' (Needs.panels)")]     // and so is a list with a gap
    public void A_reference_the_builder_left_unassigned_stops_the_scene_and_names_the_object(bool readout, int panels, string? named)
    {
        using var game = new GameFixture();
        var scene = new Scene("wiring", game.Host.Services);
        var canvas = scene.CreateRoot("Canvas", Space.Ui);
        var holder = scene.Create("Store", scene.CreateRoot("Controllers", Space.World));
        // The panels number picks the list: 1 gives a single panel, 0 an empty list and -1 a list
        // whose second entry is null.
        holder.AddComponent(new Needs
        {
            readout = readout ? GameObject.CreateUi("label", canvas).AddComponent<TextLabel>() : null,
            panels = panels switch { 0 => [], -1 => [canvas, null], _ => [canvas] },
        });

        // A null name marks the sound case, which passes simply because Check does not throw.
        if (named == null)
        {
            SceneWiring.Check(scene);
            return;
        }
        var e = Assert.Throws<ContentException>(() => SceneWiring.Check(scene));
        Assert.Contains(named, e.Message);
        Assert.DoesNotContain("optional", e.Message);
    }
}
