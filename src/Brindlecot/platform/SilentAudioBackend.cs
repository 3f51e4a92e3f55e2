/*
 * Keeps the names of played clips in order, plus the latest music clip and volume, for callers to
 * read back.
 */
namespace Brindlecot.Platform;

/// <summary>The audio backend when there is no device: nothing is heard, every call is recorded.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<string> played = [];

    public IReadOnlyList<string> Played => played;
    public string? Music { get; private set; }

    public int CountOf(string clip) => played.Count(p => p == clip);

    /// <summary>
    /// Repeats are kept, so CountOf counts each play; the volume is not recorded.
    /// </summary>
    public void PlayOneShot(string clip, float volume) => played.Add(clip);

    public void PlayMusic(string clip, float volume)
    {
        Music = clip;
        MusicVolume = volume;
    }

    public void StopMusic() => Music = null;

    public float MusicVolume { get; private set; }

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void Update() { }

    /// <summary>
    /// Empties the clip list only; Music and MusicVolume stay.
    /// </summary>
    public void ClearRecord() => played.Clear();
}
