/*
 * Filters a signal one sample at a time. Angles and Set turn a frequency and q into coefficients,
 * and Process applies them to the new input and the last two inputs and outputs. Tuning leaves
 * that history alone, so a sweep carries on without a restart. An instance therefore belongs to
 * one signal, and a newly built one outputs zero until it is tuned.
 */
namespace Brindlecot.Desktop.Audio;

/// <summary>A two-pole filter (the usual cookbook low-, high- and band-pass shapes) that can be re-tuned while it runs.</summary>
internal sealed class Biquad
{
    private float b0, b1, b2, a1, a2;
    /// <summary>
    /// The last two inputs and outputs, with 1 the newer and 2 the older.
    /// </summary>
    private float x1, x2, y1, y2;

    public static Biquad LowPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.TuneLowPass(frequency, q);
        return filter;
    }

    public static Biquad HighPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.TuneHighPass(frequency, q);
        return filter;
    }

    public static Biquad BandPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.TuneBandPass(frequency, q);
        return filter;
    }

    public void TuneLowPass(double frequency, double q)
    {
        (double cos, double alpha) = Angles(frequency, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void TuneHighPass(double frequency, double q)
    {
        (double cos, double alpha) = Angles(frequency, q);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB at the centre, so sweeping it does not change the level much.</summary>
    public void TuneBandPass(double frequency, double q)
    {
        (double cos, double alpha) = Angles(frequency, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older slot has to take its value before the newer one is overwritten.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private static (double Cos, double Alpha) Angles(double frequency, double q)
    {
        // Keeps the angle well inside half the sample rate. Towards that limit the sine, and alpha
        // with it, shrinks to zero and the filter would ring on without dying. The clamp does not
        // cover q, which must be above zero.
        double clamped = Math.Clamp(frequency, 10, SoundSynth.SampleRate * 0.45);
        double omega = 2 * Math.PI * clamped / SoundSynth.SampleRate;
        return (Math.Cos(omega), Math.Sin(omega) / (2 * q));
    }

    /// <summary>
    /// Dividing by na0 here makes the leading output coefficient 1, so Process needs no division.
    /// </summary>
    private void Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        b0 = (float)(nb0 / na0);
        b1 = (float)(nb1 / na0);
        b2 = (float)(nb2 / na0);
        a1 = (float)(na1 / na0);
        a2 = (float)(na2 / na0);
    }
}
