/*
 * Covers the boost multiplier button: its cycle of choices, its storage and the prices that follow
 * from it. Tap and per-second boosts share one choice, so their two stored values must stay equal
 * after each press.
 */
using Brindlecot.Economy;
using Brindlecot.Platform;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Economy;

public sealed class MultiplyValueCtrlTests
{
    [Fact]
    public void A_new_game_shows_x10_and_the_button_cycles_through_every_choice()
    {
        using var g = Loaded(new GameFixture());
        // The label before the first press is included, so four presses give five entries and the
        // last proves the wrap from x100 to x10.
        var seen = new List<string> { g.Text("MultiplyBtnText") };
        for (int i = 0; i < 4; i++)
        {
            g.Press("MultiplyBtn");
            seen.Add(g.Text("MultiplyBtnText"));
            Assert.Equal(g.Store.GetInt("TapMultiply_" + Prefix), g.Store.GetInt("SecMultiply_" + Prefix));
        }
        Assert.Equal(["x10", "x20", "x50", "x100", "x10"], seen);
    }

    [Fact]
    public void The_choice_survives_a_restart_and_sets_both_boost_prices()
    {
        using var g = new GameFixture();
        MultiplyValueCtrl.instance!.Multiply_x50();
        g.Restart();
        g.Frames(1);
        var multiply = MultiplyValueCtrl.instance!;
        Assert.Equal("x50", g.Text("MultiplyBtnText"));
        Assert.Equal((50, 50), (multiply.TapMultiply, multiply.SecMultiply));

        // Fresh labels start without a price, so the 100 in both must come from the call below.
        multiply.TapdiaText = new TextLabel();
        multiply.SecdiaText = new TextLabel();
        multiply.OnClickBtnMultiply();
        Assert.Equal(("100", "100"), (multiply.TapdiaText.Text, multiply.SecdiaText.Text));
    }
}
