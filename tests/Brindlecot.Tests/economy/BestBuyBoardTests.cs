using System.Numerics;
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class BestBuyBoardTests
{
    /// <summary>Frames that hold a whole refresh begun after a change, wherever the board's round was.</summary>
    private const int Refreshed = 70;

    private static bool Marked(GameFixture g, string path) => g.Object(path).ActiveSelf;

    [Fact]
    public void A_fresh_game_shows_each_rows_payback_in_its_language_and_leaves_locked_rows_blank()
    {
        using var g = new GameFixture();
        g.Frames(2);
        // The first manager: 400a for 10a a second; the tap upgrade: 30a for 0.6a a tap at three taps a second.
        Assert.Equal("pays back in 40 s", g.Text("SecUpgradeBtnRow_0/PaybackText"));
        Assert.Equal("pays back in 17 s", g.Text("ClickButtonRow/PaybackText"));
        Assert.Equal("", g.Text("SecUpgradeBtnRow_1/PaybackText"));

        // The developer key switches the language; the lines follow at once.
        g.Key("1");
        Assert.Equal("회수까지 40초", g.Text("SecUpgradeBtnRow_0/PaybackText"));
    }

    [Fact]
    public void A_purchase_that_changes_the_incomes_moves_the_mark_at_once_in_its_panel_and_on_the_tabs()
    {
        using var g = new GameFixture();
        g.Frames(2);
        NoIncomePerSecond();
        SetGold(BigInteger.Parse("1000000000000"));
        var tap = Data.clickButton!;
        var paws = TapRow(g, 0);
        // At 1000 a tap: the tap upgrade adds 600 a tap for 18000 (10 s), the 5 % row adds 50 a tap for 2250 (15 s).
        tap.currentCost = 18000;
        paws.currentCost = 2250;
        paws.PercentInt = 5;
        Data.secUpgradeBtns[0].currentCost = BigInteger.Parse("1000000000");
        g.Frames(31);
                Assert.True(Marked(g, "ClickButtonRow/BestBuy"));
        Assert.False(Marked(g, "TapPerNonBtnRow_0/BestBuy"));
        Assert.True(Marked(g, "Tab_0/BestBuyTab"));
        Assert.False(Marked(g, "Tab_2/BestBuyTab"));

        // One level: the tap income is 1600, so the upgrade now pays back in 12 s and the row in 9 s.
        tap.upgradeBtn!.Click();
        Assert.Equal(2, tap.level);
        Assert.False(Marked(g, "ClickButtonRow/BestBuy"));
        Assert.True(Marked(g, "TapPerNonBtnRow_0/BestBuy"));

        // A cheap manager is now the best buy of all: the tab star moves with the next refresh.
        Data.secUpgradeBtns[0].currentCost = 100;
        paws.upgradeBtn!.Click();
        Assert.True(Marked(g, "Tab_2/BestBuyTab"));
        Assert.False(Marked(g, "Tab_0/BestBuyTab"));
        Assert.True(Marked(g, "SecUpgradeBtnRow_0/BestBuy"));
    }

    [Fact]
    public void A_row_that_adds_nothing_says_so_and_is_never_the_best_buy()
    {
        using var g = new GameFixture();
        g.Frames(2);
        // Percentages of a base below 100 add nothing.
        Data.goldTapClick = 99;
        SetGold(BigInteger.Parse("1000000000000"));
        g.Frames(31);
        Assert.Equal("never pays back", g.Text("TapPerNonBtnRow_0/PaybackText"));
        Assert.False(Marked(g, "TapPerNonBtnRow_0/BestBuy"));
    }

    [Fact]
    public void Rows_follow_their_inputs_between_purchases_the_balance_the_incomes_and_a_lifted_lock()
    {
        using var g = new GameFixture();
        g.Frames(2);
        NoIncomePerSecond();
        SetGold(0);
        Data.goldTapClick = 1000;
        var paws = TapRow(g, 0);
        // 3000 a second from taps. The tap upgrade: 27000 for 1800 a second pays back in 15 s, 9 s away;
        // the 5 % row: 2400 for 150 a second pays back in 16 s, 1 s away.
        Tap.currentCost = 27000;
        paws.currentCost = 2400;
        paws.PercentInt = 5;
        g.Frames(Refreshed);
        Assert.True(Marked(g, "TapPerNonBtnRow_0/BestBuy"));

        // Only the balance moves: both are affordable now, and the shorter payback wins.
        SetGold(BigInteger.Parse("1000000000000"));
        g.Frames(Refreshed);
        Assert.True(Marked(g, "ClickButtonRow/BestBuy"));
        Assert.False(Marked(g, "TapPerNonBtnRow_0/BestBuy"));

        // Only the tap income moves: ten times the income, a tenth of the wait.
        Data.goldTapClick = 10000;
        g.Frames(Refreshed);
        Assert.Equal("pays back in 2 s", g.Text("ClickButtonRow/PaybackText"));

        // A manager's lock lifted without a purchase gets its line.
        Assert.Equal("", g.Text("SecUpgradeBtnRow_1/PaybackText"));
        Data.secUpgradeBtns[1].UpgradeLock!.SetActive(false);
        g.Frames(Refreshed);
        Assert.NotEqual("", g.Text("SecUpgradeBtnRow_1/PaybackText"));
    }
}
