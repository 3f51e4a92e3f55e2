/*
 * Validates the economy settings both ways: the shipped values must report no problems, and copies
 * with one field spoiled must report that field. Each broken case is a changed copy of the same
 * loaded record, so the shipped values stay intact between cases.
 */
using System.Numerics;
using Brindlecot.Content;
using Brindlecot.Content.Economy;

namespace Brindlecot.Tests.Economy;

public sealed class EconomySettingsTests
{
    private static readonly EconomySettings Shipped = SettingsLoader.Load<EconomySettings>("economy");

    [Fact]
    public void The_shipped_economy_is_sound_and_every_manager_is_dearer_and_richer_than_the_one_before()
    {
        Assert.Empty(Shipped.Problems());
        // Starts at 1 because each row is compared with the one before it; equal neighbours fail
        // too.
        for (int i = 1; i < EconomySettings.RowCount; i++)
        {
            Assert.True(BigInteger.Parse(Shipped.secstartcost[i]) > BigInteger.Parse(Shipped.secstartcost[i - 1]));
            Assert.True(BigInteger.Parse(Shipped.secbyupgrade[i]) > BigInteger.Parse(Shipped.secbyupgrade[i - 1]));
        }
    }

    /// <summary>
    /// Replacing only the twelfth entry keeps a list at 12, so the value itself is rejected and not
    /// the length.
    /// </summary>
    public static TheoryData<EconomySettings, string> Broken => new()
    {
        { Shipped with { secpercent = [5, 6] }, "secpercent must have 12 entries" },
        { Shipped with { secstartcost = [.. Shipped.secstartcost[..11], "12e5"] }, "secstartcost[11]" },
        { Shipped with { managerNames = [.. Shipped.managerNames[..11], "Manager_0"] }, "'Manager_0' is used more than once" },
        { Shipped with { tapStartCost = 99 }, "tapStartCost" },
        { Shipped with { managerMaxPaybackHours = 0 }, "managerMaxPaybackHours must be more than 0" },
        // Manager 12 first pays back in hours: a bound of a minute would end it before it sells a level.
        { Shipped with { managerMaxPaybackHours = 1.0 / 60 }, "ends manager row 11 at level 1; it must reach level 2" },
        { Shipped with { careMaxLevels = [.. Shipped.careMaxLevels[..11], 1] }, "careMaxLevels[11]" },
        { Shipped with { startMax = 0 }, "startMax" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_economy_names_the_bad_field(EconomySettings settings, string problem)
    {
        // A matching part of one message is enough, so a spoiled field may cause further problems
        // without failing the case.
        Assert.Contains(settings.Problems(), p => p.Contains(problem, StringComparison.Ordinal));
    }
}
