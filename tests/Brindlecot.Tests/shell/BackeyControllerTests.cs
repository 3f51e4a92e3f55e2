using Brindlecot.Collections;
using Brindlecot.Shell;

namespace Brindlecot.Tests.Shell;

public class BackeyControllerTests
{
    private static GameFixture Loaded()
    {
        var game = new GameFixture();
        game.Wait(3f);
        return game;
    }

    [Fact]
    public void With_nothing_open_the_back_key_offers_to_leave_and_pressing_it_again_closes_the_offer()
    {
        using var game = Loaded();
        var exit = GameManager.instance!.ExitPanel!;
        game.Key("Escape");
        Assert.True(exit.ActiveInHierarchy);
        game.Key("Escape");
        Assert.False(exit.ActiveInHierarchy);
        game.Key("Escape");
        Assert.True(exit.ActiveInHierarchy);
    }

    [Fact]
    public void An_open_panel_closes_before_the_exit_offer_and_the_option_panel_before_the_menu()
    {
        using var game = Loaded();
        var menu = ScrollButtonListCtrl.instance!;
        menu.OpenTab(2);
        game.Frames(30);
        GameManager.instance!.OptionPanel!.SetActive(true);
        game.Key("Escape");
        Assert.False(GameManager.instance.OptionPanel.ActiveSelf);
        Assert.NotNull(menu.bottomPanel);
        game.Key("Escape");
        game.Frames(30);
        Assert.Null(menu.bottomPanel);
        Assert.False(GameManager.instance.ExitPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void In_the_puzzle_the_back_key_pauses_the_game_closes_the_pause_and_leaves_from_the_puzzle_home()
    {
        using var game = new GameFixture(puzzleMode: "Classic");
        game.Wait(3f);
        Quenfold.Tests.PuzzleDriver.DismissRewardPanel(game);
        var screen = game.Object("PuzzleScreen");
        Assert.Equal(GameType.Hexa, GameManager.instance!.gameType);

        game.Key("Escape");
        game.Wait(0.5f);
        Assert.True(game.Object("PauseGame").ActiveInHierarchy);
        game.Key("Escape");
        game.Wait(0.5f);
        Assert.False(game.Object("PauseGame").ActiveInHierarchy);

        game.Key("Escape");
        game.Wait(0.5f);
        game.Press("PauseHomeButton");
        game.Wait(1f);
        Assert.False(screen.ActiveInHierarchy);
        Assert.Equal(GameType.Main, GameManager.instance.gameType);

        GameManager.instance.OpenPuzzle();
        game.Wait(0.5f);
        Assert.True(game.Object("HomeScreen").ActiveInHierarchy);
        game.Key("Escape");
        game.Wait(0.5f);
        Assert.False(screen.ActiveInHierarchy);
        Assert.False(GameManager.instance.ExitPanel!.ActiveInHierarchy);
    }
}
