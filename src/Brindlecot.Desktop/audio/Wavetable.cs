namespace Brindlecot.Desktop.Audio;

/// <summary>
/// One cycle of a waveform built from harmonic amplitudes, read with linear interpolation.
/// Phase is a 32-bit fixed-point fraction of a cycle that wraps by itself, which keeps the inner loops cheap.
/// </summary>
internal sealed class Wavetable
{
    private const int IndexBits = 11;
    private const int Size = 1 << IndexBits;
    private const int FractionBits = 32 - IndexBits;
    private const float FractionScale = 1f / (1 << FractionBits);
    private const double PhaseUnits = 4294967296.0;
    private readonly float[] table = new float[Size + 1];

    public static readonly Wavetable Sine = new([1f]);

    /// <summary>Soft saw: all harmonics falling as 1/n, for fanfares and the puppy's voice.</summary>
    public static readonly Wavetable Saw = new([1f, 0.5f, 0.333f, 0.25f, 0.2f, 0.167f, 0.143f, 0.125f, 0.111f, 0.1f, 0.09f, 0.083f]);

    /// <summary>Odd harmonics only, rounded off: a hollow buzz.</summary>
    public static readonly Wavetable SoftSquare = new([1f, 0f, 0.3f, 0f, 0.15f, 0f, 0.08f, 0f, 0.04f]);

    /// <summary>Warm, mostly low harmonics for the pads.</summary>
    public static readonly Wavetable Warm = new([1f, 0.32f, 0.14f, 0.07f, 0.03f]);

    public Wavetable(ReadOnlySpan<float> harmonicAmplitudes)
    {
        for (int i = 0; i <= Size; i++)
        {
            double sum = 0;
            for (int h = 0; h < harmonicAmplitudes.Length; h++)
            {
                sum += harmonicAmplitudes[h] * Math.Sin(2 * Math.PI * (h + 1) * i / Size);
            }
            table[i] = (float)sum;
        }
    }

    /// <summary>The phase step per sample for a tone of <paramref name="hz"/>.</summary>
    public static uint Step(double hz) => (uint)(long)(hz / SoundSynth.SampleRate * PhaseUnits);

    /// <summary>A phase given in cycles (any value; only the fraction counts).</summary>
    public static uint Phase(double cycles) => (uint)(long)((cycles - Math.Floor(cycles)) * PhaseUnits);

    public float Sample(uint phase)
    {
        uint index = phase >> FractionBits;
        float fraction = (phase & ((1u << FractionBits) - 1)) * FractionScale;
        float a = table[index];
        return a + (table[index + 1] - a) * fraction;
    }
}
