/*
 * Turns the state of one player into calls on the shared audio service. IsPlaying records that
 * music is wanted, even while muted, so Mute can silence it and later start the clip again.
 */
namespace Brindlecot.Platform;

/// <summary>An audio player: one looping clip (the music) plus one-shot sounds over it.</summary>
public sealed class AudioSource : Component
{
    private bool mute;

    public string? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public bool IsPlaying { get; private set; }

    public bool Mute
    {
        get => mute;
        set
        {
            if (mute == value) return;
            mute = value;
            if (mute && IsPlaying) Services.Audio.StopMusic();
            else if (!mute && IsPlaying && Clip != null) Services.Audio.PlayMusic(Clip, MusicLevel);
        }
    }

    public void Play()
    {
        // Set even when muted, so that unmuting knows to start the clip.
        IsPlaying = Clip != null;
        if (Clip != null && !mute) Services.Audio.PlayMusic(Clip, MusicLevel);
    }

    /// <summary>Applies a changed music volume of the player's mix to the music that plays.</summary>
    public void RefreshVolume()
    {
        if (IsPlaying && !mute) Services.Audio.SetMusicVolume(MusicLevel);
    }

    /// <summary>
    /// The player's own volume scales the mix: 0.5 with music at 0.8 plays at 0.4.
    /// </summary>
    private float MusicLevel => Volume * Services.Mix.Music;

    public void Stop()
    {
        if (IsPlaying) Services.Audio.StopMusic();
        IsPlaying = false;
    }

    public void PlayOneShot(string clip, float volume = 1f)
    {
        // One-shots requested while muted are dropped, not kept for later.
        if (!mute && Services.Mix.Effects > 0f) Services.Audio.PlayOneShot(clip, volume * Volume * Services.Mix.Effects);
    }

    protected internal override void OnDestroy()
    {
        if (IsPlaying) Services.Audio.StopMusic();
    }
}
