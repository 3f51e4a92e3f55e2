/*
 * Renders clips through SoundSynth and checks the samples, the WAV wrapping and the name lookup.
 * The effect names come from SoundSynth itself, so a newly listed effect is tested without an edit
 * here.
 */
using System.Buffers.Binary;
using Brindlecot.Desktop.Audio;

namespace Brindlecot.Desktop.Tests.Audio;

public class SoundSynthTests
{
    public static TheoryData<string> Clips()
    {
        var data = new TheoryData<string>();
        foreach (var clip in SoundSynth.EffectNames) data.Add(clip);
        return data;
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_effect_is_the_same_each_time_and_never_clips(string clip)
    {
        var first = SoundSynth.RenderPcm(clip)!;
        // Rendering twice exposes unseeded randomness or state carried over from the first call.
        var second = SoundSynth.RenderPcm(clip)!;
        Assert.Equal(first, second);
        Assert.NotEmpty(first);
        // A sample at either end of the 16-bit range is taken as a sign of clipping.
        Assert.DoesNotContain(first, s => s == short.MinValue || s == short.MaxValue);
        // The cast matters because Math.Abs on a short throws for short.MinValue. The threshold,
        // about 3% of full scale, rejects a practically silent clip.
        Assert.Contains(first, s => Math.Abs((int)s) > 1000);
    }

    [Fact]
    public void A_clip_is_wrapped_as_a_mono_16_bit_wav_of_its_own_length()
    {
        var pcm = SoundSynth.RenderPcm("coin")!;
        var wav = SoundSynth.RenderWav("coin")!;
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
        // Fixed offsets of the 44-byte WAV header: channels at 22, sample rate at 24, bits per
        // sample at 34, data size in bytes at 40.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(SoundSynth.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal(pcm.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        Assert.Equal(44 + pcm.Length * 2, wav.Length);
    }

    [Fact]
    public void An_unknown_clip_makes_nothing_and_music_is_known_as_music()
    {
        Assert.Null(SoundSynth.RenderPcm("no-such-sound"));
        Assert.Null(SoundSynth.RenderWav("no-such-sound"));
        Assert.All(SoundSynth.MusicNames, m => Assert.True(SoundSynth.IsMusic(m)));
        Assert.Contains("music_main", SoundSynth.MusicNames);
    }
}
