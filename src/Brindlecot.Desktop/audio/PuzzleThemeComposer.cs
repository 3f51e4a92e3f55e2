namespace Brindlecot.Desktop.Audio;

/// <summary>
/// The puzzle's calm loop: slow swelling chord pads under sparse glass bells with a long echo.
/// Eight bars at 90 beats a minute, about 21.3 s; pads and echoes ring over the end into the start.
/// </summary>
internal sealed class PuzzleThemeComposer
{
    private const int Eighth = 14700; // 1/3 s: 90 beats a minute
    private const int Bar = 8 * Eighth;
    private const int Bars = 8;
    private const int Loop = Bars * Bar;
    private const double PadAttack = 1.0;
    private const double PadRelease = 1.6;

    // Cmaj7 Am7 Fmaj7 G6 Cmaj7 Em7 Fmaj7 Gsus: a low root, then the chord voiced close around middle C.
    private static readonly int[][] Chords =
    [
        [48, 60, 64, 67, 71], [45, 60, 64, 67, 69], [41, 57, 60, 64, 65], [43, 59, 62, 64, 67],
        [48, 60, 64, 67, 71], [40, 59, 62, 64, 67], [41, 57, 60, 64, 65], [43, 60, 62, 67, 69],
    ];

    // The bells: (bar, eighth, note).
    private static readonly (int Bar, int At, int Note)[] Bells =
    [
        (0, 0, 76), (0, 3, 79), (0, 6, 83),
        (1, 2, 84), (1, 5, 81),
        (2, 0, 81), (2, 3, 88), (2, 5, 84),
        (3, 1, 86), (3, 4, 83), (3, 6, 79),
        (4, 0, 79), (4, 2, 84), (4, 5, 88),
        (5, 1, 86), (5, 3, 83), (5, 6, 79),
        (6, 0, 81), (6, 4, 84), (6, 6, 77),
        (7, 2, 86), (7, 5, 79),
    ];

    private readonly Dictionary<int, float[]> pads = new();
    private readonly Dictionary<int, float[]> bells = new();
    private readonly SampleBuffer padBus = SampleBuffer.Looping(Loop);
    private readonly SampleBuffer bellBus = SampleBuffer.Looping(Loop);

    public static SampleBuffer Compose() => new PuzzleThemeComposer().Build();

    private SampleBuffer Build()
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            int[] chord = Chords[bar];
            for (int k = 0; k < chord.Length; k++)
            {
                padBus.Mix(Pad(chord[k]), bar * Bar, k == 0 ? 0.3f : 0.17f);
            }
        }
        foreach (var bell in Bells)
        {
            bellBus.Mix(Bell(bell.Note), bell.Bar * Bar + bell.At * Eighth, 0.5f);
        }

        padBus.Mix(bellBus.Samples, 0, 1f);
        padBus.Mix(LoopEcho.Of(bellBus.Samples, 3 * Eighth, 0.42f), 0, 0.45f);
        return padBus;
    }

    private float[] Pad(int note)
    {
        if (!pads.TryGetValue(note, out float[]? voice))
        {
            double seconds = (double)Bar / SoundSynth.SampleRate + PadRelease;
            voice = PadVoice.Render(Pitch.Hz(note), seconds, PadAttack, PadRelease);
            pads[note] = voice;
        }
        return voice;
    }

    private float[] Bell(int note)
    {
        if (!bells.TryGetValue(note, out float[]? voice))
        {
            voice = ModalVoice.Render(Pitch.Hz(note), 2.6, ModalVoice.Glass, 0.003);
            bells[note] = voice;
        }
        return voice;
    }
}
