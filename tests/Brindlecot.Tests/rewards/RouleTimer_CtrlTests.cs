/*
 * Checks the roulette's key timer: what a first run stores, how a key spin starts a period, what
 * advert spins leave alone, and how a period that has run out gives back a key and clears the spin
 * count. The tests call the controller directly and then let time pass in one of two ways: Wait
 * plays the game on, while Away moves the wall clock alone and needs a Restart or a direct
 * RefilKey before the controller reacts. Because Restart builds a new scene, the controller is
 * looked up again afterwards.
 */
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Tests.Rewards.RewardScene;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

public sealed class RouleTimer_CtrlTests
{
    /// <summary>
    /// Store key of the period's start time; tests read it to check what was saved and overwrite it
    /// to plant unusable values.
    /// </summary>
    private const string TimerKey = "RouleKeyTimer" + Prefix;
    private static readonly int MaxTime = Settings.roulette.MaxTime;

    [Fact]
    public void A_first_run_is_full_with_its_start_time_stored()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);

        Assert.Equal(roule.Maxcount, roule.Keycount);
        Assert.Equal(RouleTimer_Ctrl.FullText, roule.TimerText!.Text);
        Assert.True(roule.ButtonGlow!.ActiveSelf);
        Assert.False(roule.Timerbar!.ActiveSelf);
        Assert.True(SavedStartTime.TryRead(g.Store.GetString(TimerKey), out var stored));
        // The start time was stored while the game was starting, so it may lag the present clock
        // by a few seconds.
        Assert.Equal(g.Host.Services.Clock.Now, stored, TimeSpan.FromSeconds(4));
    }

    [Fact]
    public void A_key_spin_spends_the_key_and_restarts_the_period_at_exactly_MaxTime()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);
        roule.OnClick_RouleWindowOn();
        g.Wait(5); // the start time now lies well before the spin

        // Spends the key and starts the period anew; had the old start time been kept, about five
        // seconds would already be missing from the countdown below.
        roule.KeyUse(0);
        g.Frames(1);

        Assert.Equal(0, roule.Keycount);
        // The key spin counts towards Adscount too, so that field holds the spins used in this
        // period and not adverts alone.
        Assert.Equal(1, roule.Adscount);
        Assert.Equal(TimerCountdown.Text(TimeSpan.FromSeconds(MaxTime)), roule.TimerText!.Text);
        Assert.InRange(roule.Remaining.TotalSeconds, MaxTime - 1, MaxTime);
        Assert.True(roule.Timerbar!.ActiveSelf);
        Assert.False(roule.ButtonGlow!.ActiveSelf);
    }

    [Fact]
    public void Several_periods_away_from_no_keys_bring_back_exactly_one_key_and_a_fresh_spin_count()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);
        roule.KeyUse(0);
        g.Wait(8);
        Assert.Equal(0, roule.Keycount);

        // Three and a half periods pass, yet one key comes back, not three: time away does not
        // pile up keys.
        Away(g, MaxTime * 3.5);
        g.Restart();
        g.Frames(2);
        roule = Roulette(g);

        Assert.Equal(1, roule.Keycount);
        Assert.Equal(0, roule.Adscount);
        Assert.Equal(RouleTimer_Ctrl.FullText, roule.TimerText!.Text);
    }

    [Fact]
    public void An_advert_spin_leaves_the_period_where_the_key_spin_started_it()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);
        roule.KeyUse(0);
        g.Wait(8);
        Wheel(g).RouletteReward_Ok();
        // Taken after the key spin has been claimed, as the value the advert spin must leave
        // untouched.
        var keySpinStart = roule.startTime;

        g.Wait(600);
        roule.AdsVideoing();
        roule.RewardVideo_Key();
        g.Wait(8);

        Assert.Equal(keySpinStart, roule.startTime);
        Assert.Equal(2, roule.Adscount);
        Assert.Equal(0, roule.Keycount);
        // The waits add up to 8 + 600 + 8 + (MaxTime - 600 - 8 - 8 + 2) = MaxTime + 2 seconds
        // since the key spin, just past its period. Had the advert spin restarted the period, the
        // key would still be about 600 seconds away.
        g.Wait(MaxTime - 600 - 8 - 8 + 2);
        Assert.Equal(1, roule.Keycount);
        Assert.Equal(0, roule.Adscount);
    }

    [Fact]
    public void With_every_spin_of_the_period_used_a_spin_request_changes_nothing()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);
        // A key is in hand but the period's spins are used up, which shows that the spin limit is
        // checked as well as the key count.
        roule.Adscount = roule.AdsMaxcount;
        roule.Keycount = 1;
        var start = g.Store.GetString(TimerKey);

        roule.KeyUse(0);
        roule.KeyUse(1);

        Assert.Equal(1, roule.Keycount);
        Assert.Equal(roule.AdsMaxcount, roule.Adscount);
        Assert.Equal(start, g.Store.GetString(TimerKey));
        Assert.False(Wheel(g).Buttonbool);
    }

    /// <summary>
    /// 3723 s is 1 h 2 min 3 s. 90000 s is 25 hours, and the whole day is dropped, leaving
    /// 01:00:00. 59.4 s shows as a full minute because fractions round up, and a negative span
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3723.0, "01:02:03")]
    [InlineData(90000.0, "01:00:00")]
    [InlineData(59.4, "00:01:00")]
    [InlineData(-5.0, "00:00:00")]
    public void The_countdown_shows_hours_minutes_and_seconds_without_days(double seconds, string shown) =>
        Assert.Equal(shown, TimerCountdown.Text(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData("not a time")]
    [InlineData("")]
    [InlineData("future")]
    public void An_unusable_stored_start_starts_a_new_period_from_now_and_gives_no_key(string stored)
    {
        using var g = Started(new GameFixture());
        Roulette(g).KeyUse(0);
        g.Wait(8);
        // The future start has to remain ahead of the clock even after the jump of two periods
        // below, or it would count as an ordinary elapsed start.
        var value = stored == "future" ? SavedStartTime.Write(g.Host.Services.Clock.Now.AddDays(2)) : stored;
        g.Store.SetString(TimerKey, value);
        // With a usable start time, two periods away would have earned a key, so a count of zero
        // shows that the stored value was rejected.
        Away(g, MaxTime * 2);
        g.Restart();
        g.Frames(2);
        var roule = Roulette(g);

        Assert.Equal(0, roule.Keycount);
        Assert.InRange(roule.Remaining.TotalSeconds, MaxTime - 1, MaxTime);
        // The bad value is also replaced in the store, so the next launch reads a proper start
        // time.
        Assert.True(SavedStartTime.TryRead(g.Store.GetString(TimerKey), out var rewritten));
        Assert.Equal(g.Host.Services.Clock.Now, rewritten, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_refill_never_takes_keys_away_when_the_cap_is_above_one()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);
        // Raises the cap by hand so that the count, 2, is above the single key a refill brings. A
        // refill that simply set the count to one would lose a key here.
        roule.Maxcount = 3;
        roule.Keycount = 2;
        roule.Adscount = 1;
        Away(g, MaxTime + 5);

        // Called directly, without frames, so the result comes from this one call.
        roule.RefilKey();

        Assert.Equal(2, roule.Keycount);
        Assert.Equal(0, roule.Adscount);
    }

    [Fact]
    public void After_the_first_spin_the_advert_button_replaces_the_spin_button_and_after_the_last_both_go()
    {
        using var g = Started(new GameFixture());
        var roule = Roulette(g);
        var wheel = Wheel(g);
        roule.OnClick_RouleWindowOn();
        Assert.True(wheel.SpineButton!.ActiveSelf);

        // The first spin uses the key and the later ones go through an advert, up to the limit of
        // AdsMaxcount.
        for (int spin = 1; spin <= roule.AdsMaxcount; spin++)
        {
            if (spin == 1)
            {
                roule.KeyUse(0);
            }
            else
            {
                roule.AdsVideoing();
                roule.RewardVideo_Key();
            }
            // Lets the wheel finish turning before the prize is claimed; the buttons are checked
            // after the claim.
            g.Wait(7);
            wheel.RouletteReward_Ok();
            // While spins remain, the advert button shows and the wait note is hidden; after the
            // last spin they swap, and the spin button stays hidden throughout.
            bool more = spin < roule.AdsMaxcount;
            Assert.False(wheel.SpineButton.ActiveSelf);
            Assert.Equal(more, wheel.AdsButton!.ActiveSelf);
            Assert.Equal(!more, wheel.WaitNote!.ActiveSelf);
        }
        Assert.Equal(roule.TimerText!.Text, roule.WindowTimerText!.Text);
    }
}
