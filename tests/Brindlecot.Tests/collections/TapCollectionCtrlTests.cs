/*
 * Draws props at random through BoxTapRandomResult and checks what each draw changes: the counts,
 * the tap bonus, the "new" badge, the open menu panel and the pop-ups. A first copy marks the prop
 * as purchased, and later copies only raise its count. Since the outcome is random, the tests work
 * out which prop came up from the state around the draw.
 */
using Brindlecot.Economy;
using static Brindlecot.Tests.Collections.CollectionScene;

namespace Brindlecot.Tests.Collections;

public sealed class TapCollectionCtrlTests
{
    [Fact]
    public void A_new_prop_adds_ten_points_of_tap_bonus_each_copy_one_and_the_tap_pays_them()
    {
        using var g = Started(new GameFixture());
        var data = DataController.Instance;
        // With a base of 1000, one percent point is worth exactly 10 gold, so the sum below has no
        // rounding.
        data.goldTapClick = 1000;
        int n = Props.tapCollectInfo.Length;
        var box = Pool.objectList[0];
        int expected = 0;
        for (int i = 0; i < 40; i++)
        {
            // Ownership and counts are copied before the draw because the draw changes both.
            // Single then finds the one prop whose count rose by one, and fails if there is none
            // or more than one.
            var owned = Props.tapCollectInfo.Select(c => c.isPurchased).ToArray();
            var counts = Props.tapCollectInfo.Select(c => c.count).ToArray();
            Props.BoxTapRandomResult(box);
            int drawn = Enumerable.Range(0, n).Single(k => Props.tapCollectInfo[k].count == counts[k] + 1);
            expected += owned[drawn] ? 1 : 10;
            Assert.Equal(expected, data.TotalTapPercent_collect);
            Assert.True(Props.tapCollectInfo[drawn].gameObject.ActiveSelf);
        }
        int distinct = Props.tapCollectInfo.Count(c => c.isPurchased);
        Assert.Equal(distinct, Props.CurrentTapCollect);
        Assert.Equal(distinct + "/" + n, Props.TapCollectCountText!.Text);
        // With 12 different props among the 40 draws, this is 10 * 12 + 28 = 148 points, and the
        // tap pays 1000 + 1480 plus 10 for each point of TotalTapPercent_non.
        Assert.Equal(10 * distinct + (40 - distinct), expected);
        Assert.Equal(1000 + 10 * expected + data.TotalTapPercent_non * 10, data.GetGoldTapClick());

        // After the restart, Props finds the new scene's collection, so the counts and visible
        // props checked below must have come back from the save.
        g.Restart();
        g.Frames(2);
        Assert.Equal(distinct, Props.tapCollectInfo.Count(c => c.gameObject.ActiveSelf));
        Assert.Equal(40, Props.tapCollectInfo.Sum(c => c.count));
    }

    /// <summary>
    /// Auto tap or the tap boost keeps the panel from opening. The boost set through SecItembool
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, true)]
    public void A_new_prop_opens_the_collection_panel_unless_the_auto_tap_or_the_tap_boost_runs(bool auto, bool tapBoost, bool secBoost, bool opens)
    {
        using var g = Started(new GameFixture());
        var parts = Economy.EconomyScene.Tap;
        parts.TapItembool = tapBoost;
        AutoItemCtrl.instance!.Autobool = auto;
        DataController.Instance.SecItembool = secBoost;
        var menu = Brindlecot.Collections.ScrollButtonListCtrl.instance!;
        // Another tab is opened first, so the test can tell a switch to the collection panel from
        // a menu left as it was.
        menu.OpenTab(4);
        Props.BoxTapRandomResult(Pool.objectList[0]);
        var panel = menu.ScrollList[1];
        Assert.Equal(opens, menu.bottomPanel == panel);
        var card = Props.tapCollectInfo.Single(c => c.isPurchased);
        // The badge appears in all four cases, whether or not the panel opened.
        Assert.True(card.newIcon!.ActiveSelf);
    }

    [Fact]
    public void A_copy_keeps_the_badge_where_it_was_and_an_open_collection_panel_stays_open()
    {
        using var g = Started(new GameFixture());
        var menu = Brindlecot.Collections.ScrollButtonListCtrl.instance!;
        var box = Pool.objectList[0];
        Props.BoxTapRandomResult(box);
        var first = Props.tapCollectInfo.Single(c => c.isPurchased);
        Assert.Equal(menu.ScrollList[1], menu.bottomPanel);
        // Draws until a second different prop turns up. Any copies on the way must leave the panel
        // open, not toggle it shut.
        while (Props.tapCollectInfo.Count(c => c.isPurchased) < 2)
        {
            Props.BoxTapRandomResult(box);
            Assert.Equal(menu.ScrollList[1], menu.bottomPanel);
        }
        var second = Props.tapCollectInfo.Single(c => c.isPurchased && c != first);
        Assert.True(second.newIcon!.ActiveSelf);
        // The badge has moved on: a second new prop takes it from the first.
        Assert.False(first.newIcon!.ActiveSelf);
    }

    [Fact]
    public void Ten_pop_ups_at_most_show_and_a_further_prop_is_still_recorded()
    {
        using var g = Started(new GameFixture());
        var popups = Brindlecot.Collections.TapPopupCtrl.instance!;
        // No frame runs between the eleven draws, so no pop-up can finish and free its place for
        // the last one.
        for (int i = 0; i < 11; i++) Props.BoxTapRandomResult(Pool.objectList[0]);
        Assert.Equal(10, popups.objectList.Count(p => p.ActiveSelf));
        Assert.Equal(11, Props.tapCollectInfo.Sum(c => c.count));
        g.Wait(2f);
        Assert.Equal(0, popups.objectList.Count(p => p.ActiveSelf));
    }
}
