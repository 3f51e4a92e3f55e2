/*
 * Covers the timed boosts bought with gems. OnClickBtn takes the price, switches the effect on and
 * starts a countdown that the radial slider shows; when it runs out, the effect ends and the
 * buttons unlock. The effects live on other objects, so the tests check both the item and the
 * object it acts on. The time left is stored, which lets a paid boost go on after a restart.
 */
using Brindlecot.Economy;
using Brindlecot.Rewards;
using static Brindlecot.Tests.Rewards.RewardScene;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

public sealed class ItemRadialTimerTests
{
    /// <summary>
    /// The price is ten gems and the limit is inclusive: 10 runs the boost and leaves 0, while 9 is
    /// refused and left untouched.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Auto_tap_needs_ten_gems_and_without_them_shows_the_warning_and_the_shop(int gems, bool runs)
    {
        using var g = Started(new GameFixture());
        SetGems(g, gems);
        var item = Item(g, ItemType.AutoItem);

        item.OnClickBtn();

        Assert.Equal(runs, item.canSlider);
        Assert.Equal(runs, AutoItemCtrl.instance!.Autobool);
        Assert.Equal(runs ? 0 : 9, Gems(g));
        // Both flags are needed, because ActiveSelf on the child says nothing about its parent
        // being hidden.
        Assert.Equal(!runs, Language.Warningbar!.Children[1].ActiveSelf && Language.Warningbar.ActiveSelf);
        // A refusal opens list 4 as the bottom panel. A successful purchase leaves no panel open.
        Assert.Equal(runs ? null : Brindlecot.Collections.ScrollButtonListCtrl.instance!.ScrollList[4], Brindlecot.Collections.ScrollButtonListCtrl.instance!.bottomPanel);
    }

    [Theory]
    [InlineData(ItemType.TapItem)]
    [InlineData(ItemType.SecItem)]
    public void A_multiplier_boost_costs_the_current_multiplier_runs_its_time_and_then_ends(ItemType type)
    {
        using var g = Started(new GameFixture());
        var multiply = MultiplyValueCtrl.instance!;
        // The multiplier is the price, so it must be chosen before the press: 60 gems − 50 leaves
        // 10.
        multiply.Multiply_x50();
        SetGems(g, 60);
        var item = Item(g, type);

        item.OnClickBtn();
        Assert.Equal(10, Gems(g));
        Assert.True(Effect(type));
        Assert.Equal(1f, item.itemSlider!.FillAmount);
        g.Wait(item.maxtime / 2);
        Assert.InRange(item.itemSlider.FillAmount, 0.45f, 0.55f);
        // The multiplier is locked as well as the item while the boost runs, so it cannot change
        // under a running boost.
        Assert.False(multiply.MultiplyBtn!.Interactable);
        Assert.False(item.button!.Interactable);

        // The extra half second carries the countdown safely past its end despite the frame steps.
        g.Wait(item.maxtime / 2 + 0.5f);
        Assert.False(item.canSlider);
        Assert.False(Effect(type));
        Assert.True(multiply.MultiplyBtn.Interactable);
        Assert.True(item.button.Interactable);
        Assert.Equal(0, item.StoredTimeLeft);
    }

    [Fact]
    public void The_tap_boost_multiplies_each_tap_by_the_multiplier()
    {
        using var g = Started(new GameFixture());
        SetGems(g, 10);
        var data = DataController.Instance;
        // The plain tap value is read before the boost starts, so it can serve as the base for the
        // factor of ten.
        var tap = data.GetGoldTapClick();
        Item(g, ItemType.TapItem).OnClickBtn();
        var before = data.gold;
        data.clickButton!.OnClick();
        Assert.Equal(before + tap * 10, data.gold);
    }

    [Fact]
    public void A_paid_boost_goes_on_after_a_restart_with_the_time_it_had_left()
    {
        using var g = Started(new GameFixture());
        // Two boosts at ten gems each leave 10, and the same 10 after the restart shows that
        // resuming charges nothing.
        SetGems(g, 30);
        var tap = Item(g, ItemType.TapItem);
        tap.OnClickBtn();
        var auto = Item(g, ItemType.AutoItem);
        auto.OnClickBtn();
        g.Wait(tap.maxtime / 2);
        float left = tap.updateTime, autoLeft = auto.updateTime;

        Away(g, 3600); // time closed does not count
        g.Restart();
        g.Frames(2);

        tap = Item(g, ItemType.TapItem);
        Assert.True(tap.canSlider);
        // The resumed time may be up to 1.1 seconds short, which covers the frames run since and
        // any gap since the last save, but it may not be longer than before.
        Assert.InRange(tap.updateTime, left - 1.1f, left);
        Assert.True(DataController.Instance.clickButton!.TapItembool);
        Assert.True(AutoItemCtrl.instance!.Autobool);
        Assert.True(tap.RunningBadge!.ActiveSelf);
        Assert.Equal(10, Gems(g));
        g.Wait(left + 1);
        Assert.False(tap.canSlider);
        // The auto boost outlasts the tap boost by this difference. The second already added to
        // the wait above takes it past its end.
        g.Wait(autoLeft - left);
        Assert.False(AutoItemCtrl.instance.Autobool);
    }

    /// <summary>
    /// The tap effect is a flag on the click button and the other one a flag on the data
    /// controller. A type other than TapItem reads the latter.
    /// </summary>
    private static bool Effect(ItemType type) =>
        type == ItemType.TapItem ? DataController.Instance.clickButton!.TapItembool : DataController.Instance.SecItembool;
}
