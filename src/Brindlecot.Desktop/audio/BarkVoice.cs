/*
 * Builds the bark sample by sample: a saw wave mixed with noise runs through three band-pass
 * filters side by side, and the same noise through a fourth makes the closing hiss. The helpers
 * below depend only on the time t in seconds, while the phase, noise and filters carry state from
 * one sample to the next, so samples must be made in order.
 */
namespace Brindlecot.Desktop.Audio;

/// <summary>
/// A small puppy's "arf": a buzzy voice whose pitch jumps up and falls away, shaped by three vowel
/// formants that open towards "a", with a breathy "f" at the end.
/// </summary>
internal static class BarkVoice
{
    private const double Seconds = 0.24;
    private const int RetuneEvery = 16;

    public static float[] Render()
    {
        var output = new float[Pitch.Samples(Seconds)];
        var breath = new NoiseSource(0xBA4C);
        var firstFormant = new Biquad();
        var secondFormant = Biquad.BandPass(2100, 6);
        var thirdFormant = Biquad.BandPass(3300, 8);
        var hiss = Biquad.BandPass(4500, 0.8);
        uint phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / SoundSynth.SampleRate;
            // Index 0 passes this test, which matters because a new Biquad gives silence until it
            // is tuned.
            if (i % RetuneEvery == 0)
            {
                firstFormant.TuneBandPass(FirstFormantHz(t), 4);
            }
            float rasp = 1f - 0.25f * Wavetable.Sine.Sample(Wavetable.Phase(t * 47));
            float air = breath.Next();
            float source = (Wavetable.Saw.Sample(phase) * 0.8f + air * 0.3f) * rasp;
            float voiced = firstFormant.Process(source) + 0.7f * secondFormant.Process(source) + 0.35f * thirdFormant.Process(source);
            float fricative = hiss.Process(air) * FricativeLevel(t);
            output[i] = voiced * VoiceLevel(t) + fricative;
            phase += Wavetable.Step(VoicePitchHz(t));
        }
        return output;
    }

    /// <summary>
    /// Rises from 560 to 820 Hz in 0.03 s, then falls to 470 Hz at 0.22 s, where Math.Min holds it.
    /// Both slides are exponential.
    /// </summary>
    private static double VoicePitchHz(double t) =>
        t < 0.03 ? 560 * Math.Pow(820.0 / 560, t / 0.03) : 820 * Math.Pow(470.0 / 820, Math.Min(1, (t - 0.03) / 0.19));

    private static double FirstFormantHz(double t) => t < 0.05 ? 850 + 450 * t / 0.05 : 1300 - 400 * Math.Min(1, (t - 0.05) / 0.15);

    private static float VoiceLevel(double t)
    {
        if (t < 0.006)
        {
            return (float)(t / 0.006);
        }
        // Continues from 1 at 0.07 s without a step and is down to about 0.37 at 0.108 s.
        return t < 0.07 ? 1f : (float)Math.Exp(-(t - 0.07) / 0.038);
    }

    /// <summary>
    /// Half a sine wave that is zero at 0.11 and 0.235 s and peaks at 0.07 midway, so the hiss
    /// enters and leaves without a click.
    /// </summary>
    private static float FricativeLevel(double t) =>
        t < 0.11 || t > 0.235 ? 0f : (float)(0.07 * Math.Sin(Math.PI * (t - 0.11) / 0.125));
}
