/*
 * Checks the central data object that holds balances, incomes and row progress and keeps them in
 * the store. The early tests cover defaults, the income formulas, the store keys and damaged
 * values. The later ones run whole scenes: they buy through the panels, restart and compare the
 * state, check the income paid as a scene starts, and press faster than the balance allows. The
 * data is reached through DataController.Instance, which creates its object when the scene has
 * none.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Tests.Economy;

public class DataControllerTests
{
    [Fact]
    public void A_fresh_store_reads_its_defaults_and_writes_nothing()
    {
        using var game = new GameFixture();
        // Keys that exist before the first read are set aside, so the last check looks only at
        // keys that reading added.
        var before = game.Store.Entries().Select(e => e.Key).ToHashSet();
        var data = DataController.Instance;
        // 50a to start with, and the first second's 1a, paid as the scene starts.
        Assert.Equal(new BigInteger(51000), data.gold);
        // The second read shows that reading the balance does not itself change it.
        Assert.Equal(new BigInteger(51000), data.gold);
        Assert.Equal(3, data.Dia);
        Assert.Equal(new BigInteger(1000), data.goldTapClick);
        Assert.Equal(new BigInteger(1000), data.goldSecClick);
        Assert.Equal(BigInteger.Zero, data.goldSecClickUpgrade);
        Assert.Equal(0, data.TotalTapPercent_non + data.TotalTapPercent_collect + data.TotalSecPercent_non);
        Assert.Equal(new BigInteger(1000), data.GetGoldTapClick());
        Assert.Equal(new BigInteger(1000), data.GetGoldSecClick());
        Assert.DoesNotContain("GoldTumblewick", game.Store.Entries().Select(e => e.Key).Except(before));
    }

    /// <summary>
    /// Dividing first drops the part below a hundred: 1250 at 10 % gives 12 × 10 = 120 and so 1370,
    /// where multiplying first would give 1375. A base of 99 gains nothing at all.
    /// </summary>
    [Theory]
    [InlineData("1000", 5, 10, "1150")]
    [InlineData("99", 50, 50, "99")]
    [InlineData("1250", 10, 0, "1370")]
    public void Tap_income_divides_before_it_multiplies(string tap, int percent, int collect, string expected)
    {
        using var game = new GameFixture();
        var data = DataController.Instance;
        data.goldTapClick = BigInteger.Parse(tap);
        data.TotalTapPercent_non = percent;
        data.TotalTapPercent_collect = collect;
        Assert.Equal(BigInteger.Parse(expected), data.GetGoldTapClick());
    }

    [Fact]
    public void Per_second_income_adds_what_was_bought_then_the_care_bonus()
    {
        using var game = new GameFixture();
        var data = DataController.Instance;
        data.goldSecClickUpgrade = 500;
        data.TotalSecPercent_non = 20;
        // The bonus applies to the base and the bought income together: 1500 + 15 × 20 = 1800. On
        // the base alone it would come to 1700.
        Assert.Equal(new BigInteger(1800), data.GetGoldSecClick());
    }

    [Fact]
    public void A_row_never_saved_loads_level_one_and_its_start_cost_then_keeps_what_it_saved()
    {
        using var game = new GameFixture();
        var data = DataController.Instance;
        // A bare row is enough, because its name alone decides the store keys and its start texts
        // supply the values for a first load.
        var row = new SecUpgradeBtn { upgradeName = "TestRow", startCurrentCost = "1234", startgoldByUpgrade = "77" };
        data.LoadSecUpgradeBtn(row);
        Assert.Equal((1, new BigInteger(1234), new BigInteger(77)), (row.level, row.currentCost, row.goldByUpgrade));
        row.level = 4;
        row.currentCost = 999;
        data.SaveSecUpgradeBtn(row);
        Assert.Equal(4, game.Store.GetInt("TestRowTumblewick_level"));
        Assert.Equal("999", game.Store.GetString("TestRowTumblewick_cost"));
        // The income was not touched after loading, yet saving writes it along with the level and
        // the cost.
        Assert.Equal("77", game.Store.GetString("TestRowTumblewick_goldByUpgrade"));
    }

    [Fact]
    public void Level_pass_keys_start_with_the_store_objects_name()
    {
        using var game = new GameFixture();
        var row = new LvPassInfo { itemName = "Lv5", isPurchased = true };
        DataController.Instance.SaveLvPassInfo(row);
        // The key is the data object's name followed by the item's, in exactly this spelling.
        // Renaming the object would leave purchases already saved under keys that are no longer
        // read.
        Assert.Equal(1, game.Store.GetInt("DataCountrollerLv5_isPurchased"));
    }

    /// <summary>
    /// Only plain digits count as an amount, so even 1e5 is refused.
    /// </summary>
    [Theory]
    [InlineData("12ab")]
    [InlineData("")]
    [InlineData("1e5")]
    public void A_stored_amount_that_is_not_digits_reads_as_its_default_and_is_logged(string damaged)
    {
        using var game = new GameFixture();
        game.Store.SetString("GoldTumblewick", damaged);
        // The damaged text was written after the scene had paid its first second, so the plain
        // default of 50000 also shows that the balance is read from the store and not from a
        // remembered copy.
        Assert.Equal(new BigInteger(50000), DataController.Instance.gold);
        Assert.Contains(game.Host.Services.Log.Recent, l => l.Contains("GoldTumblewick"));
        // Reading must leave the damaged text in place and not overwrite it with the default.
        Assert.Equal(damaged, game.Store.GetString("GoldTumblewick"));
    }

    [Fact]
    public void Without_a_store_in_the_scene_the_first_access_creates_one()
    {
        using var game = new GameFixture();
        var existing = DataController.Instance.gameObject;
        game.Scene.Destroy(existing);
        // One frame lets the destruction finish before the next access looks for the object.
        game.Frames(1);
        var made = DataController.Instance;
        Assert.NotSame(existing, made.gameObject);
        // The new object needs this same name, since the level pass keys begin with it.
        Assert.Equal("DataCountroller", made.gameObject.Name);
        Assert.False(made.gameObject.IsDestroyed);
    }

    /// <summary>
    /// Gathers row and player level progress into one value that can be compared before and after a
    /// restart. The lists are joined into text because arrays inside a tuple would compare by
    /// reference. It goes through Instance on each call, so it reads the scene that is current
    /// then.
    /// </summary>
    private static object RowState() => (
        DataController.Instance.clickButton!.level, DataController.Instance.clickButton.currentCost,
        string.Join(",", DataController.Instance.secUpgradeBtns.Select(m => $"{m.level}/{m.currentCost}/{m.goldByUpgrade}/{m.IsLocked}")),
        string.Join(",", DataController.Instance.secPerNonBtns.Select(c => $"{c.level}/{c.currentCost}")),
        MyLevelCtrl.instance!.level, MyLevelCtrl.instance.current, MyLevelCtrl.instance.max);

    [Fact]
    public void A_restart_keeps_every_level_cost_and_balance_bought_through_the_panels()
    {
        using var game = Tests.Economy.EconomyScene.Loaded(new GameFixture());
        // Enough hearts for the purchases in the script, so none is refused for want of balance.
        DataController.Instance.gold = BigInteger.Pow(10, 12);
        Assert.Equal("", game.Script(
            "press Tab_0", "wait 0.5", "press ClickButtonRow/BuyButton", "press ClickButtonRow/BuyButton", "press TapPerNonBtnRow_0/BuyButton",
            "press Tab_2", "wait 0.5", "press SecUpgradeBtnRow_0/BuyButton", "press SecUpgradeBtnRow_0/BuyButton",
            "background 30",
            "press Tab_3", "wait 0.5", "press SecPerNonBtnRow_0/BuyButton",
            "key L", "key C", "press LevelUpPanel/Card/BonusButton"));
        // Two purchases from level 1 make 3. This proves the presses really bought something;
        // otherwise the comparison after the restart would hold with nothing to keep.
        Assert.Equal(3, DataController.Instance.clickButton!.level);
        Assert.Equal(3, DataController.Instance.secUpgradeBtns[0].level);
        var rows = RowState();
        // The values are copied as text now, because the store goes on changing once the game
        // restarts.
        var stored = game.Store.Entries().ToDictionary(e => e.Key, e => e.Value.ToString());
        var gold = DataController.Instance.gold;

        game.Restart();
        // The new scene pays its first second at once, with the income the bought managers and care give.
        Assert.Equal(gold + DataController.Instance.GetGoldSecClick(), DataController.Instance.gold);
        game.Frames(1);
        Assert.Equal(rows, RowState());
        // A new player starts with 3, so this also covers the 15 gained while the script ran.
        Assert.Equal(18, DataController.Instance.Dia);
        // The launch counter notes the moment the game was left, which a restart moves on.
        foreach (var (key, value) in stored)
            // The lifetime statistics (play time, hearts earned) are written at quit as well.
            if (key is not ("GoldTumblewick" or "lastAccessedDate") && !key.StartsWith("stat", StringComparison.Ordinal)) Assert.Equal(value, game.Store.Entries().Single(e => e.Key == key).Value.ToString());
    }

    /// <summary>
    /// At launch the income is the basic 1000, shown as +1a. The other two cases first add 4000
    /// bought income, so their new scene pays 5000.
    /// </summary>
    [Theory]
    [InlineData("launch", "+1a")]
    [InlineData("restart", "+5a")]
    [InlineData("reload", "+5a")]
    public void Every_scene_start_credits_and_shows_the_first_seconds_income_at_once(string start, string label)
    {
        using var game = new GameFixture();
        var before = new BigInteger(50000);
        if (start != "launch")
        {
            DataController.Instance.goldSecClickUpgrade = 4000;
            // Read after the first scene has already been paid, so the only difference left is the
            // payment of the scene started below. For a launch, that scene is the fixture's own
            // and the start is the default 50000.
            before = DataController.Instance.gold;
        }
        if (start == "restart") game.Restart();
        if (start == "reload")
        {
            DataController.Instance.ResetScene();
            game.Frames(1);
        }
        var shown = Brindlecot.Rewards.CoinsManager.instance!.coinValueList!.objectList.Where(l => l.gameObject.ActiveSelf).ToList();
        Assert.Equal(before + DataController.Instance.GetGoldSecClick(), DataController.Instance.gold);
        // Exactly one label may be showing, so an income credited or shown twice at the start
        // would fail here.
        Assert.Equal(label, Assert.Single(shown).coinNumObject!.Children[0].GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void Presses_however_fast_buy_only_what_the_balance_pays_for_and_never_leave_it_negative()
    {
        using var game = new GameFixture();
        var data = DataController.Instance;
        var manager = data.secUpgradeBtns[0];
        var tap = data.clickButton!;
        // Prices fixed here, so the case holds whatever the shipped tuning: 25000 + 30000 − 1 buys the manager and the care row only.
        manager.currentCost = 25000;
        tap.currentCost = 30000;
        data.secPerNonBtns[0].currentCost = 25000;
        // The 54999 hearts pay the manager and leave 29999, one short of the tap upgrade. The care
        // row then takes 25000 and leaves 4999. The order of calls in the loop matters: with the
        // tap upgrade first, the remaining 24999 would buy neither of the others.
        data.gold = manager.currentCost + tap.currentCost - 1;
        // No frame runs inside the loop, so no income arrives between the purchases.
        for (int i = 0; i < 50; i++)
        {
            manager.PurchaseUpgrade();
            tap.PurchaseUpgrade();
            data.secPerNonBtns[0].PurchaseUpgrade();
            Assert.True(data.gold >= 0);
        }
        Assert.Equal((2, 1, 2), (manager.level, tap.level, data.secPerNonBtns[0].level));
        Assert.Equal(new BigInteger(4999), data.gold);
    }
}
