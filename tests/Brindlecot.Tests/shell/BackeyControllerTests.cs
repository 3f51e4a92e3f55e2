/*
 * Pins down what one press of the back key does in each situation: it closes the topmost open
 * thing, offers to leave when nothing is open, pauses or leaves the puzzle, and is ignored during
 * the puzzle tutorial. Panels are opened through their controllers or switched on directly, then
 * Escape is sent and frames are run so that closing animations can finish. Most checks therefore
 * look at two things: what the press closed, and that nothing else reacted to it.
 */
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
        // With the offer open the key acts as a toggle, so it closes and the third press opens it
        // again.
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
        // Switched on over the open menu tab, so two things wait to be closed and their order can
        // be seen.
        GameManager.instance!.OptionPanel!.SetActive(true);
        game.Key("Escape");
        Assert.False(GameManager.instance.OptionPanel.ActiveSelf);
        Assert.NotNull(menu.bottomPanel);
        game.Key("Escape");
        // The menu slides shut over several frames; bottomPanel is checked once that has had time
        // to end.
        game.Frames(30);
        Assert.Null(menu.bottomPanel);
        Assert.False(GameManager.instance.ExitPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void In_the_puzzle_the_back_key_pauses_the_game_closes_the_pause_and_leaves_from_the_puzzle_home()
    {
        using var game = new GameFixture(puzzleMode: "Classic");
        game.Wait(3f);
        // The reward panel shown on entry would otherwise be in the way of the first back press.
        Quenfold.Tests.PuzzleDriver.DismissRewardPanel(game);
        var screen = game.Object("PuzzleScreen");
        Assert.Equal(GameType.Hexa, GameManager.instance!.gameType);

        game.Key("Escape");
        game.Wait(0.5f);
        Assert.True(game.Object("PauseGame").ActiveInHierarchy);
        game.Key("Escape");
        game.Wait(0.5f);
        Assert.False(game.Object("PauseGame").ActiveInHierarchy);

        // Pauses once more, this time to leave through the home button and not by closing the
        // pause.
        game.Key("Escape");
        game.Wait(0.5f);
        game.Press("PauseHomeButton");
        game.Wait(1f);
        Assert.False(screen.ActiveInHierarchy);
        Assert.Equal(GameType.Main, GameManager.instance.gameType);

        // Reopened after leaving, the puzzle starts on its home screen with no game running, so a
        // single back press leaves it instead of pausing.
        GameManager.instance.OpenPuzzle();
        game.Wait(0.5f);
        Assert.True(game.Object("HomeScreen").ActiveInHierarchy);
        game.Key("Escape");
        game.Wait(0.5f);
        Assert.False(screen.ActiveInHierarchy);
        // The press that leaves the puzzle must not also bring up the main scene's exit offer.
        Assert.False(GameManager.instance.ExitPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void Open_panels_close_one_press_at_a_time_in_the_fixed_order_and_the_exit_offer_comes_last()
    {
        using var game = Loaded();
        // Being away for 700 seconds makes the offline offer appear on restart, which is the first
        // panel in the order.
        Assert.Equal("", game.Script("clock +700", "restart", "wait 4"));
        var manager = GameManager.instance!;
        var offline = game.Scene.FindObjectOfType<Brindlecot.Rewards.OfflineTimerCtrl>()!;
        var roulette = game.Scene.FindObjectOfType<Brindlecot.Rewards.RouleTimer_Ctrl>()!;
        var level = Brindlecot.Economy.MyLevelCtrl.instance!;
        Assert.True(offline.OfflinePanel!.ActiveInHierarchy);

        ScrollButtonListCtrl.instance!.OpenTab(2);
        game.Frames(30);
        roulette.OnClick_RouleWindowOn();
        // The developer key raises the level and with it opens the level-up card.
        game.Key("L");
        manager.LvPassPanel!.SetActive(true);
        manager.ReviewPanel!.SetActive(true);
        manager.OptionPanel!.SetActive(true);
        // Balances are taken with everything open and before the first press, so the offline and
        // level-up entries can tell a paid close from a plain one.
        var gold = Brindlecot.Economy.DataController.Instance.gold;
        int gems = Brindlecot.Economy.DataController.Instance.Dia;

        (string Rule, Func<bool> Closed)[] order =
        [
            ("offline offer, collected plainly", () => !offline.OfflinePanel.ActiveInHierarchy && Brindlecot.Economy.DataController.Instance.gold > gold),
            ("option panel", () => !manager.OptionPanel.ActiveInHierarchy),
            ("review panel", () => !manager.ReviewPanel.ActiveInHierarchy),
            ("level pass", () => !manager.LvPassPanel.ActiveInHierarchy),
            ("level-up card, paid as its confirm button", () => !level.LevelUpPanel!.ActiveInHierarchy && Brindlecot.Economy.DataController.Instance.Dia == gems + 3),
            ("roulette window", () => !roulette.RouleWindow!.ActiveInHierarchy),
            ("bottom-menu panel", () => ScrollButtonListCtrl.instance.bottomPanel == null),
            ("exit offer shown", () => manager.ExitPanel!.ActiveInHierarchy),
        ];
        // Press i + 1 must answer entry i, so the array's order is the rule under test: eight
        // presses for eight entries, with the exit offer last.
        for (int i = 0; i < order.Length; i++)
        {
            game.Key("Escape");
            game.Frames(30);
            Assert.True(order[i].Closed(), $"press {i + 1} should answer the {order[i].Rule}");
            // Entries further down must still be open, which catches a press that closes two
            // panels. The last entry is left out, as it tests for a panel being shown, not closed.
            for (int later = i + 1; later < order.Length - 1; later++)
                Assert.False(order[later].Closed(), $"press {i + 1} also answered the {order[later].Rule}");
        }
    }

    [Fact]
    public void While_the_puzzle_tutorial_runs_the_back_key_does_nothing()
    {
        using var game = Loaded();
        GameManager.instance!.OpenPuzzle();
        game.Wait(1f);
        var navigator = Quenfold.UIController.Instance;
        // The reward panel is closed before the game is loaded; in this fresh game, Classic then
        // opens with the tutorial.
        navigator.HexaRewardPanel_close();
        navigator.LoadGamePlay(Quenfold.GameMode.Classic);
        game.Wait(1f);
        var tutorial = navigator.gameScreen_Tutorial!;
        Assert.True(tutorial.ActiveInHierarchy);

        game.Key("Escape");
        game.Wait(1f);
        Assert.True(tutorial.ActiveInHierarchy);
        Assert.False(game.Object("PauseGame").ActiveInHierarchy);
        Assert.False(GameManager.instance.ExitPanel!.ActiveInHierarchy);
        // Still in the puzzle: the press neither paused, nor left, nor ended the tutorial.
        Assert.Equal(GameType.Hexa, GameManager.instance.gameType);
    }
}
