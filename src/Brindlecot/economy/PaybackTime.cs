using System.Globalization;
using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>
/// How long a purchase takes to pay for itself at the current income: its price over the income it adds
/// each second, shown in the largest unit that still reads as at least two (90 s, 3 min, 5 h, 2 days, 3 years).
/// </summary>
public static class PaybackTime
{
    private const int Minute = 60, Hour = 3600, Day = 86_400, Year = 365 * Day;

    /// <summary>The unit steps: a count is shown in a unit once it reaches two of the next one up.</summary>
    private static readonly BigInteger[] UnitSeconds = [1, Minute, Hour, Day, Year];
    private static readonly BigInteger[] TwoOf = [.. UnitSeconds.Select(s => 2 * s)];

    /// <summary>Whole seconds (rounded up) for <paramref name="gainPerSecond"/> to earn back <paramref name="cost"/>; null when it adds nothing.</summary>
    public static BigInteger? Seconds(BigInteger cost, BigInteger gainPerSecond)
    {
        if (gainPerSecond <= 0) return null;
        if (cost <= 0) return BigInteger.Zero;
        return (cost + gainPerSecond - 1) / gainPerSecond;
    }

    /// <summary>The unit index (0 seconds … 4 years) and the rounded count a time is shown with.</summary>
    public static (int Unit, BigInteger Count) Split(BigInteger seconds)
    {
        int unit = 0;
        while (unit + 1 < UnitSeconds.Length && seconds >= TwoOf[unit + 1]) unit++;
        var size = UnitSeconds[unit];
        return (unit, (seconds + size / 2) / size);
    }

    /// <summary>"pays back in 3 min" in the given words; the count is written in the player's notation, like every amount.</summary>
    public static string Text(BigInteger? seconds, PaybackWords words)
    {
        if (seconds is not { } s) return words.Never;
        var (unit, count) = Split(s);
        var amount = AmountDisplay.Format(count.ToString(CultureInfo.InvariantCulture));
        return string.Format(CultureInfo.InvariantCulture, words.PaysBackIn, amount + words.Units[unit]);
    }
}
