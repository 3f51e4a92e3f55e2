/*
 * Compose creates one composer, and Build lays the whole loop into two looping buffers. Strums,
 * bass, shaker, kick and block go bar by bar straight into band, while the melody is collected in
 * tune. Once every note is in, tune is added to band twice, plain and as an echo. Voices are
 * rendered on first use and kept per note, and positions are sample offsets from the loop's start.
 */
namespace Brindlecot.Desktop.Audio;

/// <summary>
/// The idle game's cosy loop: a strummed ukulele, a music-box tune with a soft echo, a plucked bass and a light
/// shaker and wood-block groove. Eight bars at 100 beats a minute, 19.2 s, ringing over its end into its start.
/// </summary>
internal sealed class MainThemeComposer
{
    private const int Eighth = 13230; // 0.3 s: 100 beats a minute
    private const int Bar = 8 * Eighth;
    private const int Bars = 8;
    /// <summary>
    /// 8 bars of 8 eighths make 846,720 samples. Build reads Chords and BassNotes once per bar, so
    /// each needs at least Bars entries.
    /// </summary>
    private const int Loop = Bars * Bar;
    private const int StrumSpread = 530; // 12 ms between strings

    // Ukulele chord shapes (strings G C E A, re-entrant), with bass root and fifth: C Am F G C Em F G.
    private static readonly int[][] Chords =
    [
        [67, 60, 64, 72], [69, 60, 64, 69], [69, 60, 65, 69], [67, 62, 67, 71],
        [67, 60, 64, 72], [67, 64, 67, 71], [69, 60, 65, 69], [67, 62, 67, 71],
    ];

    /// <summary>
    /// Each fifth lies seven semitones above its root.
    /// </summary>
    private static readonly (int Root, int Fifth)[] BassNotes =
        [(48, 55), (45, 52), (41, 48), (43, 50), (48, 55), (40, 47), (41, 48), (43, 50)];

    // Strum pattern in eighths: down, down-up, up, down-up.
    private static readonly (int At, bool Down, float Gain)[] Strums =
        [(0, true, 1f), (2, true, 0.75f), (3, false, 0.5f), (5, false, 0.55f), (6, true, 0.75f), (7, false, 0.5f)];

    // The tune: (bar, eighth, length in eighths, note).
    private static readonly (int Bar, int At, int Length, int Note)[] Tune =
    [
        (0, 0, 2, 79), (0, 2, 1, 76), (0, 3, 1, 79), (0, 4, 2, 84), (0, 6, 2, 79),
        (1, 0, 2, 81), (1, 2, 1, 84), (1, 3, 1, 81), (1, 4, 4, 76),
        (2, 0, 2, 77), (2, 2, 1, 81), (2, 3, 1, 84), (2, 4, 2, 86), (2, 6, 2, 84),
        (3, 0, 2, 83), (3, 2, 1, 81), (3, 3, 1, 79), (3, 4, 4, 74),
        (4, 0, 1, 76), (4, 1, 1, 79), (4, 2, 2, 84), (4, 4, 2, 88), (4, 6, 1, 86), (4, 7, 1, 84),
        (5, 0, 2, 83), (5, 2, 2, 79), (5, 4, 2, 76), (5, 6, 2, 79),
        (6, 0, 1, 81), (6, 1, 1, 79), (6, 2, 1, 77), (6, 3, 1, 81), (6, 4, 2, 84), (6, 6, 2, 81),
        (7, 0, 2, 86), (7, 2, 1, 83), (7, 3, 1, 81), (7, 4, 4, 79),
    ];

    /// <summary>
    /// Rendered voices are shared by every later use of the same key, so the arrays must not be
    /// changed after they are stored. The stroke direction is part of this key because up and down
    /// strokes render differently.
    /// </summary>
    private readonly Dictionary<(int Note, bool Down), float[]> plucks = new();
    private readonly Dictionary<int, float[]> tines = new();
    private readonly Dictionary<int, float[]> basses = new();
    /// <summary>
    /// Each strum takes two values from this seeded sequence, timing first and then gain, so adding
    /// or reordering draws changes the feel of all later strums.
    /// </summary>
    private readonly NoiseSource feel = new(0x0CE1E);
    private readonly SampleBuffer band = SampleBuffer.Looping(Loop);
    /// <summary>
    /// The melody is kept apart from the band so that only it gets the echo.
    /// </summary>
    private readonly SampleBuffer tune = SampleBuffer.Looping(Loop);

    public static SampleBuffer Compose() => new MainThemeComposer().Build();

