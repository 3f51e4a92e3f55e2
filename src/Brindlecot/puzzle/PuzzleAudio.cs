using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Quenfold;

/// <summary>The puzzle's sounds and its music, through one audio player; silent while the idle game is muted.</summary>
public sealed class PuzzleAudio : Singleton<PuzzleAudio>
{
    public const string Place = "place", Clear = "clear", Combo = "combo", Rotate = "rotate", Pick = "tap", Return = "click";
    public const string BombTick = "bomb_tick", BombBlast = "bomb_blast", GameOver = "gameover", Score = "click", Music = "music_puzzle";
    public const string AddGems = "combo";

    public AudioSource? audioSource { get; set; }

    private AudioSource Player => audioSource ??= GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();

    private static bool CafeMuted => BGSoundCtrl.instance is { } bg && bg.soundMuteCheck != 0;

    /// <summary>Sounds play only while the café is not muted and the puzzle's sound switch is on.</summary>
    private static bool Muted => CafeMuted || !ProfileManager.Instance.IsSoundEnabled;

    /// <summary>
    /// Follows the café's mute switch: muted, the puzzle's music stops; unmuted while it was playing, it starts again
    /// from its beginning (after the café's music, which it replaces).
    /// </summary>
    public void FollowCafeMute(bool muted)
    {
        bool playing = Player.IsPlaying;
        Player.Mute = muted;
        if (!muted && playing && !ProfileManager.Instance.IsMusicEnabled) SilenceMusic();
    }

    public void PlaySound(string clip, float volume = 1f)
    {
        if (!Muted) Player.PlayOneShot(clip, volume);
    }

    /// <summary>The line-break sound for a number of lines: brighter for two or more.</summary>
    public void PlayLineBreak(int lines)
    {
        if (lines <= 0) return;
        PlaySound(lines == 1 ? Clear : Combo, Math.Min(1f, 0.7f + 0.1f * lines));
    }

    public void PlayMusic()
    {
        if (CafeMuted) return;
        if (!ProfileManager.Instance.IsMusicEnabled)
        {
            SilenceMusic();
            return;
        }
        Player.Clip = Music;
        Player.Volume = 0.4f;
        Player.Play();
    }

    private bool silenced;

    /// <summary>The puzzle's music switch went off: its music stops, and the café's stays quiet while the puzzle shows.</summary>
    public void SilenceMusic()
    {
        // The one music player is taken over (from the café's music) and stopped.
        Player.Clip = Music;
        Player.Play();
        Player.Stop();
        silenced = true;
    }

    /// <summary>Stops the puzzle's music and lets the idle game's music play again.</summary>
    public void StopMusic()
    {
        if (!Player.IsPlaying && !silenced) return;
        silenced = false;
        Player.Stop();
        if (BGSoundCtrl.instance?.audioSource is { IsPlaying: true, Mute: false } idleMusic) idleMusic.Play();
    }
}
