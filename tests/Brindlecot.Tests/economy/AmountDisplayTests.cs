/*
 * Checks how amounts are written for the player, in scientific and in letter notation. The first
 * tests call AmountDisplay with digit strings and look at truncation, exponents and the reuse of
 * an earlier text. The later ones switch the notation option in a running game and read the
 * labels, including after a restart, which shows that the choice is stored.
 */
using System.Numerics;
using Brindlecot.Economy;

namespace Brindlecot.Tests.Economy;

public sealed class AmountDisplayTests
{
    /// <summary>
    /// Digits are cut, not rounded, and trailing zeros go: 1234567 gives 1.234e6 and 1200000 gives
    /// 1.2e6. Amounts below 1000 stay as they are, and a minus sign does not count towards the
    /// exponent.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1000", "1e3")]
    [InlineData("1999", "1.999e3")]
    [InlineData("1234567", "1.234e6")]
    [InlineData("1200000", "1.2e6")]
    [InlineData("-1500", "-1.5e3")]
    public void Scientific_notation_keeps_the_leading_digit_and_up_to_three_truncated_digits(string digits, string expected) =>
        Assert.Equal(expected, AmountDisplay.Scientific(digits));

    [Fact]
    public void Scientific_notation_writes_a_1329_digit_amount_short()
    {
        // Five digits and 1324 zeros make 1329 digits, hence the exponent 1328; the cut after
        // 9.876 drops the 5.
        var digits = "98765" + new string('0', 1324);
        Assert.Equal("9.876e1328", AmountDisplay.Scientific(digits));
    }

    [Fact]
    public void A_readout_keeps_its_own_text_while_the_short_form_stays_the_same()
    {
        var shown = AmountDisplay.Shown("+", "7001", null);
        Assert.Equal("+7.001a", shown);
        Assert.Same(shown, AmountDisplay.Shown("+", "7001", shown));
        // A separate string with the same characters shows that the earlier text is compared by
        // content and that the caller's own instance comes back.
        var equalText = new string(shown.AsSpan());
        Assert.Same(equalText, AmountDisplay.Shown("+", "7001", equalText));
        Assert.Equal("+7.002a", AmountDisplay.Shown("+", "7002", shown));
        Assert.Equal("+7.001b", AmountDisplay.Shown("+", "7001999", shown));
        Assert.Equal("999", AmountDisplay.Shown("", "999", "99"));
        // At 1330 digits the letter units have run out, so the plain digits are returned.
        var pastTheTable = "1" + new string('0', 1329);
        Assert.Equal(pastTheTable, AmountDisplay.Shown("", pastTheTable, null));
    }

    [Fact]
    public void Every_readout_price_and_award_label_follows_the_chosen_notation_and_back()
    {
        using var g = new GameFixture();
        g.Wait(3f);
        var options = g.Scene.FindObjectOfType<Brindlecot.Shell.GameOptions>()!;
        DataController.Instance.gold = BigInteger.Parse("1234567");
        g.Frames(2);
        Assert.Equal("1.234b", g.Text("goldDisplayer"));

        options.notation = AmountNotation.Scientific;
        g.Frames(2);
        Assert.Equal("1.234e6", g.Text("goldDisplayer"));
        Assert.Contains("e3", g.Text("goldTapDisplayer") + g.Text("goldSecDisplayer"));
        g.Tap(360, 700);
        var labels = new List<Brindlecot.Platform.TextLabel>();
        g.Object("CoinLabels").GetComponentsInChildren(labels);
        Assert.Contains(labels, l => l.Text == "+1e3");

        // The options object belongs to the scene, so it is looked up again after the restart.
        g.Restart();
        g.Wait(3f);
        Assert.Equal(AmountNotation.Scientific, g.Scene.FindObjectOfType<Brindlecot.Shell.GameOptions>()!.notation);
        g.Scene.FindObjectOfType<Brindlecot.Shell.GameOptions>()!.notation = AmountNotation.Letters;
        g.Frames(2);
        // Income has kept arriving during the wait, so only the form is checked here and not the
        // amount.
        Assert.Matches("^[0-9.]+[a-z]+$", g.Text("goldDisplayer"));
    }

    [Fact]
    public void The_offline_offer_follows_scientific_notation()
    {
        using var g = new GameFixture();
        g.Wait(3f);
        g.Scene.FindObjectOfType<Brindlecot.Shell.GameOptions>()!.notation = AmountNotation.Scientific;
        Assert.Equal("", g.Script("clock +700", "restart", "wait 3"));
        Assert.Equal("6e5", g.Text("offText_1"));
    }
}
