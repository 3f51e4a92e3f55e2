using System.Numerics;
using System.Runtime.InteropServices;

namespace Brindlecot.Desktop.Audio;

/// <summary>
/// A mono mix bus in floating point: voices are mixed in, then the result is shaped and turned into PCM.
/// A looping bus wraps whatever is mixed past its end back onto its start, so notes ringing over the end of a
/// music loop carry on into its beginning and the loop repeats without a seam.
/// </summary>
internal sealed class SampleBuffer
{
    private const int CutFadeSamples = 220;
    private readonly bool wraps;

    public SampleBuffer(double seconds) : this(Pitch.Samples(seconds))
    {
    }

    public SampleBuffer(int length) => Samples = new float[length];

    /// <summary>Wraps samples already made, without copying them.</summary>
    public SampleBuffer(float[] samples) => Samples = samples;

    private SampleBuffer(int length, bool wraps) : this(length) => this.wraps = wraps;

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public static SampleBuffer Looping(int length) => new(length, true);

    public void Mix(float[] voice, double atSeconds, float gain) => Mix(voice, Pitch.Samples(atSeconds), gain);

    public void Mix(float[] voice, int at, float gain) => Mix(voice, at, gain, voice.Length);

    /// <summary>
    /// Mixes at most <paramref name="maxLength"/> samples of the voice, fading out over 5 ms where it is cut,
    /// as when a string is plucked again before it stops ringing.
    /// </summary>
    public void Mix(float[] voice, int at, float gain, int maxLength)
    {
        int count = Math.Min(voice.Length, maxLength);
        if (!wraps)
        {
            count = Math.Min(count, Length - at);
        }
        if (count <= 0)
        {
            return;
        }
        int fadeFrom = count < voice.Length ? Math.Max(0, count - CutFadeSamples) : count;
        for (int done = 0; done < fadeFrom;)
        {
            int start = (at + done) % Length;
            int run = Math.Min(fadeFrom - done, Length - start);
            AddScaled(Samples.AsSpan(start, run), voice.AsSpan(done, run), gain);
            done += run;
        }
        for (int i = fadeFrom; i < count; i++)
        {
            Samples[(at + i) % Length] += voice[i] * gain * (count - i) / CutFadeSamples;
        }
    }

    /// <summary>Ends the clip with a short fade so it stops without a click.</summary>
    public SampleBuffer FadeOut(double seconds)
    {
        FadeEnd(Samples, seconds);
        return this;
    }

    /// <summary>Fades the last <paramref name="seconds"/> of a voice to silence, so a voice cut short ends cleanly.</summary>
    public static float[] FadeEnd(float[] samples, double seconds)
    {
        int fade = Math.Min(samples.Length, Pitch.Samples(seconds));
        for (int i = 0; i < fade; i++)
        {
            samples[samples.Length - 1 - i] *= (float)i / fade;
        }
        return samples;
    }

    /// <summary>Scales the mix so its loudest sample sits at <paramref name="peak"/> (full scale = 1) and quantises it.</summary>
    public short[] ToPcm(float peak)
    {
        float loudest = 0;
        foreach (float sample in Samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }
        float scale = loudest > 0 ? peak * short.MaxValue / loudest : 0;
        var pcm = new short[Length];
        for (int i = 0; i < Length; i++)
        {
            pcm[i] = (short)Math.Clamp(MathF.Round(Samples[i] * scale), short.MinValue, short.MaxValue);
        }
        return pcm;
    }

    /// <summary>target += source × gain, a vector at a time: mixing is most of the work of making the music.</summary>
    private static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var gains = new Vector<float>(gain);
            var targetVectors = MemoryMarshal.Cast<float, Vector<float>>(target);
            var sourceVectors = MemoryMarshal.Cast<float, Vector<float>>(source);
            for (int v = 0; v < targetVectors.Length; v++)
            {
                targetVectors[v] += sourceVectors[v] * gains;
            }
            i = targetVectors.Length * Vector<float>.Count;
        }
        for (; i < target.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
