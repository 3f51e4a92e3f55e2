/*
 * Burst and Swell each build a loudness curve as a function of the sample index and hand it to
 * Render. Render draws seeded noise, passes it through one Biquad whose frequency moves from
 * startHz to endHz, and multiplies by the curve. The same arguments give the same clip.
 */
namespace Brindlecot.Desktop.Audio;

/// <summary>Filtered noise with the filter swept from one frequency to another: whooshes, swishes, thumps and shakers.</summary>
internal static class NoiseVoice
{
    private const int RetuneEvery = 16;

    /// <summary>A hit: quick rise, then an exponential fall.</summary>
    public static float[] Burst(
        uint seed, NoiseFilter filter, double startHz, double endHz, double q, double seconds, double attackSeconds, double decaySeconds)
    {
        int attack = Math.Max(1, Pitch.Samples(attackSeconds));
        float fall = MathF.Exp(-1f / (float)(decaySeconds * SoundSynth.SampleRate));
        float level = 1f;
        // The curve changes level on each call after the attack, so it relies on Render calling it
        // once per sample in rising order.
        return Render(seed, filter, startHz, endHz, q, seconds, i =>
        {
            if (i < attack)
            {
                return (float)i / attack;
            }
            level *= fall;
            return level;
        });
    }

    /// <summary>A swell: rises and falls as half a sine wave, loudest at <paramref name="peakAt"/> (0..1) of its length.</summary>
    public static float[] Swell(uint seed, NoiseFilter filter, double startHz, double endHz, double q, double seconds, double peakAt)
    {
        int length = Pitch.Samples(seconds);
        // Keeps the peak off both ends, so neither division below is by zero. The clip must be at
        // least 2 samples long, or the clamp's limits cross and it throws.
        int peak = Math.Clamp((int)(length * peakAt), 1, length - 1);
        return Render(seed, filter, startHz, endHz, q, seconds, i =>
        {
            double t = i < peak ? 0.5 * i / peak : 0.5 + 0.5 * (i - peak) / (length - peak);
            return (float)Math.Sin(Math.PI * t);
        });
    }

    private static float[] Render(uint seed, NoiseFilter filter, double startHz, double endHz, double q, double seconds, Func<int, float> envelope)
    {
        var output = new float[Pitch.Samples(seconds)];
        var noise = new NoiseSource(seed);
        var biquad = new Biquad();
        // Working in logarithms makes the sweep move by equal ratios, so both frequencies must be
        // above zero. From 6000 to 9000 Hz, the halfway point is about 7348 Hz, not 7500.
        double sweep = Math.Log(endHz / startHz);
        for (int i = 0; i < output.Length; i++)
        {
            // True at index 0, so the filter is tuned before its first sample.
            if (i % RetuneEvery == 0)
            {
                Tune(biquad, filter, startHz * Math.Exp(sweep * i / output.Length), q);
            }
            output[i] = biquad.Process(noise.Next()) * envelope(i);
        }
        return output;
    }

    private static void Tune(Biquad biquad, NoiseFilter filter, double hz, double q)
    {
        switch (filter)
        {
            case NoiseFilter.LowPass:
                biquad.TuneLowPass(hz, q);
                break;
            case NoiseFilter.HighPass:
                biquad.TuneHighPass(hz, q);
                break;
            // BandPass is handled here.
            default:
                biquad.TuneBandPass(hz, q);
                break;
        }
    }
}
