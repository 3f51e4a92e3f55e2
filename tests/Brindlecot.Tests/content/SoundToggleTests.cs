/*
 * Switches the sound off and on again through scripted button presses, with a restart in between.
 */
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Content;

public sealed class SoundToggleTests
{
    [Fact]
    public void The_sound_switch_mutes_and_shows_its_stored_state_after_a_restart()
    {
        using var g = Started(new GameFixture());
        Assert.Equal("", g.Script("press OptionButton", "expect-active soundOnBtn true", "press soundOnBtn",
            "expect-store soundMuteCheckTumblewick 1", "expect-active soundOffBtn true", "expect-active soundOnBtn false"));

        // The restart drops what was held in memory, so the "off" button shown afterwards must
        // come from the stored 1.
        g.Restart();
        Started(g);
        Assert.Equal("", g.Script("press OptionButton", "expect-active soundOffBtn true", "press soundOffBtn",
            "expect-store soundMuteCheckTumblewick 0", "expect-active soundOnBtn true"));
    }
}
