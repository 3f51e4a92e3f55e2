/*
 * Drives the developer's amount panel, opened with F2, and checks that its steps reach the store
 * and that the letter panel reads them back after a restart.
 */
using Brindlecot.Economy;

namespace Brindlecot.Tests.Economy;

public class AmountTestPanelTests
{
    [Fact]
    public void Plus_and_minus_step_by_a_hundred_million_and_store_it_then_the_letter_panel_shows_what_was_stored()
    {
        using var game = new GameFixture();
        game.Key("F2");
        game.Frames(1);
        var panel = game.Object("AmountTestPanel");
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal("0", game.Text("LetterText"));
        var kr = panel.GetComponent<BigIntegerCtrl_kr>()!;
        kr.BtnPlus();
        kr.BtnPlus();
        kr.BtnMinus();
        // Three steps up and one down leave two steps of 100,000,000, which the letter panel
        // writes as 200b.
        kr.BtnPlus();
        Assert.Equal("2억  ", game.Text("KrText"));
        Assert.Equal("200000000", game.Store.GetString("SAVE_GET_MONEY"));
        game.Restart();
        game.Key("F2");
        game.Frames(1);
        Assert.Equal("200b", game.Text("LetterText"));
    }
}
