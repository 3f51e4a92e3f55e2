/*
 * Checks that names and keys used in separate places agree, and how launches are counted. The text
 * test compares the two languages and looks up the tags built from modes and game-over reasons.
 * The window test collects names from UIController by reflection and searches the scene for them.
 * The session test sends the game to the background for different times and then restarts it.
 */
using Brindlecot.Tests;

namespace Quenfold.Tests;

public class PuzzleContentTests
{
    [Fact]
    public void Every_puzzle_text_tag_has_both_languages_and_every_tag_the_game_asks_for_exists()
    {
        // Sorting both key lists makes their order irrelevant, so only a tag missing from one
        // language fails.
        Assert.Equal(PuzzleTexts.English.Keys.Order(), PuzzleTexts.Korean.Keys.Order());
        Assert.All(PuzzleTexts.Korean.Values.Concat(PuzzleTexts.English.Values), t => Assert.False(string.IsNullOrWhiteSpace(t)));
        var asked = ModeSelection.Modes.SelectMany(m => new[] { PuzzleTexts.ModeTag(m), PuzzleTexts.ModeTag(m) + "Info" })
            .Concat(Enum.GetValues<GameOverReason>().Select(PuzzleTexts.ReasonTag))
            .Concat(["txtTimeTip1", "txtTimeTip2", "txtBombTip", "txtTutorial1", "txtTutorial2", "txtTutorial3", "txtDailyGiftDay"]);
        Assert.All(asked, tag => Assert.True(PuzzleTexts.English.ContainsKey(tag), tag));
    }

    [Fact]
    public void Every_window_name_the_back_key_and_the_dialog_queue_compare_against_is_in_the_scene()
    {
        using var game = new GameFixture();
        game.Frames(1);
        // IsLiteral keeps only constants, so a new public string constant whose name ends in
        // "Name" is checked without touching this test.
        var names = typeof(UIController).GetFields()
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name.EndsWith("Name", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!).ToList();
        // Assert.All passes on an empty list, so one known name shows that the reflection found
        // something. Its spelling must match the scene object.
        Assert.Contains("SelectLangauge", names);
        Assert.All(names, n => Assert.Single(game.Scene.FindAllNamed(n)));
    }

    [Fact]
    public void A_return_within_two_minutes_is_the_same_launch_and_a_later_one_counts_again()
    {
        using var game = new GameFixture();
        game.Wait(1f);
        Assert.Equal(1, game.Store.GetInt(SessionManager.SessionCountKey));
        Assert.Equal("", game.Script("background 60", "wait 1"));
        Assert.Equal(1, game.Store.GetInt(SessionManager.SessionCountKey));
        // 180 s is past the two-minute limit and counts as a new launch, whereas the 60 s above
        // did not.
        Assert.Equal("", game.Script("background 180", "wait 1"));
        Assert.Equal(2, game.Store.GetInt(SessionManager.SessionCountKey));
        Assert.True(game.Store.HasKey(SessionManager.DayKey(game.Host.Services.Clock.Now)));
        Assert.False(game.Store.HasKey(SessionManager.LastPauseTimeKey));
        game.Restart();
        game.Wait(1f);
        // The restart adds a launch however short the gap: the first start, the late return and
        // the restart make 3.
        Assert.Equal((3, 3), (game.Store.GetInt(SessionManager.SessionCountKey), SessionManager.Instance.currentSessionInfo!.currentSessionCount));
    }
}
