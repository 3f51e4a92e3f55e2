/*
 * Checks tapping and the tap upgrade row: what a tap pays, how price and income grow with a
 * purchase, and when a purchase is refused. Most tests set a balance, call PurchaseUpgrade
 * directly and read the level, the balance, the labels or the store. The later ones follow what a
 * purchase sets off elsewhere, namely the puzzle button, the review request and the first-play
 * guide.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class ClickButtonTests
{
    [Fact]
    public void The_C_key_taps_once_and_pays_the_tap_income_into_the_store()
    {
        using var g = new GameFixture();
        g.Key("C");
        // The start balance of 50000 and the first second's 1000 are already there; the tap adds
        // 1000.
        Assert.Equal("52000", g.Store.GetString("GoldTumblewick"));
        Assert.Equal(BigInteger.One, Level.current);
    }

    [Fact]
    public void A_press_on_the_play_area_pays_a_tap()
    {
        using var g = Loaded(new GameFixture());
        NoIncomePerSecond();
        var before = Gold(g);
        g.Press("TapArea");
        Assert.Equal(new BigInteger(1000), Gold(g) - before);
    }

    /// <summary>
    /// The bonuses are added together first: 1000 + 10 × 15 = 1150. The stored multiplier then
    /// applies to that sum, so 50 times gives 57500.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "1150")]
    [InlineData(true, 50, "57500")]
    [InlineData(true, 100, "115000")]
    public void The_tap_boost_multiplies_the_effective_tap_income(bool boosted, int multiplier, string paid)
    {
        using var g = new GameFixture();
        Data.TotalTapPercent_non = 5;
        Data.TotalTapPercent_collect = 10;
        g.Store.SetInt("TapMultiply_" + Prefix, multiplier);
        Tap.TapItembool = boosted;
        var before = Gold(g);
        Tap.OnClick();
        Assert.Equal(BigInteger.Parse(paid), Gold(g) - before);
    }

    [Fact]
    public void Each_purchase_raises_the_tap_income_60_percent_and_the_price_95_percent_of_the_old_values()
    {
        // Growth is reckoned on whole hundreds. A price of 1950 rises by 19 × 95 = 1805 to 3755,
        // and an income of 2560 by 25 × 60 = 1500 to 4060.
        using var g = new GameFixture();
        Tap.currentCost = 1000;
        SetGold(1_000_000);
        var seen = new List<(int, string, string, string)>();
        for (int i = 0; i < 4; i++)
        {
            Tap.PurchaseUpgrade();
            seen.Add((Tap.level, Tap.currentCost.ToString(), Data.goldTapClick.ToString(), g.Text("ClickButtonRow/BuyButton/Price")));
        }
        Assert.Equal(
        [
            (2, "1950", "1600", "1.95a"), (3, "3755", "2560", "3.755a"), (4, "7270", "4060", "7.27a"), (5, "14110", "6460", "14.11a"),
        ], seen);
        Assert.Equal(new BigInteger(1_000_000 - 1000 - 1950 - 3755 - 7270), Data.gold);
        // The row shows the tap income after the next purchase: 6460 + 64 × 60 = 10300.
        Assert.Equal("10.3a / Tap", g.Text("ClickButtonRow/Detail"));
        Assert.Equal("5", g.Text("ClickButtonRow/LevelPill/LevelText"));
    }

    [Fact]
    public void Buying_with_exactly_the_price_succeeds_and_leaves_no_hearts()
    {
        using var g = new GameFixture();
        SetGold(Tap.currentCost);
        Tap.PurchaseUpgrade();
        Assert.Equal(2, Tap.level);
        Assert.Equal(BigInteger.Zero, Data.gold);
    }

    [Fact]
    public void Buying_short_of_hearts_shows_the_warning_and_changes_nothing()
    {
        using var g = new GameFixture();
        SetGold(Tap.currentCost - 1);
        g.Frames(31);
        Assert.False(Tap.upgradeBtn!.Interactable);
        var before = Snapshot(g);
        // Called directly, past the greyed button, so the method's own balance check has to
        // refuse.
        Tap.PurchaseUpgrade();
        Assert.Equal(0, ShownWarning());
        Assert.Equal(before, Snapshot(g));
        Assert.Equal(1, Tap.level);
    }

    [Fact]
    public void At_the_last_level_the_row_shows_its_cover_and_sells_nothing()
    {
        using var g = new GameFixture();
        Tap.level = Tap.maxlevel;
        // Ten times the price rules out the balance as the reason for the refusal, leaving only
        // the level.
        SetGold(Tap.currentCost * 10);
        var before = Snapshot(g);
        Tap.PurchaseUpgrade();
        Assert.True(Tap.UpgradeClear!.ActiveSelf);
        Assert.Equal(before, Snapshot(g));
    }

    /// <summary>
    /// The first number is the level before the purchase, so 9 buys level 10 and 14 buys level 15.
    /// The review request needs exactly 15 and no earlier review; starting from 15 is already too
    /// late.
    /// </summary>
    [Theory]
    [InlineData(9, 0, true, false)]
    [InlineData(14, 0, true, true)]
    [InlineData(14, 1, true, false)]
    [InlineData(15, 0, true, false)]
    [InlineData(3, 0, false, false)]
    public void A_purchase_opens_the_puzzle_button_from_level_10_and_the_review_request_at_exactly_15(int from, int reviewed, bool puzzle, bool review)
    {
        using var g = new GameFixture();
        g.Store.SetInt("ReviewYesCheck_" + Prefix, reviewed);
        g.Store.SetInt(Tap.upgradeName + Prefix + "_level", from);
        // The stored level reaches the row only when a scene loads, hence the restart.
        g.Restart();
        g.Frames(1);
        SetGold(Tap.currentCost);
        Tap.PurchaseUpgrade();
        Assert.Equal(puzzle, GameManager.instance!.HexaButton!.ActiveSelf);
        Assert.Equal(review, GameManager.instance.ReviewPanel!.ActiveSelf);
    }

    [Fact]
    public void The_first_two_purchases_of_a_new_player_finish_the_first_play_guide()
    {
        using var g = new GameFixture();
        SetGold(10_000_000);
        Tap.PurchaseUpgrade();
        Assert.Equal(1, GuideQuest_Ctrl.instance!.GuideTutoLevel);
        // The finished guide is recorded in the store, and one purchase must not be enough to set
        // it.
        Assert.Equal(0, g.Store.GetInt("TutoCheck_" + Prefix));
        Tap.PurchaseUpgrade();
        Tap.PurchaseUpgrade();
        Assert.Equal(1, g.Store.GetInt("TutoCheck_" + Prefix));
    }

    [Fact]
    public void A_new_player_can_make_both_guide_purchases_within_the_first_minute_without_tapping()
    {
        // The 51000 at the start pay the first price of 30000. The second is 58500, which the
        // remaining 21000 and a minute at 1000 a second cover.
        using var g = new GameFixture();
        Tap.PurchaseUpgrade();
        g.Wait(60);
        Tap.PurchaseUpgrade();
        Assert.Equal(3, Tap.level);
    }
}