    private SampleBuffer Build()
    {
        float[] shaker = NoiseVoice.Burst(0x5A4E, NoiseFilter.HighPass, 7000, 6000, 0.8, 0.06, 0.004, 0.012);
        float[] block = ModalVoice.Render(950, 0.08, ModalVoice.Wood, 0.0005);
        float[] kick = GlideVoice.Render(Wavetable.Sine, 125, 52, 0.05, 0.25, 0.002, 0.07);
        for (int bar = 0; bar < Bars; bar++)
        {
            int start = bar * Bar;
            AddStrums(start, Chords[bar]);
            AddBass(start, BassNotes[bar]);
            for (int eighth = 0; eighth < 8; eighth++)
            {
                // Odd eighths, the off-beats, are louder.
                band.Mix(shaker, start + eighth * Eighth, eighth % 2 == 1 ? 0.16f : 0.09f);
            }
            band.Mix(kick, start, 0.4f);
            band.Mix(kick, start + 4 * Eighth, 0.3f);
            band.Mix(block, start + 2 * Eighth, 0.16f);
            band.Mix(block, start + 6 * Eighth, 0.16f);
        }
        foreach (var note in Tune)
        {
            int at = note.Bar * Bar + note.At * Eighth;
            // Each note is given two eighths beyond its written length, so it rings over the next
            // one: a one-eighth note gets three, or 0.9 s.
            tune.Mix(Tine(note.Note), at, 0.45f, note.Length * Eighth + Eighth * 2);
        }

        band.Mix(tune.Samples, 0, 1f);
        // The echo is made from the finished tune, so this must follow the loop above. Its delay
        // is one and a half eighths, 19,845 samples or 0.45 s.
        band.Mix(LoopEcho.Of(tune.Samples, 3 * Eighth / 2, 0.3f), 0, 0.3f);
        return band;
    }

    private void AddStrums(int barStart, int[] strings)
    {
        for (int s = 0; s < Strums.Length; s++)
        {
            var strum = Strums[s];
            // The last strum has no successor in the table, so it counts up to 8, the start of the
            // next bar.
            int nextAt = s + 1 < Strums.Length ? Strums[s + 1].At : 8;
            // The strum rings until the next one is due, plus two string gaps of overlap: for the
            // first, 2 * 13230 + 1060 = 27,520 samples.
            int ring = (nextAt - strum.At) * Eighth + StrumSpread * 2;
            // Delays the strum by 0 to 199 samples, under 5 ms, and never makes it early.
            int at = barStart + strum.At * Eighth + (int)(feel.NextUnit() * 200);
            float gain = strum.Gain * (0.92f + 0.12f * feel.NextUnit());
            // Up-strums catch only the top three strings, from the A string down.
            int count = strum.Down ? 4 : 3;
            for (int k = 0; k < count; k++)
            {
                // An up-stroke reads the shape backwards: [67, 60, 64, 72] plays as 72, 64, 60.
                int note = strum.Down ? strings[k] : strings[3 - k];
                // Each string starts later by k gaps and is given that much less length, so the
                // strings of a strum end together.
                band.Mix(Pluck(note, strum.Down), at + k * StrumSpread, 0.6f * gain, ring - k * StrumSpread);
            }
        }
    }

    private void AddBass(int barStart, (int Root, int Fifth) notes)
    {
        // Root, fifth and root take 4, 2 and 2 eighths, which fills the bar without a gap.
        band.Mix(Bass(notes.Root), barStart, 0.55f, 4 * Eighth);
        band.Mix(Bass(notes.Fifth), barStart + 4 * Eighth, 0.45f, 2 * Eighth);
        band.Mix(Bass(notes.Root), barStart + 6 * Eighth, 0.35f, 2 * Eighth);
    }

    private float[] Pluck(int note, bool down)
    {
        if (!plucks.TryGetValue((note, down), out float[]? voice))
        {
            // Doubling the note and adding the direction gives each cached pair its own seed.
            voice = PluckVoice.Render(Pitch.Hz(note), 0.75, 1.1, down ? 0.42f : 0.55f, (uint)(note * 2 + (down ? 1 : 0)));
            plucks[(note, down)] = voice;
        }
        return voice;
    }

    private float[] Tine(int note)
    {
        if (!tines.TryGetValue(note, out float[]? voice))
        {
            voice = ModalVoice.Render(Pitch.Hz(note), 1.4, ModalVoice.MusicBox);
            tines[note] = voice;
        }
        return voice;
    }

    private float[] Bass(int note)
    {
        if (!basses.TryGetValue(note, out float[]? voice))
        {
            voice = ModalVoice.Render(Pitch.Hz(note), 1.2, ModalVoice.Bass, 0.006);
            basses[note] = voice;
        }
        return voice;
    }
}
