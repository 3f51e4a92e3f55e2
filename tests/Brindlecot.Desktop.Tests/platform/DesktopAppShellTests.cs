/*
 * Checks the process start information built for opening a link, including one full of shell
 * metacharacters, without starting a process.
 */
using Brindlecot.Desktop.Platform;

namespace Brindlecot.Desktop.Tests.Platform;

public sealed class DesktopAppShellTests
{
    [Theory]
    [InlineData("https://example.com/app?id=1")]
    [InlineData("https://example.com/a b;rm -rf ~|x`y`$(z)")]
    public void The_opener_gets_the_link_as_its_one_argument_without_a_shell(string link)
    {
        var info = DesktopAppShell.OpenerFor(new Uri(link));

        Assert.False(info.UseShellExecute);
        // ArgumentList keeps the escaped link as one argument, spaces included.
        Assert.Equal([new Uri(link).AbsoluteUri], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }
}
