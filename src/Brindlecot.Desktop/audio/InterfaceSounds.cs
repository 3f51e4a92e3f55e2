namespace Brindlecot.Desktop.Audio;

/// <summary>The idle game's effects: coins, taps, buttons, upgrades, rewards and boxes.</summary>
internal static class InterfaceSounds
{
    /// <summary>Short, bright and glassy; it must die fast so bursts of it stay clean.</summary>
    private static readonly ModalPartial[] Sparkle =
    [
        new(1, 1f, 0.05), new(2, 0.35f, 0.03), new(3, 0.15f, 0.018),
    ];

    /// <summary>Two quick bright notes. Plays many times in a burst, so it is short and soft.</summary>
    public static float[] Coin()
    {
        var mix = new SampleBuffer(0.15);
        mix.Mix(ModalVoice.Render(Pitch.Hz(83), 0.06, Sparkle, 0.001), 0.0, 0.7f);
        mix.Mix(ModalVoice.Render(Pitch.Hz(88), 0.1, Sparkle, 0.001), 0.045, 1f);
        return mix.FadeOut(0.02).Samples;
    }

    /// <summary>A soft bubble pop: a sine that flicks upwards and is gone.</summary>
    public static float[] Tap()
    {
        var mix = new SampleBuffer(0.06);
        mix.Mix(GlideVoice.Render(Wavetable.Sine, 320, 950, 0.03, 0.06, 0.002, 0.014), 0, 1f);
        return mix.FadeOut(0.01).Samples;
    }

    public static float[] Click()
    {
        var mix = new SampleBuffer(0.05);
        mix.Mix(ModalVoice.Render(1400, 0.05, ModalVoice.Wood, 0.0008), 0, 1f);
        mix.Mix(NoiseVoice.Burst(0xC11C, NoiseFilter.BandPass, 4000, 3000, 1.2, 0.01, 0.0005, 0.002), 0, 0.25f);
        return mix.FadeOut(0.008).Samples;
    }

    /// <summary>Three notes climbing a major chord.</summary>
    public static float[] Upgrade()
    {
        var mix = new SampleBuffer(0.7);
        int[] notes = [79, 84, 88];
        for (int i = 0; i < notes.Length; i++)
        {
            double hold = i == notes.Length - 1 ? 0.53 : 0.35;
            mix.Mix(ModalVoice.Render(Pitch.Hz(notes[i]), hold, ModalVoice.Chime), i * 0.085, i == notes.Length - 1 ? 0.8f : 0.65f);
        }
        return mix.FadeOut(0.05).Samples;
    }

    /// <summary>Two low, rounded buzzes: "not yet", without scolding.</summary>
    public static float[] Error()
    {
        var mix = new SampleBuffer(0.3);
        mix.Mix(GlideVoice.Render(Wavetable.SoftSquare, 196, 185, 0.1, 0.11, 0.006, 0.07), 0, 1f);
        mix.Mix(GlideVoice.Render(Wavetable.SoftSquare, 175, 165, 0.12, 0.14, 0.006, 0.08), 0.15, 1f);
        var soften = Biquad.LowPass(900, 0.7);
        for (int i = 0; i < mix.Length; i++)
        {
            mix.Samples[i] = soften.Process(mix.Samples[i]);
        }
        return mix.FadeOut(0.02).Samples;
    }

    /// <summary>A refused purchase: one soft, muffled knock that sinks a little — "not enough yet", quieter than an error.</summary>
    public static float[] Refuse()
    {
        var mix = new SampleBuffer(0.2);
        mix.Mix(GlideVoice.Render(Wavetable.Warm, 300, 210, 0.09, 0.2, 0.004, 0.06), 0, 1f);
        mix.Mix(ModalVoice.Render(520, 0.06, ModalVoice.Wood, 0.001), 0, 0.35f);
        var soften = Biquad.LowPass(1100, 0.7);
        for (int i = 0; i < mix.Length; i++)
        {
            mix.Samples[i] = soften.Process(mix.Samples[i]);
        }
        return mix.FadeOut(0.03).Samples;
    }

