/*
 * Checks that a sprite name the predicate does not know is refused on each request but logged only
 * the first time.
 */
using Brindlecot.Desktop.Rendering;
using Brindlecot.Platform;

namespace Brindlecot.Desktop.Tests.Rendering;

public class MissingSpritesTests
{
    [Fact]
    public void An_unknown_sprite_is_logged_once_with_the_object_that_asked_and_a_known_one_never()
    {
        var services = GameServices.InMemory();
        var scene = new Scene("test", services);
        var canvas = scene.CreateRoot("Canvas", Space.Ui);
        var icon = GameObject.CreateUi("icon", canvas);
        var check = new MissingSprites(name => name == "panel");

        Assert.True(check.Check("panel", icon));
        // The second request must still return false, since only the log line is held back, not
        // the answer.
        Assert.False(check.Check("pannel", icon));
        Assert.False(check.Check("pannel", icon));
        Assert.Equal(["sprite 'pannel' (asked for by Canvas/icon) is not painted by the art library; drawn as a plain box"], services.Log.Recent);
        scene.Unload();
    }
}
