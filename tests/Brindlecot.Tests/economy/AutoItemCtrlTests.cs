/*
 * Checks the automatic tapping item by running game time and counting the taps that arrive. The
 * player level serves as the tap counter, which TapsSoFar turns back into a total, and the balance
 * shows what those taps paid.
 */
using System.Numerics;
using Brindlecot.Economy;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class AutoItemCtrlTests
{
    /// <summary>Taps counted by the player level (every tap counts once, a level-up tap included).</summary>
    private static BigInteger TapsSoFar(int startMax)
    {
        // Current holds the taps within the present level only, so the finished levels are added
        // back. A level takes max + 1 taps and max then grows by a whole quarter: from 10 it would
        // be 11 taps, then 13 with max 12.
        BigInteger taps = Level.current, max = startMax;
        for (int level = 1; level < Level.level; level++)
        {
            taps += max + 1;
            max += max / 4;
        }
        return taps;
    }

    [Fact]
    public void Thirty_seconds_of_auto_tap_make_150_taps_paid_like_the_players()
    {
        using var g = new GameFixture();
        var auto = AutoItemCtrl.instance!;
        var before = Gold(g);
        auto.OnClickBtn_AutoStart();
        g.Wait(30);
        auto.OnClickBtn_AutoStop();
        var taps = TapsSoFar(Level.startMax);
        Assert.InRange((int)taps, 149, 151);
        // Taking off 1000 a tap leaves the ordinary income of 1000 a second over 30 seconds. Both
        // ranges allow one tap or second either way at the edges.
        var perSecondPart = Gold(g) - before - taps * 1000;
        Assert.InRange((int)perSecondPart, 29_000, 31_000);
    }

    [Fact]
    public void Stopping_during_the_wait_ends_the_auto_tap_before_its_next_tap()
    {
        using var g = new GameFixture();
        var auto = AutoItemCtrl.instance!;
        auto.OnClickBtn_AutoStart();
        // At five taps a second, 1.1 s falls between two taps, so the stop comes while the loop is
        // waiting.
        g.Wait(1.1f);
        auto.OnClickBtn_AutoStop();
        var taps = Level.current;
        g.Wait(3);
        Assert.Equal(taps, Level.current);
        Assert.False(auto.Autobool);
        Assert.Null(auto.updateloop);
    }
}
