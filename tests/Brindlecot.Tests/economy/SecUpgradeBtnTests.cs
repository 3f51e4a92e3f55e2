/*
 * Covers the managers, which earn hearts each second and unlock one after another. Buying a level
 * adds the shown gain to the per-second total, then raises the next gain and price, and reaching
 * level 11 opens the next manager. Some tests write levels to the store and restart, because
 * unlocking must also be worked out from saved levels at start. The last test watches the stored
 * balance frame by frame to check payments with and without the boost.
 */
using System.Numerics;
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class SecUpgradeBtnTests
{
    private static SecUpgradeBtn Manager(int i) => Data.secUpgradeBtns[i];

    [Fact]
    public void There_are_twelve_managers_in_unlock_order_and_only_the_first_is_open()
    {
        using var g = new GameFixture();
        Assert.Equal(Enumerable.Range(0, 12), Data.secUpgradeBtns.Select(m => m.upgradeNumber));
        Assert.Equal(Enumerable.Range(0, 12).Select(i => i > 0), Data.secUpgradeBtns.Select(m => m.IsLocked));
        Assert.Equal("Previous Lv. 10 complete", g.Text("SecUpgradeBtnRow_1/Detail"));
        Assert.Equal("+10a", g.Text("SecUpgradeBtnRow_0/Detail"));
    }

    [Fact]
    public void Each_purchase_adds_the_shown_income_then_grows_it_60_percent_and_the_price_95_percent()
    {
        using var g = new GameFixture();
        var row = Manager(0);
        row.goldByUpgrade = 100;
        row.currentCost = 1000;
        SetGold(5000);
        row.PurchaseUpgrade();
        // The gain shown before buying, 100, is what joins the total; 160 and 1950 apply to the
        // next purchase.
        Assert.Equal((new BigInteger(4000), new BigInteger(100), new BigInteger(160), new BigInteger(1950)), (Data.gold, Data.goldSecClickUpgrade, row.goldByUpgrade, row.currentCost));
        row.PurchaseUpgrade();
        // The second step does not multiply by the same rates: the gain rises by 60 again, to 220,
        // and the price by 1805, where 95 percent of 1950 would be about 1852. The total is 100 +
        // 160.
        Assert.Equal((new BigInteger(2050), new BigInteger(260), new BigInteger(220), new BigInteger(3755)), (Data.gold, Data.goldSecClickUpgrade, row.goldByUpgrade, row.currentCost));
        Assert.Equal("Lv. 3", g.Text("SecUpgradeBtnRow_0/LevelPill/LevelText"));
        Assert.Equal(new BigInteger(1260), Data.GetGoldSecClick());
    }

    [Fact]
    public void A_manager_unlocks_on_the_purchase_that_takes_the_one_before_it_to_level_11_and_stays_open_after_a_restart()
    {
        using var g = new GameFixture();
        g.Store.SetInt(Manager(0).upgradeName + Prefix + "_level", 10);
        g.Restart();
        g.Frames(1);
        // Level 10 is not enough, although the locked row's text names Lv. 10: that level must be
        // completed by buying the next.
        Assert.True(Manager(1).IsLocked);
        SetGold(Manager(0).currentCost);
        Manager(0).PurchaseUpgrade();
        Assert.Equal(11, Manager(0).level);
        Assert.False(Manager(1).IsLocked);
        Assert.True(Manager(2).IsLocked);
        // The row's text is refreshed as frames run, so it needs them before it shows the gain in
        // place of the lock text.
        g.Frames(31);
        Assert.Equal("+69.5a", g.Text("SecUpgradeBtnRow_1/Detail"));

        g.Restart();
        g.Frames(1);
        Assert.False(Manager(1).IsLocked);
        Assert.True(Manager(2).IsLocked);
    }

    [Fact]
    public void Unlocks_chain_at_start_as_far_as_the_stored_levels_reach()
    {
        using var g = new GameFixture();
        for (int i = 0; i < 4; i++) g.Store.SetInt(Manager(i).upgradeName + Prefix + "_level", 11);
        g.Restart();
        g.Frames(1);
        // Four managers at level 11 open the four after them, so 0 to 4 are open and the fifth,
        // still at level 1, ends the chain.
        Assert.Equal(Enumerable.Range(0, 12).Select(i => i > 4), Data.secUpgradeBtns.Select(m => m.IsLocked));
    }

    [Fact]
    public void A_locked_manager_ignores_its_buy_press_without_a_warning()
    {
        using var g = new GameFixture();
        // The large balance means that a shortage of hearts cannot be why nothing is bought.
        SetGold(BigInteger.Pow(10, 40));
        g.Frames(31);
        var before = Snapshot(g);
        Manager(1).PurchaseUpgrade();
        Assert.Equal(-1, ShownWarning());
        Assert.Equal(before, Snapshot(g));
        Assert.Equal(1, Manager(1).level);
    }

    [Fact]
    public void Buying_a_manager_short_of_hearts_shows_the_warning_and_changes_nothing()
    {
        using var g = new GameFixture();
        SetGold(Manager(0).currentCost - 1);
        var before = Snapshot(g);
        Manager(0).PurchaseUpgrade();
        Assert.Equal(0, ShownWarning());
        Assert.Equal(before, Snapshot(g));
    }

    /// <summary>
    /// The first case stores a multiplier of 20 with the boost off and still expects 1000, so the
    /// stored choice alone must not raise income.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 1000)]
    [InlineData(true, 20, 20_000)]
    [InlineData(true, 100, 100_000)]
    public void Every_second_pays_the_per_second_income_times_the_boost_while_it_runs(bool boosted, int multiplier, int perSecond)
    {
        using var g = new GameFixture();
        g.Store.SetInt("SecMultiply_" + Prefix, multiplier);
        Data.SecItembool = boosted;
        var payments = new List<BigInteger>();
        var last = Gold(g);
        // Five seconds at 60 frames each. Each change of the stored balance counts as one payment,
        // so a missed, split or extra one alters the list.
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            g.Frames(1);
            var now = Gold(g);
            if (now != last) payments.Add(now - last);
            last = now;
        }
        Assert.Equal(Enumerable.Repeat(new BigInteger(perSecond), 5), payments);
    }
}
