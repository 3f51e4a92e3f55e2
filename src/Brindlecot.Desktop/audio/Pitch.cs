namespace Brindlecot.Desktop.Audio;

/// <summary>Note numbers (MIDI: 60 = middle C) to frequencies, and seconds to sample counts.</summary>
internal static class Pitch
{
    public static double Hz(int note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    public static int Samples(double seconds) => (int)Math.Round(seconds * SoundSynth.SampleRate);
}
