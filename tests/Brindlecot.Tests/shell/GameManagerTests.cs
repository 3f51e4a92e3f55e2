/*
 * Runs the idle scene in a headless GameFixture and checks what the shell's manager shows, stores
 * and logs for backgrounds, the puzzle button, the review link and application pauses. Each test
 * owns its fixture and reaches the live manager through ShellScene.Game, a static lookup that
 * throws until a scene has one. Tests that need a stored value write it first, restart the game
 * and step frames before looking, because the scene has to start with the value in place. Started
 * runs past the loading cover where buttons are to be pressed.
 */
using Brindlecot.Content;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Tests.Shell.ShellScene;

namespace Brindlecot.Tests.Shell;

public sealed class GameManagerTests
{
    /// <summary>
    /// Expected colours and the store link come from the content settings, so editing the settings
    /// does not break these tests.
    /// </summary>
    private static readonly ShellSettings Settings = SettingsLoader.Load<ShellSettings>("shell");

    /// <summary>
    /// Walks over every background index, not just the chosen one, so a second background left
    /// active or a second button left highlighted fails too. The chosen button carries colors[0],
    /// the others colors[1].
    /// </summary>
    private static void AssertBackgroundShown(GameFixture g, int chosen)
    {
        var colors = Settings.BackgroundButtonColors();
        for (int i = 0; i < IdleSceneBuilder.BackgroundCount; i++)
        {
            Assert.Equal(i == chosen, g.Object("BG_" + i).ActiveSelf);
            Assert.Equal(i == chosen ? colors[0] : colors[1], g.Object("BGOptionBtn_" + i).GetComponent<Image>()!.Color);
        }
    }

    [Fact]
    public void A_new_game_shows_background_0_and_a_chosen_background_survives_a_restart()
    {
        using var g = Started(new GameFixture());
        AssertBackgroundShown(g, 0);

        // An empty result means that no step complained, the stored value check included.
        Assert.Equal("", g.Script("press OptionButton", "press BGOptionBtn_2", "expect-store BGTypeNumber_Tumblewick 2"));
        AssertBackgroundShown(g, 2);
        g.Restart();
        g.Frames(2);
        AssertBackgroundShown(g, 2);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(999)]
    public void A_stored_background_out_of_range_shows_background_0_and_is_logged(int stored)
    {
        using var g = new GameFixture();
        g.Store.SetInt("BGTypeNumber_" + Prefix, stored);
        g.Restart();
        g.Frames(2);
        AssertBackgroundShown(g, 0);
        // The fallback -5 tells a stored 0 from a missing key, so this proves that the bad value
        // was overwritten in the store and not just ignored on screen.
        Assert.Equal(0, g.Store.GetInt("BGTypeNumber_" + Prefix, -5));
        Assert.True(LoggedStartingWith(g, $"background {stored} does not exist"));
    }

    /// <summary>
    /// The cases straddle level 10: at 9 neither shows, at 10 both do, and from 11 the button stays
    /// while the hint is gone.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(9, false, false)]
    [InlineData(10, true, true)]
    [InlineData(11, true, false)]
    [InlineData(40, true, false)]
    public void The_puzzle_button_and_its_hint_follow_the_tap_level_at_start(int level, bool button, bool hint)
    {
        using var g = new GameFixture();
        RestartAtTapLevel(g, level);
        Assert.Equal(button, Game.HexaButton!.ActiveSelf);
        Assert.Equal(hint, Game.Hexafinger!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_puzzle_button_opens_the_puzzle_screen_or_says_it_is_coming(bool hasPuzzleScreen)
    {
        using var g = new GameFixture();
        RestartAtTapLevel(g, 10);
        Started(g);
        // Taken before the field is cleared below, so the last checks still look at the scene's
        // own screen when the manager no longer knows it.
        var screen = Game.PuzzleScreen;
        if (hasPuzzleScreen)
        {
            Assert.NotNull(screen);
            Assert.Equal(GameManager.PuzzleScreenName, screen.Name);
            // Hidden first, so that finding it active later can only come from the press.
            screen.SetActive(false);
        }
        else
        {
            Game.PuzzleScreen = null;   // a build without the puzzle
        }

        g.Press("HexaButton");
        Assert.False(Game.Hexafinger!.ActiveSelf);
        Assert.Equal(hasPuzzleScreen, screen is { ActiveSelf: true });
        Assert.Equal(!hasPuzzleScreen, g.Object("PuzzleComingSoon").ActiveSelf);
    }

    [Fact]
    public void The_review_link_is_remembered_closes_the_panel_and_opens_the_store_page()
    {
        using var g = Started(new GameFixture());
        Game.ReviewPanel!.SetActive(true);
        g.Press("ReviewYesButton");

        Assert.Equal(1, g.Store.GetInt("ReviewYesCheck_" + Prefix, 0));
        Assert.False(Game.ReviewPanel.ActiveSelf);
        Assert.Equal([Settings.storePageLink], g.Shell.OpenedLinks);

        // Brings the tap row to the review level and asks again; the stored 1 must now keep the
        // panel shut.
        var row = TapRow(g);
        row.level = Brindlecot.Economy.ClickButton.ReviewLevel;
        row.ReviewCheck();
        Assert.False(Game.ReviewPanel.ActiveSelf);
    }

    [Fact]
    public void Leaving_from_the_exit_panel_minimises_and_a_short_absence_carries_on()
    {
        using var g = Started(new GameFixture());
        // Kept to compare by reference: a 30 second absence must resume this very scene, not build
        // a new one.
        var scene = g.Scene;
        Game.ExitPanel!.SetActive(true);
        g.Press("ExitYesButton");
        Assert.Equal(1, g.Shell.MoveToBackCount);
        Assert.False(Game.ExitPanel.ActiveSelf);

        Assert.Equal("", g.Script("background 30", "frames 2"));
        Assert.Same(scene, g.Scene);
        Assert.True(Logged(g, "어플리케이션이 비활성화"));
        Assert.True(Logged(g, "어플리케이션이 활성화 되었습니다."));
        // The 30 is the length given to the background step above.
        Assert.True(Logged(g, "Timer + 30"));
        Assert.False(Game.isPaused);
    }

    [Fact]
    public void A_resume_without_a_pause_does_nothing()
    {
        using var g = Started(new GameFixture());
        // Remembered so that a stray resume is caught if it rewrites the stored leaving time.
        var stored = g.Store.GetString("GoHomeTimerStr" + Prefix, "");
        g.Scene.SendApplicationPause(false);
        g.Frames(1);

        Assert.False(Logged(g, "어플리케이션이 활성화 되었습니다."));
        Assert.False(LoggedStartingWith(g, "Timer + "));
        Assert.Equal(stored, g.Store.GetString("GoHomeTimerStr" + Prefix, ""));
    }

    [Fact]
    public void Pauses_and_resumes_in_quick_succession_lose_nothing()
    {
        using var g = Started(new GameFixture());
        var scene = g.Scene;
        Game.OptionPanel!.SetActive(true);
        for (int i = 0; i < 5; i++)
        {
            // The pause is sent twice and the resume once, so five rounds must log five resumes,
            // with the open panel and the scene untouched.
            g.Host.SetPaused(true);
            g.Host.SetPaused(true);
            g.Host.SetPaused(false);
            g.Frames(1);
        }
        Assert.Same(scene, g.Scene);
        Assert.True(Game.OptionPanel.ActiveSelf);
        Assert.False(Game.isPaused);
        Assert.Equal(5, g.Host.Services.Log.Recent.Count(l => l == "어플리케이션이 활성화 되었습니다."));
    }
}
