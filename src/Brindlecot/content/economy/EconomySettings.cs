using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Content.Economy;

/// <summary>
/// The idle economy's numbers: the tap upgrade, the puppy progress, the tap percentage rows, the twelve
/// manager and care rows with their shared table, the player level and the level pass. Row names are
/// parts of stored keys: renaming one forgets what players bought.
/// </summary>
public sealed record EconomySettings : ISettings
{
    public const int RowCount = 12;

    public required string tapUpgradeName { get; init; }
    public required int tapStartCost { get; init; }
    public required int tapMaxLevel { get; init; }
    public required string puppySliderName { get; init; }
    public required int puppySteps { get; init; }
    public required TapPercentRowSettings[] tapPercentRows { get; init; }
    public required string[] managerNames { get; init; }

    /// <summary>The longest a manager level may take to pay back (price over the income it adds, before care bonuses); each row ends before the first level that takes longer.</summary>
    public required double managerMaxPaybackHours { get; init; }
    public required string[] careNames { get; init; }
    public required int careCostPow { get; init; }

    /// <summary>Care row i's last level; a care level's payback depends on the income, so these come from the pacing runs.</summary>
    public required int[] careMaxLevels { get; init; }
    public required string[] secbyupgrade { get; init; }
    public required string[] secstartcost { get; init; }
    public required int[] secpercent { get; init; }
    public required string myname { get; init; }
    public required int startMax { get; init; }
    public required LevelPassRowSettings[] levelPass { get; init; }

    /// <summary>The taps a second at which the payback lines value tap purchases.</summary>
    public required int paybackTapsPerSecond { get; init; }

    public IEnumerable<string> Problems()
    {
        if (string.IsNullOrWhiteSpace(tapUpgradeName)) yield return "tapUpgradeName must not be empty";
        if (tapStartCost < 100) yield return "tapStartCost must be at least 100 (a smaller price never grows)";
        if (tapMaxLevel < 2) yield return "tapMaxLevel must be at least 2";
        if (string.IsNullOrWhiteSpace(puppySliderName)) yield return "puppySliderName must not be empty";
        if (puppySteps < 1) yield return "puppySteps must be at least 1";
        for (int i = 0; i < tapPercentRows.Length; i++)
            foreach (var p in RowProblems($"tapPercentRows[{i}]", tapPercentRows[i])) yield return p;
        foreach (var p in TableProblems()) yield return p;
        foreach (var p in ManagerCapProblems()) yield return p;
        if (careCostPow < 1) yield return "careCostPow must be at least 1";
        for (int i = 0; i < careMaxLevels.Length; i++)
            if (careMaxLevels[i] < 2) yield return $"careMaxLevels[{i}] must be at least 2";
        if (string.IsNullOrWhiteSpace(myname)) yield return "myname must not be empty";
        if (startMax < 1) yield return "startMax must be at least 1";
        if (paybackTapsPerSecond < 0) yield return "paybackTapsPerSecond must not be negative";
        for (int i = 0; i < levelPass.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(levelPass[i].itemName)) yield return $"levelPass[{i}].itemName must not be empty";
            if (levelPass[i].level < 2) yield return $"levelPass[{i}].level must be at least 2";
            if (levelPass[i].rewardCount < 1) yield return $"levelPass[{i}].rewardCount must be at least 1";
        }
        foreach (var p in DuplicateNames()) yield return p;
    }

    private IEnumerable<string> TableProblems()
    {
        (string Name, int Length)[] tables =
        [
            (nameof(managerNames), managerNames.Length), (nameof(careNames), careNames.Length), (nameof(secbyupgrade), secbyupgrade.Length),
            (nameof(secstartcost), secstartcost.Length), (nameof(secpercent), secpercent.Length), (nameof(careMaxLevels), careMaxLevels.Length),
        ];
        foreach (var (name, length) in tables)
            if (length != RowCount) yield return $"{name} must have {RowCount} entries, has {length}";
        for (int i = 0; i < secbyupgrade.Length; i++)
            if (!IsAmount(secbyupgrade[i])) yield return $"secbyupgrade[{i}] must be a positive whole number";
        for (int i = 0; i < secstartcost.Length; i++)
            if (!IsAmount(secstartcost[i])) yield return $"secstartcost[{i}] must be a positive whole number";
        for (int i = 0; i < secpercent.Length; i++)
            if (secpercent[i] < 1) yield return $"secpercent[{i}] must be at least 1";
    }

    /// <summary>Manager row <paramref name="row"/>'s last level, from its first price and income and <see cref="managerMaxPaybackHours"/>.</summary>
    public int ManagerMaxLevel(int row) =>
        ManagerLevelCap.LastLevel(BigInteger.Parse(secstartcost[row]), BigInteger.Parse(secbyupgrade[row]), managerMaxPaybackHours * 3600);

    private IEnumerable<string> ManagerCapProblems()
    {
        if (!(managerMaxPaybackHours > 0 && managerMaxPaybackHours <= 1e6))
        {
            yield return "managerMaxPaybackHours must be more than 0 and at most 1000000";
            yield break;
        }
        if (secstartcost.Length != RowCount || secbyupgrade.Length != RowCount || !secstartcost.Concat(secbyupgrade).All(IsAmount)) yield break;
        // Every row but the last opens the next at level 11, so it must sell ten levels; the last must sell one.
        for (int i = 0; i < RowCount; i++)
        {
            int least = i + 1 < RowCount ? DataController.UnlockLevel : 2;
            if (ManagerMaxLevel(i) is var last && last < least)
                yield return $"managerMaxPaybackHours ends manager row {i} at level {last}; it must reach level {least}";
        }
    }

    private static IEnumerable<string> RowProblems(string where, TapPercentRowSettings row)
    {
        if (string.IsNullOrWhiteSpace(row.upgradeName)) yield return where + ".upgradeName must not be empty";
        if (!IsAmount(row.startCurrentCost)) yield return where + ".startCurrentCost must be a positive whole number";
        if (row.PercentInt < 1) yield return where + ".PercentInt must be at least 1";
        if (row.costPowInt < 1) yield return where + ".costPowInt must be at least 1";
        if (row.maxlevel < 2) yield return where + ".maxlevel must be at least 2";
    }

    private IEnumerable<string> DuplicateNames()
    {
        var names = new[] { tapUpgradeName }.Concat(tapPercentRows.Select(r => r.upgradeName)).Concat(managerNames).Concat(careNames);
        foreach (var group in names.GroupBy(n => n, StringComparer.Ordinal).Where(g => g.Count() > 1))
            yield return $"row name '{group.Key}' is used more than once";
        foreach (var group in levelPass.GroupBy(r => r.itemName, StringComparer.Ordinal).Where(g => g.Count() > 1))
            yield return $"level-pass name '{group.Key}' is used more than once";
    }

    private static bool IsAmount(string text) =>
        text.Length > 0 && text.All(char.IsAsciiDigit) && BigInteger.Parse(text) > 0;
}
