/*
 * Checks what happens when the player returns from the background: the controller compares the
 * stored time with the clock and reloads the scene once MaxTime has passed. The tests pause the
 * host, change the stored time or the wall clock, then resume and run two frames for the
 * controller to act. A reload shows as a different Scene object, so each test keeps the old one
 * for comparison.
 */
using Brindlecot.Content;
using Brindlecot.Content.Shell;
using Brindlecot.Rewards;
using Brindlecot.Shell;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Rewards;

public sealed class GoHomeTimerCtrlTests
{
    private const string StoreKey = "GoHomeTimerStr" + Prefix;
    /// <summary>
    /// Read from the shell settings, so the limits tested follow the configured value.
    /// </summary>
    private static readonly float MaxTime = SettingsLoader.Load<ShellSettings>("shell").MaxTime;

    /// <summary>Time away as a multiple of MaxTime plus a few seconds.</summary>
    [Theory]
    [InlineData(0.5f, 0, false)]
    [InlineData(1f, -1, false)]
    [InlineData(1f, 0, true)]
    [InlineData(3f, 0, true)]
    public void Coming_back_reloads_the_scene_only_after_MaxTime(float timesMax, int plusSeconds, bool reloads)
    {
        // The limit is inclusive: MaxTime − 1 seconds stays in the scene, and exactly MaxTime
        // reloads it.
        float away = MaxTime * timesMax + plusSeconds;
        using var g = Started(new GameFixture());
        var scene = g.Scene;
        Assert.Equal("", g.Script($"background {away.ToString(System.Globalization.CultureInfo.InvariantCulture)}", "frames 2"));

        Assert.Equal(reloads, !ReferenceEquals(scene, g.Scene));
        Assert.True(LoggedStartingWith(g, "Timer + " + ((int)away).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        if (reloads) Assert.True(g.Object("LoadingPanel").ActiveSelf);
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("")]
    [InlineData("2024-13-45 99:99:99")]
    [InlineData("12/24/2025 10:00:00 PM")]
    public void A_damaged_stored_time_counts_as_now_and_is_rewritten(string damaged)
    {
        using var g = Started(new GameFixture());
        var scene = g.Scene;
        g.Host.SetPaused(true);
        // The damaged text goes in during the pause, so it is what the resume reads.
        g.Store.SetString(StoreKey, damaged);
        // Twice MaxTime passes, so a readable stored time would have caused a reload. Staying in
        // the same scene shows that the damaged one counted as now.
        g.Host.Services.Clock.MoveWallClock(TimeSpan.FromSeconds(MaxTime * 2));
        g.Host.SetPaused(false);
        g.Frames(2);

        Assert.Same(scene, g.Scene);
        Assert.True(SavedStartTime.TryRead(g.Store.GetString(StoreKey, ""), out var rewritten));
        Assert.Equal(g.Host.Services.Clock.Now, rewritten, TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void A_clock_moved_backwards_neither_crashes_nor_reloads()
    {
        using var g = Started(new GameFixture());
        var scene = g.Scene;
        g.Host.SetPaused(true);
        // The stored time now lies three days ahead, which makes the time away negative.
        g.Host.Services.Clock.MoveWallClock(TimeSpan.FromDays(-3));
        g.Host.SetPaused(false);
        g.Frames(2);

        Assert.Same(scene, g.Scene);
        Assert.False(g.Scene.FindObjectOfType<GoHomeTimerCtrl>()!.Fullbool);
    }

    [Fact]
    public void A_fresh_game_records_its_start_time()
    {
        using var g = new GameFixture();
        g.Frames(1);
        // One frame is enough for the start time to be stored, without waiting for the loading
        // cover.
        Assert.True(SavedStartTime.TryRead(g.Store.GetString(StoreKey, ""), out var stored));
        Assert.Equal(g.Host.Services.Clock.Now, stored, TimeSpan.FromSeconds(1));
    }
}
