/*
 * Checks muting and volumes by what the fixture's audio reports: the music now playing, its volume
 * and the record of sounds played. Settings are changed through the key or the controller, and a
 * restart shows that they were stored. The record is cleared right before the action under test,
 * so that earlier sounds do not count.
 */
using Brindlecot.Shell;

namespace Brindlecot.Tests.Shell;

public sealed class BGSoundCtrlTests
{
    private static void Mute(GameFixture g, bool byKey)
    {
        // The key is a toggle, so Mute and Unmute press the same one; they must be called in turn,
        // starting from sound on.
        if (byKey) g.Key(BGSoundCtrl.MuteKey);
        else BGSoundCtrl.instance!.Sound_MuteOn();
    }

    private static void Unmute(GameFixture g, bool byKey)
    {
        if (byKey) g.Key(BGSoundCtrl.MuteKey);
        else BGSoundCtrl.instance!.Sound_MuteOff();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Muted_at_launch_plays_no_music_coin_or_press_sound_and_unmuting_starts_the_music_again(bool byKey)
    {
        using var g = new GameFixture();
        g.Wait(3f);
        Mute(g, byKey);
        g.Restart();
        g.Wait(3f);
        Assert.Null(g.Audio.Music);

        g.Audio.ClearRecord();
        // The gem key sets off the coin sounds and the option button a press sound, so both kinds
        // would show up in the record.
        g.Key("D");
        g.Wait(2f);
        g.Press("OptionButton");
        Assert.Empty(g.Audio.Played);

        Unmute(g, byKey);
        Assert.Equal("music_main", g.Audio.Music);
        Assert.Equal(0, BGSoundCtrl.instance!.soundMuteCheck);
    }

    [Fact]
    public void The_volumes_are_stored_and_scale_music_and_effects()
    {
        using var g = new GameFixture();
        g.Wait(3f);
        var sound = BGSoundCtrl.instance!;
        float fullMusic = g.Audio.MusicVolume;
        // Volumes run on a scale of 100: 50 halves the music measured at launch.
        sound.SetMusicVolume(50);
        Assert.Equal(fullMusic * 0.5f, g.Audio.MusicVolume, 3);

        sound.SetEffectsVolume(0);
        g.Audio.ClearRecord();
        g.Press("OptionButton");
        Assert.Empty(g.Audio.Played);

        g.Restart();
        g.Wait(3f);
        // The instance is read again because the restart replaced the controller.
        Assert.Equal((50, 0), (BGSoundCtrl.instance!.musicVolume, BGSoundCtrl.instance.effectsVolume));
        Assert.Equal(fullMusic * 0.5f, g.Audio.MusicVolume, 3);
    }

    [Fact]
    public void M_in_the_puzzle_stops_its_music_and_unmuting_brings_the_puzzles_music_back_not_the_cafes()
    {
        using var g = new GameFixture(puzzleMode: "Classic");
        g.Wait(3f);
        Assert.Equal("music_puzzle", g.Audio.Music);
        g.Key(BGSoundCtrl.MuteKey);
        Assert.Null(g.Audio.Music);
        // The second press must resume the track of the screen in view, not the music of the main
        // scene.
        g.Key(BGSoundCtrl.MuteKey);
        Assert.Equal("music_puzzle", g.Audio.Music);
    }
}
