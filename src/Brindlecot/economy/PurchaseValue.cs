using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>What one more level of a row adds to the effective incomes, by the store's own income formulas.</summary>
public static class PurchaseValue
{
    /// <summary>Per tap: the effective tap income after one more tap upgrade level, less the one now.</summary>
    public static BigInteger TapUpgrade(DataController data)
    {
        var t = data.goldTapClick;
        int percent = data.TotalTapPercent_non + data.TotalTapPercent_collect;
        return EffectiveTap(ClickButton.Grow(t, ClickButton.IncomeGrowthPercent), percent) - EffectiveTap(t, percent);
    }

    /// <summary>Per tap: the row's percentage of the base tap income's hundredths.</summary>
    public static BigInteger TapPercent(DataController data, int percent) => data.goldTapClick / 100 * percent;

    /// <summary>Per second: the effective per-second income with the manager's next income added, less the one now.</summary>
    public static BigInteger Manager(DataController data, BigInteger addedIncome)
    {
        var s = data.goldSecClick + data.goldSecClickUpgrade;
        int percent = data.TotalSecPercent_non;
        return EffectiveSecond(s + addedIncome, percent) - EffectiveSecond(s, percent);
    }

    /// <summary>Per second: the row's percentage of the per-second base's hundredths.</summary>
    public static BigInteger Care(DataController data, int percent) => (data.goldSecClick + data.goldSecClickUpgrade) / 100 * percent;

    private static BigInteger EffectiveTap(BigInteger t, int percent) => t + t / 100 * percent;

    private static BigInteger EffectiveSecond(BigInteger s, int percent) => s + s / 100 * percent;
}
