/*
 * Follows the two-step guide through real purchases. The first tap upgrade swaps bar 0 for bar 1,
 * the second hides both and sets TutoCheck, and the step reached is stored so that a restart
 * resumes there.
 */
using Brindlecot.Economy;
using Brindlecot.Rewards;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

public sealed class GuideQuest_CtrlTests
{
    /// <summary>
    /// The visibility of both guide bars as a pair, so one assertion also catches both showing at
    /// once.
    /// </summary>
    private static (bool, bool) Bars(GameFixture g) => (g.Object("Guidbar_0").ActiveSelf, g.Object("Guidbar_1").ActiveSelf);

    private static void Buy(GameFixture g, ClickButton row)
    {
        // Gold is set to exactly the current cost, which rises with upgrades, so the purchase is
        // affordable at any level.
        DataController.Instance.gold = row.currentCost;
        row.PurchaseUpgrade();
        g.Frames(1);
    }

    [Fact]
    public void Two_tap_upgrades_walk_through_the_guide_and_a_restart_resumes_where_it_was()
    {
        using var g = Started(new GameFixture());
        Assert.Equal((true, false), Bars(g));

        Buy(g, TapRow(g));
        Assert.Equal((false, true), Bars(g));
        Assert.Equal(1, GuideQuest_Ctrl.instance!.GuideTutoLevel);
        g.Restart();
        g.Frames(1);
        Assert.Equal((false, true), Bars(g));

        Buy(g, TapRow(g));
        Assert.Equal((false, false), Bars(g));
        Assert.Equal(1, Game.TutoCheck);
        // Finishing is recorded in TutoCheck, while the stored level stays at 1. The default of −1
        // tells a missing key from a stored 0.
        Assert.Equal(1, g.Store.GetInt("GuideTutoLevel_Duskharrow", -1));
    }

    [Fact]
    public void With_the_guide_done_no_bar_shows_and_purchases_leave_it_alone()
    {
        using var g = new GameFixture();
        // The flag is written to the store first and the game restarted after, so the new scene
        // starts with the guide done.
        g.Store.SetInt("TutoCheck_" + Prefix, 1);
        g.Restart();
        Started(g);
        Assert.Equal((false, false), Bars(g));
        Buy(g, TapRow(g));
        Assert.Equal((false, false), Bars(g));
        Assert.Equal(1, Game.TutoCheck);
        Assert.Equal(0, GuideQuest_Ctrl.instance!.GuideTutoLevel);
    }

    /// <summary>
    /// A step number other than the one the guide is waiting for must neither move the bars nor
    /// finish it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void Other_steps_do_nothing(int step)
    {
        using var g = Started(new GameFixture());
        GuideQuest_Ctrl.instance!.GQcurrentPlus(step);
        Assert.Equal((true, false), Bars(g));
        Assert.Equal(0, Game.TutoCheck);
    }
}
