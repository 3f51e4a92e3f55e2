namespace Brindlecot.Economy;

/// <summary>Integer sums that stop at the type's limits instead of wrapping round (gems, percentages, levels).</summary>
public static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
