/*
 * Adds up one decaying sine per partial into a single buffer. Each partial starts at phase zero
 * and is worked out on its own, first through the shared attack and then until it is too faint to
 * matter or the clip ends. The tables are presets for callers to pass to Render.
 */
namespace Brindlecot.Desktop.Audio;

/// <summary>Struck sounds (bells, music-box tines, wood) as a few sine modes, each decaying at its own rate.</summary>
internal static class ModalVoice
{
    /// <summary>
    /// A ten-thousandth of full scale, or -80 dB.
    /// </summary>
    private const float SilentLevel = 1e-4f;
    private const double EndFadeSeconds = 0.012;

    public static readonly ModalPartial[] MusicBox =
    [
        new(1, 1f, 0.55), new(2, 0.22f, 0.22), new(4.07, 0.1f, 0.07), new(6.1, 0.04f, 0.03),
    ];

    public static readonly ModalPartial[] Chime =
    [
        new(1, 1f, 0.32), new(2.01, 0.3f, 0.14), new(3.02, 0.12f, 0.06), new(5.4, 0.05f, 0.03),
    ];

    /// <summary>Long, soft glass bell for the dreamy puzzle loop.</summary>
    public static readonly ModalPartial[] Glass =
    [
        new(1, 1f, 1.3), new(2, 0.16f, 0.5), new(3.01, 0.06f, 0.25), new(4.2, 0.03f, 0.12),
    ];

    public static readonly ModalPartial[] Wood =
    [
        new(1, 1f, 0.028), new(2.71, 0.45f, 0.014), new(4.95, 0.2f, 0.007),
    ];

    public static readonly ModalPartial[] Bass =
    [
        new(1, 1f, 0.7), new(2, 0.3f, 0.25), new(3, 0.1f, 0.12),
    ];

    public static float[] Render(double frequency, double seconds, ReadOnlySpan<ModalPartial> partials, double attackSeconds = 0.002)
    {
        var output = new float[Pitch.Samples(seconds)];
        int attack = Math.Max(1, Pitch.Samples(attackSeconds));
        foreach (var partial in partials)
        {
            double hz = frequency * partial.Ratio;
            // Modes this close to half the sample rate are dropped, since above that limit they
            // would fold back as false lower tones.
            if (hz > SoundSynth.SampleRate * 0.45)
            {
                continue;
            }
            uint step = Wavetable.Step(hz);
            float fall = MathF.Exp(-1f / (float)(partial.DecaySeconds * SoundSynth.SampleRate));
            float level = partial.Amplitude;
            uint phase = 0;
            int rising = Math.Min(attack, output.Length);
            for (int i = 0; i < rising; i++)
            {
                // The product is already a float when it reaches the division by attack, so the
                // ramp is not cut to whole numbers. The decay runs during the attack too.
                output[i] += Wavetable.Sine.Sample(phase) * level * i / attack;
                phase += step;
                level *= fall;
            }
            // Stopping early saves work on short modes: Wood's third falls from 0.2 to the limit
            // after about 0.053 s, before a 0.08 s clip is over.
            for (int i = rising; i < output.Length && level > SilentLevel; i++)
            {
                output[i] += Wavetable.Sine.Sample(phase) * level;
                phase += step;
                level *= fall;
            }
        }
        // Slow modes may still be sounding when the clip ends, so the end is faded to avoid a
        // click.
        return SampleBuffer.FadeEnd(output, EndFadeSeconds);
    }
}
