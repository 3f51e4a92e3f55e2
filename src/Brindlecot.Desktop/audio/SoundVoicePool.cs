using Raylib_cs;

namespace Brindlecot.Desktop.Audio;

/// <summary>
/// One clip loaded once, with aliases that share its samples, so the same clip can sound several times at once
/// (a burst of coins). When every voice is busy the one started longest ago is cut.
/// </summary>
internal sealed class SoundVoicePool : IDisposable
{
    private readonly Sound[] voices;
    private int next;

    private SoundVoicePool(Sound[] voices) => this.voices = voices;

    /// <summary>Loads the clip from .wav bytes; null when Raylib cannot make a sound of them.</summary>
    public static SoundVoicePool? Load(byte[] wav, int voiceCount)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        if (!Raylib.IsWaveValid(wave))
        {
            return null;
        }
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(sound))
        {
            return null;
        }
        var voices = new Sound[voiceCount];
        voices[0] = sound;
        for (int i = 1; i < voiceCount; i++)
        {
            voices[i] = Raylib.LoadSoundAlias(sound);
        }
        return new SoundVoicePool(voices);
    }

    public void Play(float volume)
    {
        int chosen = next;
        for (int k = 0; k < voices.Length; k++)
        {
            int candidate = (next + k) % voices.Length;
            if (!Raylib.IsSoundPlaying(voices[candidate]))
            {
                chosen = candidate;
                break;
            }
        }
        next = (chosen + 1) % voices.Length;
        Raylib.SetSoundVolume(voices[chosen], volume);
        Raylib.PlaySound(voices[chosen]);
    }

    public void Dispose()
    {
        // Aliases borrow the first voice's samples, so they go first.
        for (int i = voices.Length - 1; i > 0; i--)
        {
            Raylib.UnloadSoundAlias(voices[i]);
        }
        Raylib.UnloadSound(voices[0]);
    }
}
