/*
 * Checks the path from an advert button to its reward. A press records the kind of reward asked
 * for in ItemType and shows an advert from the primary service or, failing that, the backup. A
 * paid report then goes through OnPaid, the reward is granted on a following frame, and ItemType
 * returns to NoKind. The script's "ads" commands play the part of the services and the viewer, and
 * calling OnPaid directly stands for a report that comes late or unasked.
 */
using Brindlecot.Rewards;
using static Brindlecot.Tests.Rewards.RewardScene;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

public sealed class VideoAdManagerTests
{
    /// <summary>A game with the roulette open and its key spent, so the advert button offers a spin.</summary>
    private static GameFixture AtTheAdvertButton()
    {
        // The steps must keep this order: the key spin has to finish and its prize be claimed
        // before the advert button replaces the spin button. The caller owns the returned game and
        // disposes of it.
        var g = Started(new GameFixture());
        var roule = Roulette(g);
        roule.OnClick_RouleWindowOn();
        roule.KeyUse(0);
        g.Wait(6);
        Wheel(g).RouletteReward_Ok();
        Assert.True(Wheel(g).AdsButton!.ActiveInHierarchy);
        return g;
    }

    [Fact]
    public void A_watched_advert_opens_the_advert_spin_panel_on_the_next_frame()
    {
        using var g = AtTheAdvertButton();
        var roule = Roulette(g);
        // The script ends without running a frame after the advert, so the panel is still closed
        // on the next line; the report is noted first and acted on by the frame that follows.
        Assert.Equal("", g.Script("press AdsButton", "ads watch"));
        Assert.False(roule.AdsRoulePanel!.ActiveSelf);
        g.Frames(1);
        Assert.True(roule.AdsRoulePanel.ActiveSelf);
        Assert.Equal("Good Luck!", roule.bar_0Text!.Text);
        Assert.Equal(VideoAdManager.NoKind, Adverts(g).ItemType);
    }

    [Fact]
    public void A_skipped_advert_grants_nothing_and_a_later_stray_report_neither()
    {
        using var g = AtTheAdvertButton();
        Assert.Equal("", g.Script("press AdsButton", "ads skip", "frames 2"));
        Assert.False(Roulette(g).AdsRoulePanel!.ActiveSelf);
        Assert.Equal(VideoAdManager.NoKind, Adverts(g).ItemType);
        Assert.True(Wheel(g).AdsButton!.ActiveSelf);

        // Skipping has already cleared the requested kind, so this report has nothing to grant and
        // is dropped with a log line.
        Adverts(g).OnPaid();
        g.Frames(2);
        Assert.False(Roulette(g).AdsRoulePanel!.ActiveSelf);
        Assert.True(Logged(g, "a paid advert report came with no reward asked for; dropped"));
    }

    [Fact]
    public void With_no_primary_fill_the_backup_shows_the_advert_and_its_report_grants_the_same_reward()
    {
        using var g = AtTheAdvertButton();
        // Turning the fill off before the press leaves the primary service with no advert to show.
        Assert.Equal("", g.Script("ads fill off", "press AdsButton"));
        var card = g.Scene.FindObjectOfType<Brindlecot.Platform.AdvertCard>(true)!;
        Assert.Equal(Brindlecot.Platform.AdvertCard.Backup, card.Service);
        Assert.Equal("", g.Script("ads watch", "frames 2"));
        Assert.True(Roulette(g).AdsRoulePanel!.ActiveSelf);

        // The backup placement is loaded again, and a fresh primary video was asked for.
        Assert.True(Logged(g, "Loading Ad: Rewarded_Android"));
        // Once fill is back, two seconds are enough for the new request to load, so the next press
        // can use the primary service again.
        Assert.Equal("", g.Script("ads fill on", "wait 2"));
        Assert.True(Adverts(g).rewardedAd!.IsLoaded());
    }

    [Fact]
    public void With_neither_service_filled_the_player_is_told_and_nothing_is_recorded()
    {
        using var g = AtTheAdvertButton();
        // Both services are emptied before the press, so the button has no advert to open.
        Assert.Equal("", g.Script("ads fill off", "ads backup off", "wait 3", "press AdsButton"));
        var banner = Adverts(g).NoAdvertBanner!;
        Assert.True(banner.gameObject.ActiveSelf);
        Assert.Equal(VideoAdManager.NoKind, Adverts(g).ItemType);
        Assert.True(Wheel(g).AdsButton!.ActiveSelf);
        // The failed command comes back as text and not as an exception; the 1 is its place within
        // this call's own script.
        Assert.StartsWith("script:1: expected an advert on screen", g.Script("ads watch"), StringComparison.Ordinal);

        Adverts(g).OnPaid();
        g.Frames(2);
        Assert.False(Roulette(g).AdsRoulePanel!.ActiveSelf);
    }

    [Fact]
    public void A_report_after_the_reward_was_granted_grants_nothing_more()
    {
        using var g = AtTheAdvertButton();
        Assert.Equal("", g.Script("press AdsButton", "ads watch", "frames 2"));
        var roule = Roulette(g);
        // Plays the granted spin to its end, so that the count read below already includes it.
        roule.RewardVideo_Key();
        g.Wait(6);
        Wheel(g).RouletteReward_Ok();
        int spins = roule.Adscount;

        // A repeated report finds no request open, so neither the panel nor the spin count may
        // change.
        Adverts(g).OnPaid();
        g.Frames(2);
        Assert.False(roule.AdsRoulePanel!.ActiveSelf);
        Assert.Equal(spins, roule.Adscount);
    }

    [Fact]
    public void A_paid_shop_advert_brings_the_shop_key_back()
    {
        using var g = Started(new GameFixture());
        var shop = g.Scene.FindObjectOfType<ShopTimer>()!;
        shop.OnClickButton_GetBtn();
        Assert.Equal("", g.Script("press Tab_4", "wait 1", "press AdsBtn", "ads watch", "frames 2"));
        Assert.Equal(1, shop.Keycount);
        // Besides returning the key, the advert is marked as used for this round, which decides
        // whether the next wait can be skipped.
        Assert.Equal(1, shop.AdsFastCompleteCheck);
    }

    [Fact]
    public void The_back_key_neither_ends_an_advert_nor_acts_behind_it()
    {
        using var g = AtTheAdvertButton();
        Assert.Equal("", g.Script("press AdsButton"));
        // Pressed with the advert on screen: the roulette window behind it must stay open, and the
        // advert must still be there to be watched and paid below.
        g.Key("Escape");
        Assert.True(Roulette(g).RouleWindow!.ActiveSelf);
        Assert.Equal("", g.Script("ads watch", "frames 2"));
        Assert.True(Roulette(g).AdsRoulePanel!.ActiveSelf);
    }
}