    /// <summary>A short brassy run up a chord into a held top note, with bells on top.</summary>
    public static float[] LevelUp()
    {
        var mix = new SampleBuffer(0.85);
        int[] run = [67, 72, 76];
        for (int i = 0; i < run.Length; i++)
        {
            mix.Mix(Horn(Pitch.Hz(run[i]), 0.13), i * 0.09, 0.55f);
            mix.Mix(ModalVoice.Render(Pitch.Hz(run[i] + 12), 0.25, ModalVoice.Chime), i * 0.09, 0.3f);
        }
        mix.Mix(Horn(Pitch.Hz(79), 0.56), 0.27, 0.6f);
        mix.Mix(Horn(Pitch.Hz(72), 0.56), 0.27, 0.35f);
        mix.Mix(ModalVoice.Render(Pitch.Hz(91), 0.5, ModalVoice.Chime), 0.27, 0.35f);
        mix.Mix(ModalVoice.Render(Pitch.Hz(96), 0.45, ModalVoice.Chime), 0.36, 0.25f);
        return mix.FadeOut(0.08).Samples;
    }

    /// <summary>A fast sparkling climb over two octaves.</summary>
    public static float[] Reward()
    {
        var mix = new SampleBuffer(0.6);
        int[] notes = [79, 84, 88, 91, 96, 100];
        for (int i = 0; i < notes.Length; i++)
        {
            mix.Mix(ModalVoice.Render(Pitch.Hz(notes[i]), 0.6 - i * 0.055, Sparkle), i * 0.055, 0.55f + i * 0.05f);
        }
        mix.Mix(NoiseVoice.Swell(0x5A4C, NoiseFilter.HighPass, 6000, 9000, 0.7, 0.45, 0.6), 0.05, 0.05f);
        return mix.FadeOut(0.06).Samples;
    }

    /// <summary>A cardboard box landing (low thud and papery rustle) and a bright chime as it opens.</summary>
    public static float[] Box()
    {
        var mix = new SampleBuffer(0.7);
        mix.Mix(GlideVoice.Render(Wavetable.Sine, 150, 62, 0.08, 0.2, 0.002, 0.05), 0, 1f);
        mix.Mix(NoiseVoice.Burst(0xB0C5, NoiseFilter.LowPass, 900, 300, 0.8, 0.12, 0.001, 0.025), 0, 0.9f);
        mix.Mix(ModalVoice.Render(Pitch.Hz(88), 0.61, ModalVoice.Chime), 0.09, 0.4f);
        mix.Mix(ModalVoice.Render(Pitch.Hz(95), 0.58, ModalVoice.Chime), 0.12, 0.3f);
        return mix.FadeOut(0.05).Samples;
    }

    public static float[] RouletteTick()
    {
        var mix = new SampleBuffer(0.025);
        mix.Mix(ModalVoice.Render(2600, 0.025, ModalVoice.Wood, 0.0003), 0, 1f);
        mix.Mix(NoiseVoice.Burst(0x71C4, NoiseFilter.HighPass, 5000, 5000, 0.7, 0.006, 0.0002, 0.0012), 0, 0.3f);
        return mix.FadeOut(0.004).Samples;
    }

    private static float[] Horn(double frequency, double seconds)
    {
        float[] tone = GlideVoice.Render(Wavetable.Saw, frequency * 0.985, frequency, 0.03, seconds, 0.012, seconds * 0.9);
        var mellow = Biquad.LowPass(frequency * 4, 0.8);
        for (int i = 0; i < tone.Length; i++)
        {
            tone[i] = mellow.Process(tone[i]);
        }
        return SampleBuffer.FadeEnd(tone, 0.03);
    }
}
