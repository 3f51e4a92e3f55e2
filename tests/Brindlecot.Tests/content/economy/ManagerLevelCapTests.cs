/*
 * Checks where a manager row stops selling: at the level whose next purchase would take longer to
 * pay back than a set time. The first two tests call ManagerLevelCap.LastLevel directly with small
 * start prices and incomes. The other two run a whole game with the shipped economy settings, one
 * buying up to the cap and one loading stored levels that already lie above it. Both finish by
 * comparing snapshots around a further purchase, which must change nothing.
 */
using System.Numerics;
using Brindlecot.Content;
using Brindlecot.Content.Economy;
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Content.Economy;

public sealed class ManagerLevelCapTests
{
    /// <summary>
    /// The bound used below comes from these loaded settings, so retuning the payback hours moves
    /// the expectation along with the game.
    /// </summary>
    private static readonly EconomySettings Shipped = SettingsLoader.Load<EconomySettings>("economy");

    // 1000 for 100 a second pays back in 10 s; then 1950 for 160 (12.2 s), 3755 for 220 (17.1 s), 7270 for 340 (21.4 s).
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(17, 3)]
    [InlineData(18, 4)]
    [InlineData(21, 4)]
    [InlineData(22, 5)]
    public void A_row_ends_before_its_first_level_that_pays_back_more_slowly_than_the_bound(double boundSeconds, int lastLevel)
    {
        // The result is the level the row rests at, not the number of purchases. A bound of 17
        // allows the purchases at 10 s and 12.2 s, so a row that starts at level 1 ends at 3. A
        // bound of 9 refuses even the first one, and a payback equal to the bound still counts as
        // within it.
        Assert.Equal(lastLevel, ManagerLevelCap.LastLevel(1000, 100, boundSeconds));
    }

    [Fact]
    public void A_price_that_never_grows_stops_at_the_longest_row_instead_of_running_on()
    {
        // Price growth works on whole hundreds, so 99 grows by nothing and the payback stays under
        // a second; only the length limit can end the search.
        Assert.Equal(ManagerLevelCap.Longest, ManagerLevelCap.LastLevel(99, 100, 3600));
    }

    [Fact]
    public void A_manager_sells_every_level_within_the_bound_then_shows_complete_and_sells_no_more()
    {
        using var g = Loaded(new GameFixture());
        NoIncomePerSecond();
        var row = Data.secUpgradeBtns[0];
        var bound = new BigInteger(Shipped.managerMaxPaybackHours * 3600);
        Assert.Equal(Shipped.ManagerMaxLevel(0), row.maxlevel);
        // The balance must outlast the whole row: a purchase refused for lack of hearts would
        // leave the level unchanged and the loop below would never end.
        SetGold(BigInteger.Pow(10, 60));
        while (row.level < row.maxlevel)
        {
            // Cost against income times bound compares the payback without dividing, so no
            // rounding can hide a level just past the bound.
            Assert.True(row.currentCost <= row.goldByUpgrade * bound, $"level {row.level} pays back more slowly than the bound");
            row.PurchaseUpgrade();
        }
        // The level it would sell next is the first one past the bound.
        Assert.True(row.currentCost > row.goldByUpgrade * bound);
        g.Frames(31);
        Assert.True(g.Object("SecUpgradeBtnRow_0/UpgradeClear").ActiveSelf);
        Assert.Equal("", g.Text("SecUpgradeBtnRow_0/PaybackText"));
        // No "+income" of a level it will never sell.
        Assert.Equal("", g.Text("SecUpgradeBtnRow_0/Detail"));
        Assert.False(g.Object("SecUpgradeBtnRow_0/DetailIcon").GetComponent<Brindlecot.Platform.Image>()!.Enabled);
        var before = Snapshot(g);
        row.PurchaseUpgrade();
        Assert.Equal(before, Snapshot(g));
    }

    [Fact]
    public void Levels_stored_above_a_lowered_cap_load_as_they_are_show_complete_and_keep_every_heart()
    {
        using var g = new GameFixture();
        var manager = Data.secUpgradeBtns[0];
        var care = Data.secPerNonBtns[0];
        // The levels go straight into the store under the row's own key, because buying could not
        // get past the cap; the restart then loads them.
        g.Store.SetInt(manager.upgradeName + Prefix + "_level", manager.maxlevel + 20);
        g.Store.SetInt(care.upgradeName + Prefix + "_level", care.maxlevel + 5);
        g.Store.SetString("GoldSecClickUpgrade" + Prefix, "123456700");
        g.Store.SetInt("TotalSecPercent_non" + Prefix, 400);
        g.Store.SetString("Gold" + Prefix, "5" + new string('0', 40));
        g.Restart();
        Loaded(g);
        NoIncomePerSecond();
        // The restart built a new scene, so the rows are fetched again instead of reading the old
        // objects.
        manager = Data.secUpgradeBtns[0];
        care = Data.secPerNonBtns[0];
        Assert.Equal((manager.maxlevel + 20, care.maxlevel + 5), (manager.level, care.level));
        // A 400 % bonus on top of the base makes five times the base. The amount ends in 00, so
        // dividing by 100 first loses nothing.
        Assert.Equal(new BigInteger(123456700) * 5, Data.GetGoldSecClick());
        g.Frames(31);
        foreach (var row in new[] { "SecUpgradeBtnRow_0", "SecPerNonBtnRow_0" })
        {
            Assert.True(g.Object(row + "/UpgradeClear").ActiveSelf, row);
            Assert.Equal("", g.Text(row + "/PaybackText"));
        }
        Assert.Equal("Lv. " + (manager.maxlevel + 20), g.Text("SecUpgradeBtnRow_0/LevelPill/LevelText"));
        var before = Snapshot(g);
        manager.PurchaseUpgrade();
        care.PurchaseUpgrade();
        Assert.Equal(before, Snapshot(g));
    }
}
