namespace Brindlecot.Desktop.Audio;

/// <summary>A soft sustained pad: two slightly detuned warm oscillators that beat gently, with a slow swell in and out.</summary>
internal static class PadVoice
{
    private const double DetuneCents = 6;
    private const double ShimmerHz = 0.23;
    private const int ControlEvery = 32;

    public static float[] Render(double frequency, double seconds, double attackSeconds, double releaseSeconds)
    {
        var output = new float[Pitch.Samples(seconds)];
        int attack = Pitch.Samples(attackSeconds);
        int release = Pitch.Samples(releaseSeconds);
        int releaseFrom = output.Length - release;
        double detune = Math.Pow(2, DetuneCents / 1200);
        uint stepUp = Wavetable.Step(frequency * detune);
        uint stepDown = Wavetable.Step(frequency / detune);
        uint phaseUp = 0, phaseDown = Wavetable.Phase(0.37);
        float level = 0;
        for (int i = 0; i < output.Length; i++)
        {
            // The swell and shimmer move slowly, so they are worked out every few samples.
            if (i % ControlEvery == 0)
            {
                level = 0.5f * Swell(i, attack, releaseFrom, release, output.Length) *
                    (0.85f + 0.15f * Wavetable.Sine.Sample(Wavetable.Phase(ShimmerHz * i / SoundSynth.SampleRate)));
            }
            output[i] = (Wavetable.Warm.Sample(phaseUp) + Wavetable.Warm.Sample(phaseDown)) * level;
            phaseUp += stepUp;
            phaseDown += stepDown;
        }
        return output;
    }

    private static float Swell(int i, int attack, int releaseFrom, int release, int length)
    {
        if (i < attack)
        {
            return Rise((double)i / attack);
        }
        return i >= releaseFrom ? Rise((double)(length - i) / release) : 1f;
    }

    /// <summary>A raised-cosine rise from 0 to 1 (sin² of a quarter turn).</summary>
    private static float Rise(double t)
    {
        float quarter = Wavetable.Sine.Sample(Wavetable.Phase(t / 4));
        return quarter * quarter;
    }
}
