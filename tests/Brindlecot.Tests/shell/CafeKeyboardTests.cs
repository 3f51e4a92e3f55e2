/*
 * Plays the main scene by keyboard alone: Space taps, F1 opens a tab, Down moves the focus to a
 * row and Enter presses its buy button. Effects are read from the tap statistics, the click
 * button's level and the visible focus marker. The other two tests cover refusals, with a card
 * open and with no money.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Shell;

namespace Brindlecot.Tests.Shell;

public sealed class CafeKeyboardTests
{
    [Fact]
    public void Space_taps_F1_opens_a_tab_and_Enter_buys_the_focused_row_without_a_pointer()
    {
        using var g = new GameFixture();
        g.Wait(3f);
        var data = DataController.Instance;
        // Plenty of money, so that the purchase below cannot fail for its price.
        data.gold = BigInteger.Pow(10, 9);
        int taps = g.Scene.FindObjectOfType<StatisticsCtrl>()!.taps;

        Assert.Equal("", g.Script("key Space", "key Space", "key F1", "wait 0.5", "key Down", "frames 1"));
        Assert.Equal(taps + 2, g.Scene.FindObjectOfType<StatisticsCtrl>()!.taps);
        Assert.True(g.Object("KeyboardFocus").ActiveInHierarchy);
        // The marker must sit on the buy button itself, since matching centres show which control
        // Enter will press.
        Assert.Equal(g.Object("ClickButtonRow/BuyButton").CanvasRect.Center, g.Object("KeyboardFocus").CanvasRect.Center);

        int level = data.clickButton!.level;
        Assert.Equal("", g.Script("key Enter", "frames 2"));
        Assert.Equal(level + 1, data.clickButton.level);
    }

    [Fact]
    public void Space_does_not_tap_through_an_open_card()
    {
        using var g = new GameFixture();
        g.Wait(3f);
        // Opens a card over the scene; from here on Space must leave the tap count as it was.
        g.Press("OptionButton");
        int taps = g.Scene.FindObjectOfType<StatisticsCtrl>()!.taps;
        g.Key("Space");
        Assert.Equal(taps, g.Scene.FindObjectOfType<StatisticsCtrl>()!.taps);
    }

    [Fact]
    public void Enter_on_a_greyed_buy_button_shows_the_refusal_instead_of_buying()
    {
        using var g = new GameFixture();
        g.Wait(3f);
        // With nothing to spend, the focused button is greyed but still takes Enter, and answers
        // with the warning bar.
        DataController.Instance.gold = BigInteger.Zero;
        int level = DataController.Instance.clickButton!.level;
        Assert.Equal("", g.Script("key F1", "wait 0.6", "key Down", "key Enter", "frames 2"));
        Assert.Equal(level, DataController.Instance.clickButton.level);
        Assert.True(g.Object("Warningbar").ActiveInHierarchy);
    }
}
