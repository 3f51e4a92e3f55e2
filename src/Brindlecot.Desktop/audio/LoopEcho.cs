namespace Brindlecot.Desktop.Audio;

/// <summary>A feedback echo that wraps around a loop, so the echoes of the last bars already sound in the first.</summary>
internal static class LoopEcho
{
    /// <summary>Adds the echoes to <paramref name="loop"/> in place; <paramref name="wet"/> is the level of the first echo.</summary>
    public static void Apply(float[] loop, int delay, float feedback, float wet)
    {
        int length = loop.Length;
        var echoes = new float[length];
        // The second lap sees the first lap's tail wrapping round, which is the steady state of a repeating loop.
        for (int lap = 0; lap < 2; lap++)
        {
            for (int n = 0; n < length; n++)
            {
                int from = n >= delay ? n - delay : n - delay + length;
                echoes[n] = loop[from] + feedback * echoes[from];
            }
        }
        for (int n = 0; n < length; n++)
        {
            loop[n] += wet * echoes[n];
        }
    }
}
