/*
 * Checks the awards of coins and gems made through MissionCoinList_call: the balance, the label
 * with the amount and the icons that fly to the counter. The call takes the kind, the number of
 * icons, the amount as digits and a source object. It credits the whole amount at once, so the
 * balance never depends on how many icons or labels are free. Icons come from a queue and go back
 * to it on landing, while labels take lanes and later awards join the newest one when the lanes
 * are full.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Tests.Rewards;

public class CoinsManagerTests
{
    /// <summary>
    /// Looked up on each use, because each test builds its own fixture and must not keep the
    /// manager of an earlier one.
    /// </summary>
    private static CoinsManager Coins => CoinsManager.instance!;

    /// <summary>
    /// An icon counts as flying while it is an active direct child of its root; idle ones are
    /// inactive.
    /// </summary>
    private static int Flying(GameObject root) => root.Children.Count(c => c.ActiveSelf);

    /// <summary>
    /// ShownOrder grows with each use, so the highest among the visible labels is the newest. At
    /// least one label must be showing, so call it after an award.
    /// </summary>
    private static CoinValue LastUsedLabel() =>
        Coins.coinValueList!.objectList.Where(l => l.gameObject.ActiveSelf).MaxBy(l => l.ShownOrder)!;

    private static List<CoinValue> Shown() => Coins.coinValueList!.objectList.Where(l => l.gameObject.ActiveSelf).ToList();

    /// <summary>
    /// Two rectangles are apart when one ends before the other begins on either axis. Touching
    /// edges count as apart: a box from 0 to 10 and one starting at 10 pass.
    /// </summary>
    private static bool Apart(RectF a, RectF b) =>
        a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;

    [Fact]
    public void A_tap_sized_award_credits_at_once_shows_the_unit_amount_and_flies_nothing()
    {
        using var game = new GameFixture();
        var before = DataController.Instance.gold;
        Coins.MissionCoinList_call("coin", 0, "1500", Coins.gameObject);
        Assert.Equal(before + 1500, DataController.Instance.gold);
        // Gold is written with unit letters, where a is a thousand: 1500 becomes 1.5a.
        Assert.Equal("+1.5a", LastUsedLabel().coinNumObject!.Children[0].GetComponent<TextLabel>()!.Text);
        Assert.Equal(0, Flying(Coins.CoinRoot!));
    }

    [Fact]
    public void Awards_that_take_turns_with_three_amounts_each_credit_their_own()
    {
        using var game = new GameFixture();
        var gold = DataController.Instance.gold;
        string[] pays = ["700", "30", "700", "30", "5", "700", "5", "30"];
        // A new string object each time, so that equal amounts are equal in content but not the
        // same reference. The sum is 2100 + 90 + 10 = 2200.
        foreach (var digits in pays) Coins.MissionCoinList_call("coin", 0, new string(digits), Coins.gameObject);
        Assert.Equal(gold + 700 * 3 + 30 * 3 + 5 * 2, DataController.Instance.gold);
    }

    [Fact]
    public void A_gem_award_adds_to_the_gem_balance_and_shows_plain_digits()
    {
        using var game = new GameFixture();
        Coins.MissionCoinList_call("dia", 3, "30", Coins.gameObject);
        // A fresh game starts with 3 gems, so 30 more make 33.
        Assert.Equal(33, DataController.Instance.Dia);
        Assert.Equal("+30", LastUsedLabel().coinNumObject!.Children[0].GetComponent<TextLabel>()!.Text);
        Assert.Equal(3, Flying(Coins.DiaRoot!));
    }

    [Fact]
    public void Only_idle_icons_fly_but_the_whole_amount_is_credited()
    {
        using var game = new GameFixture();
        int pool = Coins.coinsQueue.Count;
        var before = DataController.Instance.gold;
        // Uses all but 12 icons of the pool. The second award asks for 30 and gets the 12 that are
        // left, yet its full 1000 is credited.
        Coins.MissionCoinList_call("coin", pool - 12, "1", Coins.gameObject);
        Coins.MissionCoinList_call("coin", 30, "1000", Coins.gameObject);
        Assert.Equal(pool, Flying(Coins.CoinRoot!));
        Assert.Equal(before + 1 + 1000, DataController.Instance.gold);
    }

    [Fact]
    public void Every_landed_icon_plays_the_coin_sound_once_and_returns_to_its_queue()
    {
        using var game = new GameFixture();
        int pool = Coins.coinsQueue.Count;
        // Drops sounds recorded while the game started, so the count of 15 belongs to this award
        // alone.
        game.Audio.ClearRecord();
        Coins.MissionCoinList_call("coin", 15, "10", Coins.gameObject);
        // maxAnimDuration is the longest flight, so a little later all the icons have landed.
        game.Wait(Coins.maxAnimDuration + 0.1f);
        Assert.Equal(15, game.Audio.CountOf("coin"));
        Assert.Equal(pool, Coins.coinsQueue.Count);
        Assert.Equal(0, Flying(Coins.CoinRoot!));
    }

    [Fact]
    public void Sixty_awards_in_one_second_credit_all_sixty()
    {
        using var game = new GameFixture();
        var gold = DataController.Instance.gold;
        int dia = DataController.Instance.Dia;
        // No frame passes between the awards, so each one must be credited inside its own call.
        for (int i = 0; i < 60; i++)
        {
            Coins.MissionCoinList_call("coin", 0, "1000", Coins.gameObject);
            Coins.MissionCoinList_call("dia", 1, "2", Coins.gameObject);
        }
        Assert.Equal(gold + 60 * 1000, DataController.Instance.gold);
        Assert.Equal(dia + 60 * 2, DataController.Instance.Dia);
    }

    [Fact]
    public void Awards_beyond_a_few_labels_join_the_newest_which_shows_their_sum_and_no_two_labels_overlap()
    {
        using var game = new GameFixture();
        // Gold labels may already be showing when the game starts; their sum is taken first and
        // added to the expected total.
        var shownHearts = Shown().Where(l => !l.ShowsGems).Sum(l => (decimal)l.valueBig);
        for (int i = 0; i < 60; i++)
        {
            Coins.MissionCoinList_call("coin", 0, "1000", Coins.gameObject);
            Coins.MissionCoinList_call("dia", 1, "2", Coins.gameObject);
        }
        game.Frames(1);
        var labels = Shown();
        Assert.Equal(CoinValueList.LanesPerKind, labels.Count(l => l.ShowsGems));
        Assert.Equal(60 * 2, labels.Where(l => l.ShowsGems).Sum(l => int.Parse(l.value)));
        Assert.Equal(shownHearts + 60 * 1000, labels.Where(l => !l.ShowsGems).Sum(l => (decimal)l.valueBig));
        // The newest gold label has gathered 59 of the 60 awards, 59 * 1000, written as 59a; the
        // remaining 1000 sits on an earlier label.
        Assert.Equal("+59a", Text(labels.Where(l => !l.ShowsGems).MaxBy(l => l.ShownOrder)!));
        var rects = labels.Select(l => l.coinNumObject!.Children[0].CanvasRect).ToList();
        for (int i = 0; i < rects.Count; i++)
        {
            // Starting j at i + 1 compares each pair once and never a label with itself.
            for (int j = i + 1; j < rects.Count; j++)
                Assert.True(Apart(rects[i], rects[j]), $"labels {i} and {j} overlap: {rects[i]} {rects[j]}");
        }

        // Once they have gone, the next award takes the first lane again.
        game.Wait(CoinValue.LabelLifetimeSeconds + 0.05f);
        Coins.MissionCoinList_call("dia", 0, "1", Coins.gameObject);
        Assert.Equal(0, LastUsedLabel().Lane);
    }

    private static string Text(CoinValue label) => label.coinNumObject!.Children[0].GetComponent<TextLabel>()!.Text;

    [Fact]
    public void A_label_disappears_one_second_after_its_award()
    {
        using var game = new GameFixture();
        Coins.MissionCoinList_call("dia", 0, "1", Coins.gameObject);
        var label = LastUsedLabel();
        // The checks at 0.95 and 1.05 seconds enclose the one second without resting on the exact
        // frame.
        game.Wait(0.95f);
        Assert.True(label.gameObject.ActiveSelf);
        game.Wait(0.1f);
        Assert.False(label.gameObject.ActiveSelf);
    }

    /// <summary>
    /// The limit itself is outside: a camera size of exactly 10 keeps the normal font size, and
    /// anything below switches to 20.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(9.99f, true)]
    public void A_small_camera_sets_the_label_font_size_to_20(float cameraSize, bool becomes20)
    {
        using var game = new GameFixture();
        game.Scene.Camera.orthographicSize = cameraSize;
        Coins.MissionCoinList_call("dia", 0, "1", Coins.gameObject);
        var text = LastUsedLabel().coinNumObject!.Children[0].GetComponent<TextLabel>()!;
        Assert.Equal(becomes20, text.FontSize == 20f);
    }

    [Fact]
    public void Icons_fly_to_where_the_counter_is_now()
    {
        using var game = new GameFixture();
        // The counter is moved after the game has started and before the award, so a target
        // position stored at the start would no longer match.
        Coins.cointarget!.LocalPosition += new Vector3(40, 0, 0);
        var expected = Coins.cointarget.Position;
        Coins.MissionCoinList_call("coin", 1, "1", Coins.gameObject);
        Assert.Equal(expected, Coins.CointargetPosition);
    }

    [Fact]
    public void Award_labels_are_drawn_under_the_options_the_level_pass_and_the_level_up_card()
    {
        using var game = new GameFixture();
        // The list runs from back to front: a higher index is drawn later and therefore on top.
        var order = game.DrawOrder();
        int labels = order.IndexOf(Coins.coinValueList!.root!);
        Assert.True(labels > order.IndexOf(game.Object("TopBar")));
        // The labels lie above the top bar but below each of these panels, so an award cannot
        // cover an open one.
        foreach (var panel in new[] { "OptionPanel", "LvPassPanel", "LevelUpPanel" })
            Assert.True(order.IndexOf(game.Object(panel)) > labels, panel + " is drawn under the award labels");
    }
}
