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
            else if (!mute && IsPlaying && Clip != null) Services.Audio.PlayMusic(Clip, Volume);
        }
    }

    public void Play()
    {
        IsPlaying = Clip != null;
        if (Clip != null && !mute) Services.Audio.PlayMusic(Clip, Volume);
    }

    public void Stop()
    {
        if (IsPlaying) Services.Audio.StopMusic();
        IsPlaying = false;
    }

    public void PlayOneShot(string clip, float volume = 1f)
    {
        if (!mute) Services.Audio.PlayOneShot(clip, volume * Volume);
    }

    protected internal override void OnDestroy()
    {
        if (IsPlaying) Services.Audio.StopMusic();
    }
}
