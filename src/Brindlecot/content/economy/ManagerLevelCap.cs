using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Content.Economy;

/// <summary>
/// Where a manager row ends. A level's payback (its price over the income it adds, before care bonuses) depends
/// only on the row's level: the price grows 95 % and the income 60 % per level, so each level pays back about
/// 1.22 times more slowly than the one before. The row ends before the first level that would take longer than the bound.
/// </summary>
public static class ManagerLevelCap
{
    /// <summary>The cap when the bound is never passed (a price under 100 never grows).</summary>
    public const int Longest = 1000;

    /// <summary>The row's last level: every purchase below it pays back within <paramref name="maxPaybackSeconds"/>.</summary>
    public static int LastLevel(BigInteger firstPrice, BigInteger firstIncome, double maxPaybackSeconds)
    {
        var bound = new BigInteger(Math.Floor(maxPaybackSeconds));
        BigInteger price = firstPrice, income = firstIncome;
        int level = 1;
        while (level < Longest && price <= income * bound)
        {
            price = ClickButton.Grow(price, SecUpgradeBtn.CostGrowthPercent);
            income = ClickButton.Grow(income, SecUpgradeBtn.IncomeGrowthPercent);
            level++;
        }
        return level;
    }
}
