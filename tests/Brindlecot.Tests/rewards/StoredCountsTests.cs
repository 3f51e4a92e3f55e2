/*
 * Plants out-of-range counts in the store, restarts so that the controllers load them, and checks
 * that they come up inside their limits. The roulette keys and spins, the shop key and the tap
 * counter of the reward boxes are covered, with the int extremes included to catch overflow.
 */
using Brindlecot.Rewards;

namespace Brindlecot.Tests.Rewards;

public sealed class StoredCountsTests
{
    [Theory]
    [InlineData(-5)]
    [InlineData(999)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Stored_key_and_tap_counts_out_of_range_read_inside_their_range_and_play_goes_on(int stored)
    {
        using var g = new GameFixture();
        g.Wait(3f);
        var shop = g.Scene.FindObjectOfType<ShopTimer>()!;
        g.Store.SetInt("RouleKeyTumblewick", stored);
        g.Store.SetInt("RouleAdsTumblewick", stored);
        g.Store.SetInt("Reward_currentTumblewick", stored);
        g.Store.SetInt("KEY_COUNTTumblewick" + shop.name, stored);
        g.Restart();
        g.Wait(3f);

        var roulette = g.Scene.FindObjectOfType<RouleTimer_Ctrl>()!;
        var boxes = g.Scene.FindObjectOfType<RewardBoxCtrl>()!;
        Assert.InRange(roulette.Keycount, 0, roulette.Maxcount);
        Assert.InRange(roulette.Adscount, 0, roulette.AdsMaxcount);
        // The tap counter stops one short of max, unlike the key counts, which may equal their
        // cap.
        Assert.InRange(boxes.current, 0, boxes.max - 1);
        Assert.InRange(g.Scene.FindObjectOfType<ShopTimer>()!.Keycount, 0, shop.Maxcount);
        // One more tap after loading must also keep the counter in range, even when it was loaded
        // at its upper end.
        Brindlecot.Economy.DataController.Instance.clickButton!.OnClick();
        Assert.InRange(boxes.current, 0, boxes.max - 1);
    }
}
