/*
 * Follows reward boxes from earning to opening. Taps fill a counter, a full counter has the pool
 * throw a box, and opening it gives a prop, hearts or gems. The pool keeps two numbers:
 * ActiveCount for boxes on screen, at most thirty, and unopened for boxes owed to the player. They
 * part when more boxes are earned than fit, and unopened is what brings boxes back after a
 * restart.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Rewards;
using static Brindlecot.Tests.Collections.CollectionScene;

namespace Brindlecot.Tests.Rewards;

public sealed class RewardBoxCtrlTests
{
    [Fact]
    public void With_ten_taps_a_box_the_counter_runs_1_of_10_to_9_of_10_then_0_of_10_and_a_box_flies()
    {
        using var g = Started(new GameFixture());
        // Set by the test so that ten presses of the tap key fill the counter exactly once.
        Boxes.max = 10;
        var seen = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            g.Key("C");
            seen.Add(Boxes.countText!.Text);
        }
        // The tenth tap shows 0/10 and not 10/10, as the counter is reset in the same step that
        // throws the box.
        Assert.Equal(Enumerable.Range(1, 9).Select(i => i + "/10").Append("0/10"), seen);
        Assert.Equal(0f, Boxes.slider!.Value);
        Assert.Equal(1, Pool.ActiveCount);
        Assert.Equal(1, Pool.unopened);
        // The reset is stored too. The default of −1 tells a missing key from a stored 0.
        Assert.Equal(0, g.Store.GetInt("Reward_current" + Prefix, -1));
    }

    [Fact]
    public void A_thrown_box_comes_to_rest_on_the_floor_inside_the_walls()
    {
        using var g = Started(new GameFixture());
        Pool.OnClickCreateBox();
        var box = Pool.objectList[0];
        var body = box.GetComponent<Brindlecot.Platform.FallingBody>()!;
        g.Frames(3);
        // After three frames the box either still rises or is already above −1.2, so the check
        // does not hang on one exact frame.
        Assert.True(body.Velocity.Y > 0 || box.Position.Y > -1.2f, "the box is thrown upwards");
        g.Wait(4f);
        Assert.True(body.IsResting);
        Assert.Equal(body.Floor, box.Position.Y, 3);
        Assert.InRange(box.Position.X, body.LeftWall, body.RightWall);
        // The landing sound is played once for the whole fall.
        Assert.Equal(1, g.Audio.CountOf("place"));
    }

    /// <summary>
    /// The type asks for one kind of card, but while no prop has been won each of the three gives a
    /// prop. Gold and gems must stay as they were.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Before_the_first_prop_every_box_gives_a_prop(int type)
    {
        using var g = Started(new GameFixture());
        Pool.OnClickCreateBox();
        var gold = DataController.Instance.gold;
        int gems = DataController.Instance.Dia;
        Boxes.BoxRandomResult(type, Pool.objectList[0]);
        Assert.Equal(1, Props.CurrentTapCollect);
        Assert.Equal(10, DataController.Instance.TotalTapPercent_collect);
        Assert.Equal(gold, DataController.Instance.gold);
        Assert.Equal(gems, DataController.Instance.Dia);
        Assert.False(Pool.objectList[0].ActiveSelf);
        Assert.Equal(0, Pool.unopened);
    }

    [Fact]
    public void A_heart_card_pays_fifty_taps_with_fifteen_hearts_and_a_gem_card_three_gems_with_three()
    {
        using var g = Started(new GameFixture());
        // Marks the first prop as won. Without it both boxes below would give props instead of
        // hearts and gems.
        g.Store.SetInt("CurrentTapCollect_" + Prefix, 1);
        var data = DataController.Instance;
        data.goldTapClick = 40;
        // With the income per second off, the heart card is the only thing that changes the gold:
        // 40 a tap × 50 = 2000.
        Economy.EconomyScene.NoIncomePerSecond();
        var coins = CoinsManager.instance!;
        // Flying hearts and gems are taken from these queues of idle objects, so the drop in
        // length is the number in flight.
        int idleHearts = coins.coinsQueue.Count, idleGems = coins.diasQueue.Count;
        var gold = data.gold;
        int gems = data.Dia;
        Pool.OnClickCreateBox();
        Pool.OnClickCreateBox();
        Boxes.BoxRandomResult(1, Pool.objectList[0]);
        Boxes.BoxRandomResult(2, Pool.objectList[1]);
        Assert.Equal(gold + 2000, data.gold);
        Assert.Equal(gems + 3, data.Dia);
        Assert.Equal(idleHearts - 15, coins.coinsQueue.Count);
        Assert.Equal(idleGems - 3, coins.diasQueue.Count);
    }

    [Fact]
    public void Unopened_boxes_are_thrown_in_again_after_a_restart()
    {
        using var g = Started(new GameFixture());
        for (int i = 0; i < 3; i++) g.Key("B");
        Assert.Equal(3, Pool.ActiveCount);

        g.Restart();
        g.Frames(2);
        Assert.Equal(3, Pool.ActiveCount);
        Assert.Equal(3, Pool.unopened);
        // Opening a restored box lowers both numbers, so it counts as a real box and not just a
        // picture of one.
        Boxes.OnClickButton_BoxReward(Pool.objectList[0]);
        Assert.Equal(2, Pool.unopened);
        Assert.Equal(2, Pool.ActiveCount);
    }

    [Fact]
    public void A_box_earned_while_thirty_are_out_waits_for_a_free_place_instead_of_being_lost()
    {
        using var g = Started(new GameFixture());
        // One more than the thirty places: the last box is not shown, but it is still counted as
        // unopened.
        for (int i = 0; i < 31; i++) Pool.OnClickCreateBox();
        Assert.Equal(30, Pool.ActiveCount);
        Assert.Equal(31, Pool.unopened);

        Boxes.OnClickButton_BoxReward(Pool.objectList[4]);
        Assert.Equal(30, Pool.ActiveCount);
        Assert.Equal(30, Pool.unopened);
        // Place 4 was freed by the opening and is filled again within the same call, with no frame
        // in between.
        Assert.True(Pool.objectList[4].ActiveSelf, "the waiting box takes the freed place");
    }

    [Fact]
    public void A_box_pressed_on_screen_opens_with_its_pop()
    {
        using var g = Economy.EconomyScene.Loaded(Started(new GameFixture()));
        Pool.OnClickCreateBox();
        // Gives the box time to come to rest, so that it stays where it is put next.
        g.Wait(4f);
        var box = Pool.objectList[0];
        // Clear of the first-play guide's bubble, which may cover the left of the floor.
        box.Position = new Vector3(1.5f, box.GetComponent<Brindlecot.Platform.FallingBody>()!.Floor, 0);
        g.Frames(1);
        // The press goes through screen coordinates, not a direct call, so it also checks that
        // nothing covers the box.
        g.Tap(box.CanvasRect.Center);
        Assert.False(box.ActiveSelf);
        Assert.Equal(1, Props.CurrentTapCollect);
        Assert.Equal(1, g.Audio.CountOf("box"));
    }
}
