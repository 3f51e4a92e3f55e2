using Brindlecot.Shell;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Shell;

/// <summary>The café's buttons and badges lie under every panel and popup: drawn beneath them, and out of reach of a press on them.</summary>
public sealed class HudOrderTests
{
    [Fact]
    public void The_roulette_button_and_the_boost_badges_are_drawn_under_the_panels_and_popups()
    {
        using var g = new GameFixture();
        var order = g.DrawOrder();
        foreach (var hud in new[] { "RouletteOpen", "BoostBadges" })
        {
            foreach (var panel in new[] { "OptionPanel", "LvPassPanel", "LevelUpPanel", "StatisticsPanel" })
                Assert.True(order.IndexOf(g.Object(hud)) < order.IndexOf(g.Object(panel)), $"{hud} is drawn over {panel}");
        }
    }

    [Fact]
    public void A_press_on_the_open_option_panel_does_not_reach_the_roulette_button_beneath_it()
    {
        using var g = Started(new GameFixture());
        var roulette = Brindlecot.Tests.Rewards.RewardScene.Roulette(g);
        GameManager.instance!.OnClickPanel_On(GameManager.instance.OptionPanel);
        g.Frames(30);
        g.Press("RouletteButton");
        g.Frames(30);
        Assert.False(roulette.RouleWindow!.ActiveSelf);
    }
}
