/*
 * Covers the rows that sell percentage bonuses, for taps and for per-second income. A purchase
 * takes the price from the balance, raises the row's level and price, and adds its percentage to a
 * shared total that the income is computed from. Tests set the balance directly, then buy through
 * the row's own method.
 */
using System.Numerics;
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class PercentUpgradeRowTests
{
    [Fact]
    public void A_tap_bonus_purchase_raises_the_tap_total_and_so_the_tap_income()
    {
        using var g = new GameFixture();
        var row = TapRow(g, 0);
        // A balance equal to the price is enough and leaves exactly zero; 5 percent on the 1000
        // base then gives 1050.
        SetGold(row.currentCost);
        Assert.Equal(5, row.PercentInt);
        row.PurchaseUpgrade();
        Assert.Equal(5, Data.TotalTapPercent_non);
        Assert.Equal(new BigInteger(1050), Data.GetGoldTapClick());
        Assert.Equal(BigInteger.Zero, Data.gold);
    }

    /// <summary>
    /// A row starts at level 1, so the first purchase reaches level 2 and the price is 1000 x 3^2 =
    /// 9000. A factor of 1 keeps the price fixed.
    /// </summary>
    [Theory]
    [InlineData("1000", 3, new[] { "9000", "27000", "81000" })]
    [InlineData("250000", 6, new[] { "9000000", "54000000", "324000000" })]
    [InlineData("7", 1, new[] { "7", "7", "7" })]
    public void After_each_purchase_the_price_is_the_first_price_times_the_factor_to_the_new_level(string first, int factor, string[] prices)
    {
        using var g = new GameFixture();
        var row = Data.secPerNonBtns[0];
        row.startCurrentCost = first;
        row.costPowInt = factor;
        // Loads the row again so that the replaced first price and factor take effect before
        // buying.
        row.LoadStart();
        SetGold(BigInteger.Pow(10, 20));
        var seen = new List<string>();
        foreach (var _ in prices)
        {
            row.PurchaseUpgrade();
            seen.Add(row.currentCost.ToString());
        }
        Assert.Equal(prices, seen);
        Assert.Equal(3 * row.PercentInt, Data.TotalSecPercent_non);
    }

    [Fact]
    public void Care_bonuses_of_different_rows_add_up_and_raise_the_per_second_income()
    {
        using var g = new GameFixture();
        SetGold(BigInteger.Pow(10, 30));
        Data.secPerNonBtns[0].PurchaseUpgrade();
        Data.secPerNonBtns[0].PurchaseUpgrade();
        Data.secPerNonBtns[1].PurchaseUpgrade();
        // Percentages add and do not compound: 16 percent on 1000 gives 1160.
        Assert.Equal(5 + 5 + 6, Data.TotalSecPercent_non);
        Assert.Equal(new BigInteger(1160), Data.GetGoldSecClick());
    }

    [Theory]
    [InlineData("en", 0, "take a walk")]
    [InlineData("en", 6, "take a bath")]
    [InlineData("en", 11, "ear cleaning")]
    [InlineData("ko", 6, "목욕하기")]
    public void Each_care_row_shows_its_care_action_as_title(string language, int row, string title)
    {
        using var g = new GameFixture(language);
        g.Frames(1);
        Assert.Equal(title, g.Text($"SecPerNonBtnRow_{row}/Title"));
    }

    [Fact]
    public void A_bought_row_keeps_its_button_in_step_with_the_balance()
    {
        using var g = new GameFixture();
        var row = Data.secPerNonBtns[0];
        SetGold(row.currentCost);
        row.PurchaseUpgrade();
        Assert.False(row.upgradeBtn!.Interactable);
        SetGold(row.currentCost);
        // Setting the balance does not refresh the button at once; the row catches up while the
        // game runs.
        g.Wait(0.6f);
        Assert.True(row.upgradeBtn.Interactable);
    }

    [Fact]
    public void Buying_a_bonus_short_of_hearts_or_at_its_last_level_changes_nothing()
    {
        using var g = new GameFixture();
        var row = TapRow(g, 1);
        SetGold(row.currentCost - 1);
        // Taken after the balance is set, so the comparison sees only what the refused purchase
        // would store.
        var before = Snapshot(g);
        row.PurchaseUpgrade();
        Assert.Equal(0, ShownWarning());
        Assert.Equal(before, Snapshot(g));

        row.level = row.maxlevel;
        // The price is covered here, so only the last level can stop the purchase.
        SetGold(row.currentCost);
        before = Snapshot(g);
        row.PurchaseUpgrade();
        Assert.True(row.UpgradeClear!.ActiveSelf);
        Assert.Equal(before, Snapshot(g));
    }
}
