namespace Brindlecot.Tests.Hosting;

public class ScriptRunnerTests
{
    [Fact]
    public void Heart_and_gem_test_keys_pay_through_the_award_path_and_survive_a_restart()
    {
        using var game = new GameFixture();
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
        Assert.Equal(1, status);
        Assert.Contains("no such file", output.ToString());
    }
}
