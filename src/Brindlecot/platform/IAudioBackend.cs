namespace Brindlecot.Platform;

/// <summary>
/// The device the game's sounds go to. Clips are named; the backend makes or loads them.
/// Pitfall: calls come from the main thread only; a backend must never block a frame.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Plays a clip once over whatever is playing.</summary>
    void PlayOneShot(string clip, float volume);

    /// <summary>Starts the looping music from its beginning, replacing any music that plays.</summary>
    void PlayMusic(string clip, float volume);

    void StopMusic();

    /// <summary>Changes the volume of the music that plays, without restarting it.</summary>
    void SetMusicVolume(float volume) { }

    /// <summary>Called once a frame so streamed music keeps playing.</summary>
    void Update();
}
