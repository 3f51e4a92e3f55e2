using System.Text.RegularExpressions;
using Brindlecot.Content;

namespace Brindlecot.Desktop.Tests.Content;

/// <summary>The font is loaded with the code points of <see cref="GameTexts.All"/>: a text outside them shows no glyphs.</summary>
public sealed partial class FontCoverageTests
{
    /// <summary>Sources whose texts go to the terminal only (the command line and the script runner).</summary>
    private static readonly string[] ConsoleOnly = ["/hosting/", "/Brindlecot.Desktop/Program.cs"];

    [Theory]
    [InlineData("src/Brindlecot")]
    [InlineData("src/Brindlecot.Desktop")]
    public void Every_character_of_every_text_written_in_the_code_is_in_the_font(string folder)
    {
        var font = new HashSet<int>(GameTexts.All().SelectMany(t => t.EnumerateRunes()).Select(r => r.Value));
        var missing = new SortedSet<string>();
        foreach (var file in SourceFiles.Of(folder).Where(f => !ConsoleOnly.Any(f.Replace('\\', '/').Contains)))
        {
            foreach (var line in File.ReadLines(file))
            {
                if (line.Contains("Log.Write(") || line.Contains("Console.")) continue;   // the log and the terminal, never the screen
                foreach (Match literal in StringLiteral().Matches(LineComment().Replace(line, "")))
                {
                    foreach (var rune in literal.Value.EnumerateRunes())
                        if (rune.Value > 126 && !font.Contains(rune.Value)) missing.Add($"'{rune}' in {Path.GetFileName(file)}: {literal.Value}");
                }
            }
        }
        Assert.Empty(missing);
    }

    [GeneratedRegex("""(?<!:)//[^\n]*""")]
    private static partial Regex LineComment();

    [GeneratedRegex("""@?\$?"(?:[^"\\\n]|\\.)*"|'(?:[^'\\\n]|\\.)'""")]
    private static partial Regex StringLiteral();
}
