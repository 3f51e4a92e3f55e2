/*
 * Covers the income offered after a long absence. At start the controller compares the stored
 * start time with the clock, and from MaxTime on it offers 600 seconds of income, collected
 * plainly or multiplied after an advert. Most tests go through ComeBackAfter, which closes the
 * game, moves time on, restarts and waits until the amounts are filled. An uncollected offer is
 * stored and returns at the next start, while a collected one must not be paid again.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Tests.Rewards.RewardScene;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

public sealed class OfflineTimerCtrlTests
{
    private const string StartKey = Prefix + "OfflineTimerStr";
    private static readonly float MaxTime = Settings.offline.MaxTime;

    /// <summary>Closes the game for the given time and starts it again, past the loading cover and the offer's fill.</summary>
    private static OfflineTimerCtrl ComeBackAfter(GameFixture g, double seconds)
    {
        Away(g, seconds);
        g.Restart();
        g.Wait(3f);
        // Fetched after the restart because the controller belongs to the new scene. A reference
        // from before the call is stale.
        return Offline(g);
    }

    /// <summary>
    /// Reads the instance at each use, so it stays right after a restart.
    /// </summary>
    private static BigInteger Gold => DataController.Instance.gold;

    [Fact]
    public void A_first_run_offers_nothing_and_stores_its_start()
    {
        using var g = Started(new GameFixture());
        Assert.False(Offline(g).OfflinePanel!.ActiveSelf);
        Assert.True(SavedStartTime.TryRead(g.Store.GetString(StartKey), out _));
    }

    /// <summary>
    /// With the three seconds of the first run, −1 comes to MaxTime − 1 and offers nothing, while 0
    /// reaches the limit exactly. Ten hours more still give 600 seconds of income, as the offer
    /// does not grow with the absence.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(36000, true)]
    public void Coming_back_after_MaxTime_offers_600_seconds_of_income_once(int extraSeconds, bool offered)
    {
        using var g = Started(new GameFixture());
        // Taken before leaving, as the expected amounts are worked out from the income at that
        // time.
        var income = DataController.Instance.GetGoldSecClick();
        var offline = ComeBackAfter(g, MaxTime - 3 + extraSeconds); // three seconds already passed in the first run
        Assert.Equal(offered, offline.OfflinePanel!.ActiveSelf);
        if (!offered) return;

        Assert.Equal(income * 600, offline.BigB);
        Assert.Equal(BigIntegerCtrl_global.Format((income * 600).ToString()), offline.offText_1!.Text);
        Assert.Equal("Sec: " + BigIntegerCtrl_global.Format(income.ToString()) + " x 600", offline.offText_0!.Text);
        var before = Gold;
        offline.OffPanel_Off();
        // The second call stands for a double press. The gold below must have risen by one payment
        // only.
        offline.OffPanel_Off();
        Assert.Equal(before + income * 600, Gold);
        Assert.False(offline.OfflinePanel.ActiveSelf);

        // Thirty seconds is too short for a new offer, so a panel here would be the collected one
        // coming back.
        offline = ComeBackAfter(g, 30);
        Assert.False(offline.OfflinePanel!.ActiveSelf);
    }

    [Fact]
    public void The_advert_multiplies_the_offer_and_the_multiplied_amount_is_paid()
    {
        using var g = Started(new GameFixture());
        var income = DataController.Instance.GetGoldSecClick();
        var offline = ComeBackAfter(g, MaxTime);
        Assert.Equal("x" + Settings.offline.AdsMultiply, offline.AdsMultiplyText!.Text);

        Assert.Equal("", g.Script("press AdsButton", "ads watch", "frames 2"));
        Assert.False(offline.OfflinePanel!.ActiveSelf);
        Assert.True(offline.AdsRewardPanel!.ActiveSelf);
        // Read after the advert and before the panel closes, which ties the payment to closing the
        // panel and not to watching.
        var before = Gold;
        offline.AdsRewardPanel_Off();
        Assert.Equal(before + income * 600 * Settings.offline.AdsMultiply, Gold);
        Assert.False(offline.AdsRewardPanel.ActiveSelf);
    }

    [Fact]
    public void The_collect_buttons_take_no_press_before_the_amounts_are_filled()
    {
        using var g = Started(new GameFixture());
        Away(g, MaxTime);
        g.Restart();
        // Three frames are enough for the panel to open but not for its amounts to fill, unlike
        // the three seconds in ComeBackAfter.
        g.Frames(3);
        var offline = Offline(g);
        Assert.True(offline.OfflinePanel!.ActiveSelf);
        var before = Gold;

        // Called directly, past the disabled buttons, so the method itself must refuse while the
        // amounts are filling.
        offline.OffPanel_Off();
        Assert.All(offline.CollectButtons, b => Assert.False(b.Interactable));
        Assert.True(offline.OfflinePanel.ActiveSelf);

        g.Wait(1.2f);
        Assert.True(offline.Filled);
        offline.OffPanel_Off();
        Assert.True(Gold > before + offline.BigB - 10000);
    }

    [Fact]
    public void An_offer_not_collected_before_the_game_closed_comes_back_once_with_its_amount()
    {
        using var g = Started(new GameFixture());
        var offline = ComeBackAfter(g, MaxTime);
        var amount = offline.BigB;
        // The advert has been watched but its panel is not collected, so the multiplied state has
        // to survive the restart too.
        Assert.Equal("", g.Script("press AdsButton", "ads watch", "frames 2"));

        // Five seconds away earns no offer, so the panel and its amount can only come from the
        // store.
        offline = ComeBackAfter(g, 5);
        Assert.True(offline.AdsRewardPanel!.ActiveSelf);
        Assert.Equal(amount, offline.BigB);
        // The restored offer must also hold its turn in the start queue, where one owner is
        // showing at a time.
        Assert.Equal(OfflineTimerCtrl.QueueOwner, g.Scene.FindObjectOfType<StartOfferQueue>()!.Showing);
        var before = Gold;
        offline.AdsRewardPanel_Off();
        Assert.Equal(before + amount * Settings.offline.AdsMultiply, Gold);

        // The collection above cleared the stored offer, so this third start shows neither panel.
        offline = ComeBackAfter(g, 5);
        Assert.False(offline.OfflinePanel!.ActiveSelf);
        Assert.False(offline.AdsRewardPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("future")]
    public void An_unusable_stored_start_offers_nothing_and_counts_from_now(string stored)
    {
        using var g = Started(new GameFixture());
        // The future case is written in the game's own format, so it can be read and is unusable
        // only because it lies ahead of the clock.
        g.Store.SetString(StartKey, stored == "future" ? SavedStartTime.Write(g.Host.Services.Clock.Now.AddDays(3)) : stored);
        var offline = ComeBackAfter(g, MaxTime * 2);
        Assert.False(offline.OfflinePanel!.ActiveSelf);
        Assert.True(SavedStartTime.TryRead(g.Store.GetString(StartKey), out var rewritten));
        // The rewrite happens early in the start and ComeBackAfter then waits three seconds, hence
        // the tolerance of four.
        Assert.Equal(g.Host.Services.Clock.Now, rewritten, TimeSpan.FromSeconds(4));
    }

    [Fact]
    public void The_back_key_collects_plainly_on_the_offer_and_multiplied_on_the_advert_panel()
    {
        using var g = Started(new GameFixture());
        var income = DataController.Instance.GetGoldSecClick();
        var offline = ComeBackAfter(g, MaxTime);
        var before = Gold;
        g.Key("Escape");
        Assert.False(offline.OfflinePanel!.ActiveSelf);
        Assert.Equal(before + income * 600, Gold);
        // Escape was used up by the offer. It must not open the exit panel as well.
        Assert.False(Game.ExitPanel!.ActiveSelf);

        offline = ComeBackAfter(g, MaxTime);
        Assert.Equal("", g.Script("press AdsButton", "ads watch", "frames 2"));
        // Read again, because the restart and the time since the first payment may have changed
        // the gold.
        before = Gold;
        g.Key("Escape");
        Assert.False(offline.AdsRewardPanel!.ActiveSelf);
        Assert.Equal(before + income * 600 * Settings.offline.AdsMultiply, Gold);
    }

    /// <summary>
    /// The points are spread over the screen, so a panel that covers only part of it would let one
    /// of them through.
    /// </summary>
    [Theory]
    [InlineData(360, 800)]
    [InlineData(660, 1230)]
    [InlineData(660, 270)]
    public void While_the_offer_shows_the_cafe_takes_no_press(float x, float y)
    {
        using var g = Started(new GameFixture());
        ComeBackAfter(g, MaxTime);
        var hit = g.Scene.HitTest(new Vector2(x, y));
        Assert.NotNull(hit);
        // The path holds the names of the object's parents, so a hit on a child of the panel
        // counts too.
        Assert.Contains("offlinePanel", hit!.Path, StringComparison.Ordinal);
    }
}
