/*
 * Presses a tab in a running game and counts the recorded click sounds, clearing the record first
 * so that sounds from start-up are not counted.
 */
using Brindlecot.Shell;

namespace Brindlecot.Tests.Shell;

public class KeyButtonListenerTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_button_clicks_when_pressed_unless_the_sound_is_muted(bool muted, int clicks)
    {
        using var game = new GameFixture();
        game.Wait(3f);
        if (muted) BGSoundCtrl.instance!.Sound_MuteOn();
        game.Audio.ClearRecord();
        game.Press("Tab_2");
        Assert.Equal(clicks, game.Audio.CountOf("click"));
    }
}
