namespace Brindlecot.Desktop.Audio;

/// <summary>
/// Makes the game's sounds and music in code, by name, as 16-bit mono PCM at 44.1 kHz.
/// Every clip comes out the same on every run (noise has fixed seeds), and making one never touches an audio device,
/// so clips may be made on any thread.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;

    // Effects peak a few dB under full scale; music sits well under them so effects read clearly over it.
    private const double EffectPeak = -4;
    private const double MusicPeak = -10;

    private static readonly Dictionary<string, ClipRecipe> Recipes = new()
    {
        ["coin"] = Effect(InterfaceSounds.Coin, -6.5),
        ["tap"] = Effect(InterfaceSounds.Tap, -5),
        ["click"] = Effect(InterfaceSounds.Click, -5),
        ["upgrade"] = Effect(InterfaceSounds.Upgrade),
        ["error"] = Effect(InterfaceSounds.Error, -6),
        ["refuse"] = Effect(InterfaceSounds.Refuse, -8),
        ["levelup"] = Effect(InterfaceSounds.LevelUp, -3.5),
        ["reward"] = Effect(InterfaceSounds.Reward),
        ["box"] = Effect(InterfaceSounds.Box, -3.5),
        ["roulette_tick"] = Effect(InterfaceSounds.RouletteTick, -6),
        ["bark"] = Effect(BarkVoice.Render),
        ["place"] = Effect(PuzzleSounds.Place),
        ["clear"] = Effect(PuzzleSounds.Clear),
        ["combo"] = Effect(PuzzleSounds.Combo),
        ["bomb_tick"] = Effect(PuzzleSounds.BombTick, -5),
        ["bomb_blast"] = Effect(PuzzleSounds.BombBlast, -3.5),
        ["gameover"] = Effect(PuzzleSounds.GameOver),
        ["rotate"] = Effect(PuzzleSounds.Rotate, -6),
        ["music_main"] = new(MainThemeComposer.Compose, MusicPeak, true),
        ["music_puzzle"] = new(PuzzleThemeComposer.Compose, MusicPeak, true),
    };

    public static IReadOnlyList<string> EffectNames { get; } = Recipes.Where(r => !r.Value.IsMusic).Select(r => r.Key).ToArray();

    public static IReadOnlyList<string> MusicNames { get; } = Recipes.Where(r => r.Value.IsMusic).Select(r => r.Key).ToArray();

    public static bool Knows(string clip) => Recipes.ContainsKey(clip);

    /// <summary>True for the seamless music loops, which are long enough that they should be made off the main thread.</summary>
    public static bool IsMusic(string clip) => Recipes.TryGetValue(clip, out var recipe) && recipe.IsMusic;

    /// <summary>The clip's samples, or null for a name that is not a clip.</summary>
    public static short[]? RenderPcm(string clip)
    {
        if (!Recipes.TryGetValue(clip, out var recipe))
        {
            return null;
        }
        float peak = (float)Math.Pow(10, recipe.PeakDecibels / 20);
        return recipe.Mix().ToPcm(peak);
    }

    /// <summary>The clip as the bytes of a .wav file, or null for a name that is not a clip.</summary>
    public static byte[]? RenderWav(string clip) => RenderPcm(clip) is { } pcm ? WavWriter.Mono16(pcm, SampleRate) : null;

    private static ClipRecipe Effect(Func<float[]> render, double peakDecibels = EffectPeak) =>
        new(() => new SampleBuffer(render()), peakDecibels, false);
}
