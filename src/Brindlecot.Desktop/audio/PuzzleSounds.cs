namespace Brindlecot.Desktop.Audio;

/// <summary>The block puzzle's effects: placing, clearing, combos, bombs, rotating and the end of a game.</summary>
internal static class PuzzleSounds
{
    /// <summary>A small wooden block set down on the board.</summary>
    public static float[] Place()
    {
        var mix = new SampleBuffer(0.09);
        mix.Mix(ModalVoice.Render(540, 0.09, ModalVoice.Wood, 0.0006), 0, 1f);
        mix.Mix(GlideVoice.Render(Wavetable.Sine, 210, 150, 0.03, 0.06, 0.001, 0.015), 0, 0.5f);
        mix.Mix(NoiseVoice.Burst(0x91AC, NoiseFilter.BandPass, 2800, 2200, 1.5, 0.012, 0.0003, 0.002), 0, 0.35f);
        return mix.FadeOut(0.01).Samples;
    }

    /// <summary>A line sweeps away (rising airy whoosh) and a chime rings as it goes.</summary>
    public static float[] Clear()
    {
        var mix = new SampleBuffer(0.75);
        mix.Mix(NoiseVoice.Swell(0xC1EA, NoiseFilter.BandPass, 500, 3800, 1.1, 0.34, 0.55), 0, 0.75f);
        mix.Mix(ModalVoice.Render(Pitch.Hz(91), 0.61, ModalVoice.Chime), 0.14, 0.45f);
        mix.Mix(ModalVoice.Render(Pitch.Hz(98), 0.57, ModalVoice.Chime), 0.18, 0.3f);
        return mix.FadeOut(0.05).Samples;
    }

    /// <summary>Higher and brighter than a plain clear: a quick three-note ring.</summary>
    public static float[] Combo()
    {
        var mix = new SampleBuffer(0.6);
        int[] notes = [96, 100, 103];
        for (int i = 0; i < notes.Length; i++)
        {
            mix.Mix(ModalVoice.Render(Pitch.Hz(notes[i]), 0.6 - i * 0.06, ModalVoice.Chime), i * 0.06, 0.6f);
        }
        return mix.FadeOut(0.05).Samples;
    }

    /// <summary>A clock-like tick with a little low knock under it.</summary>
    public static float[] BombTick()
    {
        var mix = new SampleBuffer(0.1);
        mix.Mix(ModalVoice.Render(1650, 0.05, ModalVoice.Wood, 0.0004), 0, 0.8f);
        mix.Mix(GlideVoice.Render(Wavetable.Sine, 330, 280, 0.03, 0.08, 0.001, 0.02), 0, 0.6f);
        return mix.FadeOut(0.01).Samples;
    }

    /// <summary>A soft, round boom: low sine falling away under rumbling low-passed noise.</summary>
    public static float[] BombBlast()
    {
        var mix = new SampleBuffer(0.9);
        mix.Mix(GlideVoice.Render(Wavetable.Sine, 95, 38, 0.35, 0.9, 0.004, 0.22), 0, 1f);
        mix.Mix(NoiseVoice.Burst(0xB00F, NoiseFilter.LowPass, 1400, 160, 0.7, 0.9, 0.003, 0.16), 0, 0.9f);
        mix.Mix(NoiseVoice.Burst(0xB010, NoiseFilter.BandPass, 2500, 900, 0.8, 0.2, 0.001, 0.03), 0, 0.2f);
        return mix.FadeOut(0.15).Samples;
    }

    /// <summary>A gentle falling tune on plucked strings, doubled by a music box an octave up.</summary>
    public static float[] GameOver()
    {
        var mix = new SampleBuffer(1.7);
        int[] notes = [67, 64, 62, 60];
        for (int i = 0; i < notes.Length; i++)
        {
            double at = i * 0.24;
            double ring = i == notes.Length - 1 ? 1.7 - at : 0.5;
            mix.Mix(PluckVoice.Render(Pitch.Hz(notes[i]), ring, 1.2, 0.45f, 0x6A3E + (uint)i), at, 0.8f);
            mix.Mix(ModalVoice.Render(Pitch.Hz(notes[i] + 12), ring, ModalVoice.MusicBox), at, 0.3f);
        }
        mix.Mix(PluckVoice.Render(Pitch.Hz(48), 1.7 - 0.72, 1.4, 0.3f, 0x6A50), 0.72, 0.5f);
        return mix.FadeOut(0.3).Samples;
    }

    /// <summary>A short airy swish as a shape turns.</summary>
    public static float[] Rotate()
    {
        var mix = new SampleBuffer(0.12);
        mix.Mix(NoiseVoice.Swell(0x2074, NoiseFilter.BandPass, 1400, 4200, 2.0, 0.12, 0.4), 0, 1f);
        return mix.FadeOut(0.01).Samples;
    }
}
