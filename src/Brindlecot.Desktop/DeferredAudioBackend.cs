using Brindlecot.Platform;

namespace Brindlecot.Desktop;

/// <summary>
/// Stands in for the audio device until it has opened, so the game can be built before the window exists.
/// Music asked for before then starts when the device arrives; one-shot sounds before then are dropped.
/// </summary>
public sealed class DeferredAudioBackend : IAudioBackend, IDisposable
{
    private readonly object gate = new();
    private IAudioBackend? device;
    private (string Clip, float Volume)? pendingMusic;

    public void Use(IAudioBackend backend)
    {
        lock (gate)
        {
            device = backend;
            if (pendingMusic is { } m) backend.PlayMusic(m.Clip, m.Volume);
            pendingMusic = null;
        }
    }

    public void PlayOneShot(string clip, float volume) => device?.PlayOneShot(clip, volume);

    public void PlayMusic(string clip, float volume)
    {
        lock (gate)
        {
            if (device != null) device.PlayMusic(clip, volume);
            else pendingMusic = (clip, volume);
        }
    }

    public void StopMusic()
    {
        lock (gate)
        {
            if (device != null) device.StopMusic();
            else pendingMusic = null;
        }
    }

    public void SetMusicVolume(float volume)
    {
        lock (gate)
        {
            if (device != null) device.SetMusicVolume(volume);
            else if (pendingMusic is { } m) pendingMusic = (m.Clip, volume);
        }
    }

    public void Update() => device?.Update();

    public void Dispose() => (device as IDisposable)?.Dispose();
}
