namespace Brindlecot.Content.Collections;

/// <summary>A glow's alpha breathing over time, kept for the last time asked so many boxes share one sine a frame.</summary>
public sealed class GlowWave
{
    private double time = double.NaN;
    private float alpha;

    public float At(double now)
    {
        if (now != time)
        {
            time = now;
            alpha = 0.55f + 0.25f * MathF.Sin((float)now * 3f);
        }
        return alpha;
    }
}
