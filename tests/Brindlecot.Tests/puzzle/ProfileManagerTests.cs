/*
 * Checks the player's stored state: the sound and music switches, the puzzle gem balance and the
 * daily gift. The switches are stored inverted, so a missing key means on, and they are read again
 * after a restart to show that the store holds them. The gem and gift tests call the managers
 * directly and follow the balance, the gift test with dates of its own instead of the game's
 * clock.
 */
using Brindlecot.Tests;

namespace Quenfold.Tests;

public class ProfileManagerTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(7, false)]
    public void A_switch_is_on_only_while_its_key_is_absent_or_zero(int? stored, bool on)
    {
        using var game = new GameFixture();
        // For null nothing is written, which leaves the key absent. The restart then makes the
        // profile start from what the store holds.
        if (stored is { } value) game.Store.SetInt(ProfileManager.MusicKey, value);
        game.Restart();
        game.Frames(1);
        Assert.Equal(on, ProfileManager.Instance.IsMusicEnabled);
    }

    [Fact]
    public void The_settings_switches_store_their_inverse_and_keep_it_after_a_restart()
    {
        using var game = new GameFixture();
        game.Wait(3f);
        Brindlecot.Shell.GameManager.instance!.OpenPuzzle();
        game.Wait(0.5f);
        UIController.Instance.settingScreen!.Activate(true);
        game.Wait(0.5f);
        game.Press("SoundOn");
        game.Wait(0.5f);
        // Pressing the "SoundOn" object turns the sound off, and off is stored as 1.
        Assert.Equal(1, game.Store.GetInt(ProfileManager.SoundKey));
        Assert.False(ProfileManager.Instance.IsSoundEnabled);
        Assert.True(game.Object("SoundOff").ActiveInHierarchy);

        game.Restart();
        game.Frames(1);
        Assert.False(ProfileManager.Instance.IsSoundEnabled);
        Assert.True(ProfileManager.Instance.IsMusicEnabled);
    }

    [Fact]
    public void Puzzle_gems_start_at_the_default_are_stored_on_every_change_and_refuse_what_they_cannot_pay()
    {
        using var game = new GameFixture();
        game.Frames(1);
        var gems = CurrencyManager.Instance;
        int start = ProfileManager.Instance.GetAppSettings().defaultGemsAmount;
        Assert.Equal(start, gems.GetCurrentGemsBalance());
        Assert.False(game.Store.HasKey(CurrencyManager.BalanceKey));
        // The default balance is not stored until something changes it; adding 0 is already enough
        // to write it.
        gems.AddGems(0);
        Assert.Equal(start, game.Store.GetInt(CurrencyManager.BalanceKey));
        // One gem too many is refused without taking anything, which the next line proves by
        // spending the whole balance.
        Assert.False(gems.DeductGems(start + 1));
        Assert.True(gems.DeductGems(start));
        Assert.Equal(0, game.Store.GetInt(CurrencyManager.BalanceKey));
    }

    [Fact]
    public void The_daily_gift_pays_once_a_day_and_a_run_of_days_pays_more()
    {
        using var game = new GameFixture();
        game.Frames(1);
        var settings = new DailyRewardsSettings { rewards = [5, 10, 20] };
        var gems = CurrencyManager.Instance;
        var day = new DateTime(2026, 3, 1, 9, 0, 0);
        int start = gems.GetCurrentGemsBalance();
        Assert.True(DailyGift.Claim(game.Store, day, settings, gems));
        // Ten hours after 09:00 is 19:00 on the same date, so the gift is not ready again.
        Assert.False(DailyGift.Claim(game.Store, day.AddHours(10), settings, gems));
        Assert.True(DailyGift.Claim(game.Store, day.AddDays(1), settings, gems));
        Assert.True(DailyGift.Claim(game.Store, day.AddDays(2), settings, gems));
        Assert.True(DailyGift.Claim(game.Store, day.AddDays(3), settings, gems));
        // Three days in a row pay 5, 10 and 20; the fourth has no entry of its own and pays the
        // last one again, 55 in all.
        Assert.Equal(start + 5 + 10 + 20 + 20, gems.GetCurrentGemsBalance());
        // A day missed starts the run again; a clock set back pays nothing until the last claim's day has passed.
        Assert.False(DailyGift.IsReady(game.Store, day.AddDays(-5)));
        // The last claim was on day 3 of the offsets, so a claim on day 6 breaks the run and pays
        // the first reward: 55 + 5 = 60.
        Assert.True(DailyGift.Claim(game.Store, day.AddDays(6), settings, gems));
        Assert.Equal(start + 60, gems.GetCurrentGemsBalance());
    }
}
