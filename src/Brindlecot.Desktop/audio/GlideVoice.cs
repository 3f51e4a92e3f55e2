/*
 * Renders a tone by adding a step for the current pitch to a running phase, which keeps the wave
 * unbroken while the pitch moves. A linear attack and an exponential fall shape it.
 */
namespace Brindlecot.Desktop.Audio;

/// <summary>A tone whose pitch slides from one frequency to another, with a quick rise and an exponential fall.</summary>
internal static class GlideVoice
{
    public static float[] Render(
        Wavetable wave, double startHz, double endHz, double glideSeconds, double seconds, double attackSeconds, double decaySeconds)
    {
        var output = new float[Pitch.Samples(seconds)];
        int attack = Math.Max(1, Pitch.Samples(attackSeconds));
        int glide = Math.Max(1, Pitch.Samples(glideSeconds));
        // Multiplying by this once per sample lands on endHz after glide samples, so both
        // frequencies must be above zero.
        double glideRatio = Math.Pow(endHz / startHz, 1.0 / glide);
        float fall = MathF.Exp(-1f / (float)(decaySeconds * SoundSynth.SampleRate));
        double hz = startHz;
        uint phase = 0;
        float level = 1f;
        for (int i = 0; i < output.Length; i++)
        {
            float rise = i < attack ? (float)i / attack : 1f;
            output[i] = wave.Sample(phase) * level * rise;
            phase += Wavetable.Step(hz);
            if (i < glide)
            {
                hz *= glideRatio;
            }
            // The fall waits for the attack to finish, so the tone reaches full level first.
            if (i >= attack)
            {
                level *= fall;
            }
        }
        return SampleBuffer.FadeEnd(output, 0.008);
    }
}
