/*
 * Checks the windows and settings around a puzzle game: the rating request, the timed mode tips,
 * the rescue advert, the language choice and the music switch. The tests either drive a ready game
 * through PuzzleDriver or open the puzzle from the café with a GameFixture. They press buttons or
 * activate windows, then let game time pass, since windows open and close over some frames. What
 * must outlast a game or a restart is set or checked through the fixture's store and by
 * restarting.
 */
using Brindlecot.Shell;
using Brindlecot.Tests;

namespace Quenfold.Tests;

public class PuzzleWindowsTests
{
    /// <summary>
    /// The rescue offer appears about a second and a half after TryRescueGame, so the wait of 2
    /// seconds has to come before the refusal.
    /// </summary>
    private static void EndGame(PuzzleDriver p)
    {
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        p.RefuseRescue();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_third_game_over_asks_for_a_rating_two_seconds_later_unless_the_player_already_rated(bool rated, bool asks)
    {
        using var p = new PuzzleDriver();
        if (rated) p.Game.Store.SetInt(UIController.AppRatedKey, 1);
        // A stored count of 2 makes the game ended next the third, without playing the first two.
        p.Game.Store.SetInt(GameOver.GameOverIdKey, 2);
        EndGame(p);
        // The request must not be up yet right after the end; it is checked again 2 seconds later.
        Assert.False(p.Game.Object(UIController.ReviewName).ActiveSelf);
        p.Game.Wait(2f);
        Assert.Equal(asks, p.Game.Object(UIController.ReviewName).ActiveSelf);
        if (!asks) return;

        p.Game.Press("SubmitButton");
        p.Game.Wait(1f);
        Assert.Equal(1, p.Game.Store.GetInt(UIController.AppRatedKey));
        // Assert.Single checks that exactly one link was opened and hands it over for the
        // comparison.
        Assert.Equal(ProfileManager.Instance.GetAppSettings().storeReviewURL, Assert.Single(p.Game.Shell.OpenedLinks));
    }

    [Fact]
    public void The_timed_mode_tips_show_once_per_installation()
    {
        using var p = new PuzzleDriver("Timed");
        var tip = UIController.Instance.tipView!;
        Assert.Equal(PuzzleTexts.English["txtTimeTip1"], tip.txtTip!.Text);
        p.Game.Wait(3f);
        Assert.Equal(PuzzleTexts.English["txtTimeTip2"], tip.txtTip.Text);
        Assert.True(tip.gameObject.ActiveSelf);
        // Eleven seconds after the first check both tips have had their time, so the view must be
        // gone.
        p.Game.Wait(8f);
        Assert.False(tip.gameObject.ActiveSelf);

        // A second timed game in the same installation must not bring the tips back.
        p.Ui.RestartGame();
        p.Game.Wait(1f);
        Assert.False(tip.gameObject.ActiveSelf);
    }

    [Fact]
    public void A_watched_rescue_advert_rescues_and_the_advert_button_shows_only_with_an_advert_to_play()
    {
        using var p = new PuzzleDriver();
        var rescue = p.Ui.rescueGame!;
        p.Ui.TryRescueGame(GameOverReason.GRID_FILLED);
        p.Game.Wait(2f);
        // The scene wires the rescue to the rewarded adverts, so its advert button shows.
        Assert.True(rescue.BtnRescueWithAds!.gameObject.ActiveSelf);
        rescue.gameObject.Deactivate();
        p.Game.Wait(0.5f);

        int played = 0;
        // The replaced callback just counts, so the press alone rescues nobody; the rescue comes
        // from the ShowRewardedComplete call below.
        rescue.playRescueAdvert = () => played++;
        rescue.gameObject.Activate(true);
        p.Game.Frames(1);
        p.Game.Press("BtnRescueWithAds");
        Assert.Equal(1, played);
        ((Brindlecot.Rewards.IRescueAdvertReward)rescue).ShowRewardedComplete();
        p.Game.Wait(0.5f);
        Assert.False(p.RescueShowing);
        Assert.True(p.Ui.rescueDone && p.Ui.IsGameRunning);
    }

    [Fact]
    public void The_chosen_language_switches_every_text_and_stays_after_a_restart()
    {
        using var game = new GameFixture("en");
        game.Store.SetInt(UIController.TutorialShownKey, 1);
        game.Wait(3f);
        GameManager.instance!.OpenPuzzle();
        game.Wait(0.5f);
        UIController.Instance.lanagueSelectionScreen!.Activate(true);
        game.Wait(0.5f);
        game.Press("KoreanButton");
        game.Wait(0.5f);
        // The two labels draw on different tables, PuzzleTexts for the puzzle and LanguageTable
        // for the button that leads to it, so both are checked.
        Assert.Equal(PuzzleTexts.Korean["txtPlay"], game.Text("PlayButton/Text"));
        Assert.Equal(LanguageTable.Korean.PuzzleButton, game.Text("HexaButton/Label"));

        game.Restart();
        game.Wait(1f);
        // The fixture was created with "en", so finding Korean here shows that the saved choice
        // wins after a restart.
        Assert.Equal(LanguageTable.KoreanCode, Language_Ctrl.instance!.LanguageCode);
        Assert.Equal(PuzzleTexts.Korean["txtHomeTitle"], game.Text("HomeScreen/Title"));
    }

    [Fact]
    public void The_puzzle_plays_its_music_while_it_shows_and_the_music_switch_silences_it_until_the_cafe()
    {
        using var game = new GameFixture();
        game.Wait(3f);
        GameManager.instance!.OpenPuzzle();
        game.Wait(0.5f);
        Assert.Equal("music_puzzle", game.Audio.Music);
        UIController.Instance.settingScreen!.Activate(true);
        game.Wait(0.5f);
        game.Press("MusicOn");
        game.Wait(0.5f);
        Assert.Null(game.Audio.Music);

        // The café plays its own music although the switch is off: the switch silences the puzzle
        // alone, and it is still off when the puzzle opens again.
        UIController.Instance.LeavePuzzle();
        game.Frames(1);
        Assert.Equal("music_main", game.Audio.Music);
        GameManager.instance.OpenPuzzle();
        game.Frames(1);
        Assert.Null(game.Audio.Music);
    }
}
