namespace Brindlecot.Desktop.Audio;

/// <summary>
/// A plucked nylon string (Karplus-Strong): the string's shape at the moment of the pluck (a soft triangle with a
/// little noise) circulating in a tuned delay line, losing its highs on every pass. Cheap, and it sounds like a
/// real pluck rather than a beep.
/// </summary>
internal static class PluckVoice
{
    private const float PluckPoint = 0.3f;

    public static float[] Render(double frequency, double seconds, double ringSeconds, float brightness, uint seed)
    {
        var output = new float[Pitch.Samples(seconds)];
        double period = SoundSynth.SampleRate / frequency;
        double delay = period - 0.5; // the two-point average in the loop adds half a sample
        int whole = (int)delay;
        float fraction = (float)(delay - whole);
        float loopGain = (float)Math.Pow(10, -3 * period / (ringSeconds * SoundSynth.SampleRate));

        var excitation = new float[(int)Math.Ceiling(period)];
        var noise = new NoiseSource(seed);
        float smoothed = 0, mean = 0;
        for (int i = 0; i < excitation.Length; i++)
        {
            float along = (float)i / excitation.Length;
            float pulled = along < PluckPoint ? along / PluckPoint : (1 - along) / (1 - PluckPoint);
            smoothed += brightness * (pulled + 0.35f * noise.Next() - smoothed);
            excitation[i] = smoothed;
            mean += smoothed / excitation.Length;
        }

        float previous = 0;
        for (int n = 0; n < output.Length; n++)
        {
            float delayed = 0;
            if (n - whole - 1 >= 0)
            {
                float near = output[n - whole];
                delayed = near + (output[n - whole - 1] - near) * fraction;
            }
            float input = n < excitation.Length ? excitation[n] - mean : 0f;
            output[n] = input + loopGain * 0.5f * (delayed + previous);
            previous = delayed;
        }
        Normalise(output);
        return output;
    }

    private static void Normalise(float[] output)
    {
        float loudest = 1e-9f;
        foreach (float sample in output)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }
        int fade = Math.Min(output.Length, 441);
        for (int i = 0; i < output.Length; i++)
        {
            float tail = i >= output.Length - fade ? (float)(output.Length - i) / fade : 1f;
            output[i] *= tail / loudest;
        }
    }
}
