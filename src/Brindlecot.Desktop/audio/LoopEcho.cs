using System.Numerics;

namespace Brindlecot.Desktop.Audio;

/// <summary>A feedback echo that wraps around a loop, so the echoes of the last bars already sound in the first.</summary>
internal static class LoopEcho
{
    /// <summary>The echoes of <paramref name="loop"/> alone (first echo at full level), to be mixed in at any level.</summary>
    public static float[] Of(float[] loop, int delay, float feedback)
    {
        int length = loop.Length;
        var echoes = new float[length];
        // The second lap sees the first lap's tail wrapping round, which is the steady state of a repeating loop.
        for (int lap = 0; lap < 2; lap++)
        {
            Feed(echoes.AsSpan(0, delay), loop.AsSpan(length - delay, delay), echoes.AsSpan(length - delay, delay), feedback);
            // Each block only reads the block one delay before it, so a block can be worked out a vector at a time.
            for (int start = delay; start < length; start += delay)
            {
                int count = Math.Min(delay, length - start);
                Feed(echoes.AsSpan(start, count), loop.AsSpan(start - delay, count), echoes.AsSpan(start - delay, count), feedback);
            }
        }
        return echoes;
    }

    private static void Feed(Span<float> target, ReadOnlySpan<float> dry, ReadOnlySpan<float> earlier, float feedback)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var gains = new Vector<float>(feedback);
            for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
            {
                (new Vector<float>(dry[i..]) + new Vector<float>(earlier[i..]) * gains).CopyTo(target[i..]);
            }
        }
        for (; i < target.Length; i++)
        {
            target[i] = dry[i] + feedback * earlier[i];
        }
    }
}
