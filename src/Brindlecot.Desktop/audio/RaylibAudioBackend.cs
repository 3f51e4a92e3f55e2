using System.Collections.Concurrent;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Audio;

/// <summary>
/// Plays the synthesised clips through Raylib's audio device. As soon as the device opens, a worker thread makes
/// every clip (effects first, then the music loops); Raylib only ever sees them on the calling (main) thread.
/// An effect wanted before the worker reached it is made on the spot (a millisecond or two); music wanted before
/// it is made starts on the first frame after it is.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private const int VoicesPerClip = 8;

    private readonly ConcurrentDictionary<string, byte[]> madeFiles = new();
    private readonly Dictionary<string, SoundVoicePool> effects = new();
    private readonly Dictionary<string, StreamedMusic> loadedMusic = new();
    private readonly HashSet<string> unplayable = new();
    private readonly Queue<string> effectsToLoad = new(SoundSynth.EffectNames);
    private readonly Task making;
    private StreamedMusic? playing;
    private (string Clip, float Volume)? waitingMusic;
    private volatile bool disposed;

    private RaylibAudioBackend() => making = Task.Run(MakeAllClips);

    /// <summary>
    /// Opens the default audio device quietly; null when there is none, so the caller can fall back to silence and
    /// say so once (neither ALSA's error lines nor Raylib's warning reach the terminal).
    /// </summary>
    public static RaylibAudioBackend? TryOpen()
    {
        AlsaMessages.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new RaylibAudioBackend() : null;
    }

    /// <summary>Unknown clip names, and the music loops, are ignored here.</summary>
    public void PlayOneShot(string clip, float volume)
    {
        if (disposed || SoundSynth.IsMusic(clip) || unplayable.Contains(clip))
        {
            return;
        }
        if (effects.TryGetValue(clip, out var pool) || (pool = LoadEffect(clip)) is not null)
        {
            pool.Play(Level(volume));
        }
    }

    public void PlayMusic(string clip, float volume)
    {
        StopMusic();
        if (disposed || !SoundSynth.Knows(clip))
        {
            return;
        }
        if (SoundSynth.IsMusic(clip) && !loadedMusic.ContainsKey(clip) && !madeFiles.ContainsKey(clip))
        {
            waitingMusic = (clip, volume);
            return;
        }
        StartMusic(clip, volume);
    }

    public void StopMusic()
    {
        waitingMusic = null;
        if (playing is not null)
        {
            Raylib.StopMusicStream(playing.Music);
            playing = null;
        }
    }

    public void SetMusicVolume(float volume)
    {
        if (waitingMusic is { } waiting)
        {
            waitingMusic = (waiting.Clip, volume);
        }
        if (playing is not null)
        {
            Raylib.SetMusicVolume(playing.Music, Level(volume));
        }
    }

    public void Update()
    {
        if (disposed)
        {
            return;
        }
        LoadNextMadeEffect();
        if (waitingMusic is { } waiting && (madeFiles.ContainsKey(waiting.Clip) || making.IsCompleted))
        {
            waitingMusic = null;
            StartMusic(waiting.Clip, waiting.Volume);
        }
        if (playing is not null)
        {
            Raylib.UpdateMusicStream(playing.Music);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        StopMusic();
        foreach (var pool in effects.Values)
        {
            pool.Dispose();
        }
        foreach (var music in loadedMusic.Values)
        {
            music.Dispose();
        }
        effects.Clear();
        loadedMusic.Clear();
        Raylib.CloseAudioDevice();
        disposed = true;
    }

    /// <summary>Loads one effect a frame as the worker makes them, so that no first play has to load its clip.</summary>
    private void LoadNextMadeEffect()
    {
        while (effectsToLoad.TryPeek(out string? loaded) && (effects.ContainsKey(loaded) || unplayable.Contains(loaded)))
        {
            effectsToLoad.Dequeue();
        }
        if (effectsToLoad.TryPeek(out string? next) && madeFiles.ContainsKey(next))
        {
            effectsToLoad.Dequeue();
            LoadEffect(next);
        }
    }

    private SoundVoicePool? LoadEffect(string clip)
    {
        byte[]? wav = madeFiles.TryRemove(clip, out byte[]? made) ? made : SoundSynth.RenderWav(clip);
        var pool = wav is null ? null : SoundVoicePool.Load(wav, VoicesPerClip);
        if (pool is null)
        {
            unplayable.Add(clip);
        }
        else
        {
            effects[clip] = pool;
        }
        return pool;
    }

    private void StartMusic(string clip, float volume)
    {
        if (!loadedMusic.TryGetValue(clip, out var music))
        {
            // Only short clips are made here: a music loop the worker failed to make stays silent rather than stall a frame.
            if (!madeFiles.TryRemove(clip, out byte[]? wav) && !SoundSynth.IsMusic(clip))
            {
                wav = SoundSynth.RenderWav(clip);
            }
            music = wav is null ? null : StreamedMusic.Load(wav);
            if (music is null)
            {
                return;
            }
            loadedMusic[clip] = music;
        }
        playing = music;
        Raylib.SetMusicVolume(music.Music, Level(volume));
        Raylib.PlayMusicStream(music.Music);
    }

    private void MakeAllClips()
    {
        foreach (string clip in SoundSynth.EffectNames.Concat(SoundSynth.MusicNames))
        {
            if (disposed)
            {
                return;
            }
            madeFiles.TryAdd(clip, SoundSynth.RenderWav(clip)!);
        }
    }

    private static float Level(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
