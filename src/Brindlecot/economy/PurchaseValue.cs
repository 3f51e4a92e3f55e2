using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>What one more level of a row adds to the effective incomes, by the store's own income formulas.</summary>
public static class PurchaseValue
{
    /// <summary>Per tap: the effective tap income after one more tap upgrade level, less the one now.</summary>
    public static BigInteger TapUpgrade(IncomeBase now) =>
        (now with { TapBase = ClickButton.Grow(now.TapBase, ClickButton.IncomeGrowthPercent) }).Tap - now.Tap;

    /// <summary>Per tap: the row's percentage of the base tap income's hundredths.</summary>
    public static BigInteger TapPercent(IncomeBase now, int percent) => now.TapBase / 100 * percent;

    /// <summary>Per second: the effective per-second income with the manager's next income added, less the one now.</summary>
    public static BigInteger Manager(IncomeBase now, BigInteger addedIncome) =>
        (now with { SecondBase = now.SecondBase + addedIncome }).Second - now.Second;

    /// <summary>Per second: the row's percentage of the per-second base's hundredths.</summary>
    public static BigInteger Care(IncomeBase now, int percent) => now.SecondBase / 100 * percent;
}
