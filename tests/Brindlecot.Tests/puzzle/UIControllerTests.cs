/*
 * Checks how UIController keeps track of open windows: a stack of names for the back key, a queue
 * of popups shown one after another, and the way into a game or its tutorial. Activating a window
 * puts its name on the stack, and closing takes it off once the animation has ended, so the tests
 * wait before they look. A further test covers the input lock that follows an accepted press. Most
 * tests start from Puzzle, which leaves the home screen alone on the stack.
 */
using Brindlecot.Tests;

namespace Quenfold.Tests;

public class UIControllerTests
{
    /// <summary>
    /// The caller owns the returned fixture and must dispose of it, which is why each test binds it
    /// to a using variable. Closing the daily gift here and waiting out its animation leaves the
    /// popup queue empty.
    /// </summary>
    private static (GameFixture Game, UIController Navigator) Puzzle()
    {
        var game = new GameFixture();
        game.Store.SetInt(UIController.TutorialShownKey, 1);
        game.Wait(3f);
        Brindlecot.Shell.GameManager.instance!.OpenPuzzle();
        game.Wait(1f);
        var navigator = UIController.Instance;
        // The daily gift offers itself on the first visit; it is the queue's first dialog.
        navigator.dailyRewardScreen!.Deactivate();
        game.Wait(0.5f);
        return (game, navigator);
    }

    [Fact]
    public void The_stack_holds_each_open_window_once_and_a_window_leaves_it_when_its_close_animation_ends()
    {
        var (game, ui) = Puzzle();
        using var _ = game;
        Assert.Equal([UIController.HomeScreenName], ui.screenStack);
        var settings = ui.settingScreen!;
        settings.Activate(true);
        // Neither a second Activate nor a direct Push may add the name again.
        settings.Activate(true);
        ui.Push(UIController.SettingsName);
        Assert.Equal([UIController.HomeScreenName, UIController.SettingsName], ui.screenStack);
        Assert.Equal(UIController.SettingsName, ui.Peek());

        settings.Deactivate();
        settings.Deactivate();
        // The window is still active after 0.2 seconds and gone after 0.4, so the close animation
        // ends in between; the second Deactivate neither breaks it off nor pops another window.
        game.Wait(0.2f);
        Assert.True(settings.ActiveSelf);
        game.Wait(0.2f);
        Assert.False(settings.ActiveSelf);
        Assert.Equal([UIController.HomeScreenName], ui.screenStack);
        // Popping a name that is not on the stack leaves the stack as it is.
        ui.Pop("nothing of ours");
        Assert.Equal(UIController.HomeScreenName, ui.Peek());
    }

    [Fact]
    public void Queued_dialogs_show_one_at_a_time_in_order_and_the_next_comes_when_the_shown_one_closes()
    {
        var (game, ui) = Puzzle();
        using var _ = game;
        ui.ShowDailyRewardsPopup();
        ui.ShowReviewPopup();
        // Unlike the window stack, the queue takes the same dialog twice, and the review then has
        // to be closed twice.
        ui.ShowReviewPopup();
        Assert.True(ui.dailyRewardScreen!.ActiveSelf);
        Assert.False(ui.reviewScreen!.ActiveSelf);

        ui.dailyRewardScreen.Deactivate();
        game.Wait(0.5f);
        Assert.True(ui.reviewScreen.ActiveSelf);
        // The dialog on show stays in the queue until it closes, so two names are left here, not
        // one.
        Assert.Equal([UIController.ReviewName, UIController.ReviewName], ui.orderedPopupStack);

        ui.reviewScreen.Deactivate();
        game.Wait(0.5f);
        Assert.True(ui.reviewScreen.ActiveSelf);
        ui.reviewScreen.Deactivate();
        game.Wait(0.5f);
        Assert.False(ui.reviewScreen.ActiveSelf);
        Assert.Empty(ui.orderedPopupStack);
    }

    /// <summary>
    /// The window constants double as object names, so one string finds the window and is compared
    /// with the top of the stack. Consent is the case the back key must leave open.
    /// </summary>
    [Theory]
    [InlineData(UIController.SelectModeName, true)]
    [InlineData(UIController.SettingsName, true)]
    [InlineData(UIController.ShopName, true)]
    [InlineData(UIController.SelectLanguageName, true)]
    [InlineData(UIController.ReviewName, true)]
    [InlineData(UIController.MessageName, true)]
    [InlineData(UIController.ConsentName, false)]
    public void The_back_key_closes_the_window_on_top_that_its_table_names(string window, bool closes)
    {
        var (game, ui) = Puzzle();
        using var _ = game;
        var target = game.Object(window);
        target.Activate(true);
        game.Key("Escape");
        game.Wait(0.5f);
        Assert.Equal(!closes, target.ActiveSelf);
        Assert.Equal(closes ? UIController.HomeScreenName : window, ui.Peek());
    }

    [Fact]
    public void The_back_key_on_the_rescue_offer_ends_the_game()
    {
        using var p = new PuzzleDriver();
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        Assert.Equal(UIController.RescueGameName, UIController.Instance.Peek());

        // Here the back key acts as a refusal: closing the offer leads on to game over.
        p.Game.Key("Escape");
        p.Game.Wait(0.5f);

        Assert.False(p.RescueShowing);
        Assert.True(p.GameOverShowing);
        Assert.False(p.Ui.IsGameRunning);
    }

    [Fact]
    public void An_accepted_press_locks_input_for_a_quarter_second()
    {
        using var game = new GameFixture();
        game.Frames(1);
        var input = InputManager.Instance;
        // The second argument says whether an accepted press takes the lock. With true the next
        // call is turned down; with false, as at the end, two calls in a row are accepted.
        Assert.True(input.canInput(0.25f, true));
        Assert.False(input.canInput(0.25f, true));
        // The checks fall at 0.2 and 0.3 seconds, on either side of the quarter second.
        game.Wait(0.2f);
        Assert.False(InputManager.isTouchAvailable);
        game.Wait(0.1f);
        Assert.True(input.canInput(0.25f, false));
        Assert.True(input.canInput(0.25f, false));
    }

    [Fact]
    public void After_the_tutorial_any_mode_opens_straight_into_its_game()
    {
        using var game = new GameFixture();
        game.Wait(3f);
        Brindlecot.Shell.GameManager.instance!.OpenPuzzle();
        game.Wait(1f);
        var ui = UIController.Instance;
        // The tutorial has not been shown yet, so it opens in place of the game, and the chosen
        // mode is remembered in cachedSelectedMode.
        ui.LoadGamePlay(GameMode.Blast);
        game.Wait(1f);
        Assert.True(ui.gameScreen_Tutorial!.ActiveSelf);
        Assert.Equal(GameMode.Blast, ui.cachedSelectedMode);
        Assert.False(GamePlayUI.Instance.IsGameRunning);

        // LoadGamePlay looks at the stored key on each call, so setting it now is enough for the
        // next mode to open its game and put the tutorial away.
        game.Store.SetInt(UIController.TutorialShownKey, 1);
        ui.LoadGamePlay(GameMode.Timed);
        game.Wait(1f);
        Assert.False(ui.gameScreen_Tutorial.ActiveSelf);
        Assert.True(ui.gameScreen!.ActiveSelf);
        Assert.Equal((true, GameMode.Timed), (GamePlayUI.Instance.IsGameRunning, GamePlayUI.Instance.currentGameMode));
    }
}
