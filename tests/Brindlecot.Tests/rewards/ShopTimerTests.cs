/*
 * Follows the shop's free gems through their cycle: Get pays 30 gems and spends the key, an advert
 * can end the wait early, and the next wait must be sat out. The tests press Get directly, read
 * the key count from the store and judge the state by which of the three button roots is visible.
 * Time away is simulated by moving the clock and restarting, after which the shop is looked up
 * again.
 */
using Brindlecot.Content;
using Brindlecot.Content.Rewards;
using Brindlecot.Rewards;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

public sealed class ShopTimerTests
{
    private static readonly ShopSettings Settings = SettingsLoader.Load<TimedRewardSettings>("timedRewards").shop;
    /// <summary>
    /// The store key ends in the shop's name from the settings, so renaming the shop there changes
    /// where its count is saved.
    /// </summary>
    private static readonly string CountKey = "KEY_COUNT" + Prefix + Settings.name;

    private static ShopTimer Shop(GameFixture g) => g.Scene.FindObjectOfType<ShopTimer>()!;

    /// <summary>
    /// Names the state when exactly one root is visible. Another combination comes back as the
    /// three flags in text, so a failed comparison shows which roots were on.
    /// </summary>
    private static string State(ShopTimer shop) =>
        (shop.GetBtn!.ActiveSelf, shop.AdsBtn!.ActiveSelf, shop.TimerRoot!.ActiveSelf) switch
        {
            (true, false, false) => "ready",
            (false, true, false) => "skippable",
            (false, false, true) => "locked",
            var other => other.ToString(),
        };

    [Fact]
    public void Get_then_the_advert_then_Get_again_walks_ready_skippable_ready_locked_and_back_to_ready()
    {
        using var g = Started(new GameFixture());
        var shop = Shop(g);
        Assert.Equal(1, g.Store.GetInt(CountKey));
        Assert.Equal("ready", State(shop));
        // Three is the fallback for a store without a gem count yet, so the sums below start from
        // the right balance.
        int gems = g.Host.Services.Store.GetInt("DiaCount_" + Prefix, 3);

        shop.OnClickButton_GetBtn();
        Assert.Equal(gems + 30, g.Store.GetInt("DiaCount_" + Prefix));
        // The key is spent and this round's advert has not been used, so the wait may still be
        // skipped.
        Assert.Equal("skippable", State(shop));

        Assert.Equal("", g.Script("press Tab_4", "wait 2", "press AdsBtn", "ads watch", "frames 2"));
        Assert.Equal("ready", State(shop));

        shop.OnClickButton_GetBtn();
        g.Wait(2);
        // The advert has already been spent on this round, so the second wait offers no skip: 30 +
        // 30 gems are paid and the timer is shown.
        Assert.Equal("locked", State(shop));
        Assert.Equal(gems + 60, g.Store.GetInt("DiaCount_" + Prefix));

        g.Wait(Settings.MaxTime + 2);
        Assert.Equal("ready", State(shop));
        // Finishing the full wait clears the mark of the used advert, so the next round can be
        // skipped again.
        Assert.Equal(0, shop.AdsFastCompleteCheck);
    }

    [Fact]
    public void A_first_run_holds_one_key_and_Get_pays_thirty_gems_with_thirty_flying()
    {
        using var g = Started(new GameFixture());
        var shop = Shop(g);
        Assert.Equal(1, g.Store.GetInt(CountKey));
        int before = RewardScene.Gems(g);
        int idle = Brindlecot.Rewards.CoinsManager.instance!.diasQueue.Count;

        shop.OnClickButton_GetBtn();

        Assert.Equal(before + 30, RewardScene.Gems(g));
        // Thirty idle gem objects leave the queue to fly; with fewer than thirty idle, for example
        // 20, the queue ends at 0.
        Assert.Equal(Math.Max(0, idle - 30), Brindlecot.Rewards.CoinsManager.instance.diasQueue.Count);
        // A second Get without a key must pay nothing.
        shop.OnClickButton_GetBtn();
        Assert.Equal(before + 30, RewardScene.Gems(g));
    }

    [Fact]
    public void Three_waits_away_from_no_keys_bring_back_one_key()
    {
        using var g = Started(new GameFixture());
        Shop(g).OnClickButton_GetBtn();
        Assert.Equal(0, g.Store.GetInt(CountKey));

        // More than three waits have passed, but a single key comes back.
        RewardScene.Away(g, Settings.MaxTime * 3 + 10);
        g.Restart();
        g.Frames(2);

        Assert.Equal(1, g.Store.GetInt(CountKey));
        Assert.Equal("ready", State(Shop(g)));
        Assert.Equal(ShopTimer.CompleteText, Shop(g).TimerText!.Text);
    }

    [Theory]
    [InlineData("garbled")]
    [InlineData("future")]
    public void An_unusable_stored_wait_starts_again_from_now_and_brings_no_key(string stored)
    {
        using var g = Started(new GameFixture());
        Shop(g).OnClickButton_GetBtn();
        var now = g.Host.Services.Clock.Now;
        // Written one day ahead of the present clock, which must exceed the two waits skipped next
        // for the value to still lie in the future.
        g.Store.SetString("KEYTimer" + Prefix + Settings.name, stored == "future" ? Brindlecot.Shell.SavedStartTime.Write(now.AddDays(1)) : stored);
        RewardScene.Away(g, Settings.MaxTime * 2);
        g.Restart();
        g.Frames(2);

        Assert.Equal(0, g.Store.GetInt(CountKey));
        Assert.Equal("skippable", State(Shop(g)));
        // The wait runs from the restart, so nearly its whole length is left after two frames.
        Assert.InRange(Shop(g).timercount.TotalSeconds, Settings.MaxTime - 1, Settings.MaxTime);
    }
}
