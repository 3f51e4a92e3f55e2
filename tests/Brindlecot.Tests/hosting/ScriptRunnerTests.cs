/*
 * Runs short text scripts against a game and checks the messages and exit status they end with. A
 * script is a list of steps, one to a line; a run without failures prints nothing, and a failure
 * is reported with the number of its line. Tests that care about the text go through the fixture's
 * Script helper, while those that check the status call ScriptRunner themselves.
 */
namespace Brindlecot.Tests.Hosting;

public class ScriptRunnerTests
{
    [Fact]
    public void Heart_and_gem_test_keys_pay_through_the_award_path_and_survive_a_restart()
    {
        using var game = new GameFixture();
        // G's payment is added to the 51000 of a new game, and the restart brings one more 1000 of
        // income, hence 52000. Letters go up by thousands from "a", so the twelfth, "l", stands
        // for 10 to the 36th. D takes the gems from 3 to 33.
        var output = game.Script(
            "key G",
            "expect-store GoldTumblewick 9000000000000000000000000000000051000",
            "expect-text goldDisplayer 9l",
            "key D",
            "expect-store DiaCount_Tumblewick 33",
            "restart",
            "expect-store GoldTumblewick 9000000000000000000000000000000052000",
            "expect-store DiaCount_Tumblewick 33",
            "frames 1",
            "expect-text goldDisplayer 9l");
        Assert.Equal("", output);
    }

    /// <summary>
    /// A new game shows 3 gems but has not stored them yet, which is why the gem expectation gets
    /// "no such key" and not 3.
    /// </summary>
    [Theory]
    [InlineData("teleport 1 2", "script:2: unknown command 'teleport'")]
    [InlineData("expect-store DiaCount_Tumblewick 4", "script:2: expected DiaCount_Tumblewick = 4, got no such key")]
    [InlineData("expect-text goldDisplayer 1a", "script:2: expected goldDisplayer text \"1a\", got \"51a\"")]
    [InlineData("expect-active NoSuchThing true", "script:2: expected an object named NoSuchThing, got none")]
    [InlineData("wait soon", "script:2: expected a number, got 'soon'")]
    [InlineData("screenshot x.png", "script:2: screenshot needs a window (run without --headless)")]
    public void A_failed_step_names_its_line(string step, string message)
    {
        using var game = new GameFixture();
        var output = game.Script("frames 1  # comment", step, "key G");
        Assert.Equal(message, output.Trim());
    }

    [Fact]
    public void A_missing_script_file_is_a_clear_failure()
    {
        using var game = new GameFixture();
        var output = new StringWriter();
        int status = Brindlecot.Hosting.ScriptRunner.RunFile(game.Host, null, Path.Combine(game.DataDir, "nope.txt"), output);
        Assert.Equal(2, status);
        Assert.Contains("no such file", output.ToString());
    }

    /// <summary>
    /// Numbers that parse can still be refused: 1e9 is over the limit, and NaN needs care because
    /// every ordering comparison with it is false. The last case is well formed and merely untrue,
    /// so it exits 1.
    /// </summary>
    [Theory]
    [InlineData("wait 1e9", 2, "expected seconds from 0 to 86400, got '1e9'")]
    [InlineData("wait -1", 2, "expected seconds from 0 to 86400")]
    [InlineData("frames 99999999", 2, "expected at most 5184000 frames")]
    [InlineData("clock +1e30", 2, "expected seconds from 0 to 3155760000, got '1e30'")]
    [InlineData("clock +NaN", 2, "got 'NaN'")]
    [InlineData("background 1e300", 2, "got '1e300'")]
    [InlineData("tap 1", 2, "expected argument 2, got none")]
    [InlineData("teleport", 2, "unknown command 'teleport'")]
    [InlineData("expect-store DiaCount_Tumblewick 4", 1, "expected DiaCount_Tumblewick = 4, got no such key")]
    public void A_malformed_line_exits_2_with_one_line_and_a_failed_expectation_exits_1(string line, int status, string message)
    {
        using var game = new GameFixture();
        var output = new StringWriter();
        int got = new Brindlecot.Hosting.ScriptRunner(game.Host, null, output).Run(["frames 1", line]);
        Assert.Equal(status, got);
        // Exactly one line may come out, so a stack trace or a second message fails the test.
        Assert.Single(output.ToString().Trim().Split('\n'));
        Assert.Contains(message, output.ToString());
    }
}
