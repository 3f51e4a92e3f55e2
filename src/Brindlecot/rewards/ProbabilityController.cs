using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>Weighted draws: each entry's chance is its weight over the total, as long as the weights add up to at most 1.</summary>
public static class ProbabilityController
{
    public const string TooLikelyMessage = "Overall probability is greater than 1";

    // Percents such as 35 + 27 + … = 100 add up to a hair over 1 in single precision; that is not a fault.
    private const float SumTolerance = 1e-5f;

    /// <summary>Sorts the items in place, most likely first, and draws an index into that order.</summary>
    public static int ChoiceRandom(BonusItem[] items, GameRandom random)
    {
        Array.Sort(items, static (a, b) => b.CompareTo(a));
        var p = new float[items.Length];
        for (int i = 0; i < items.Length; i++) p[i] = items[i].Percent;
        return GetRandom(p, random);
    }

    /// <summary>An index drawn with chance p[i] / Σp; the last index when rounding leaves none (−1 for no entries).</summary>
    public static int GetRandom(float[] p, GameRandom random)
    {
        float sum = 0f;
        foreach (var v in p) sum += v;
        if (sum > 1f + SumTolerance) throw new ArgumentException(TooLikelyMessage, nameof(p));
        float x = sum * (float)random.NextDouble();
        for (int i = 0; i < p.Length; i++)
        {
            if (x <= p[i]) return i;
            x -= p[i];
        }
        return p.Length - 1;
    }
}
