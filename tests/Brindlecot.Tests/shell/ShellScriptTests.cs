/*
 * Plays script files from the scripts folder beside the test assembly in a new game; an empty
 * result means each line held.
 */
namespace Brindlecot.Tests.Shell;

public sealed class ShellScriptTests
{
    [Theory]
    [InlineData("shell_fresh_start.txt")]
    public void The_script_holds_from_a_fresh_start(string script)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scripts", script));
        using var g = new GameFixture();
        Assert.Equal("", g.Script(lines));
    }
}
