/*
 * Compares the namespace written in each C# source file with the one its folder path implies, one
 * test case per project. SourceFiles lists the files, one regex reads the declaration, and a
 * second decides whether a file without a namespace is acceptable. Mismatches are collected and
 * asserted once at the end, so a single run reports all of a project's misplaced files.
 */
using System.Text.RegularExpressions;
using Brindlecot.Desktop.Tests.Content;

namespace Brindlecot.Desktop.Tests;

/// <summary>Folders are namespaces: a file in <c>content/economy</c> of the game declares <c>Brindlecot.Content.Economy</c>.</summary>
public sealed partial class SourceLayoutTests
{
    public static TheoryData<string, string> Projects() => new()
    {
        { "src/Brindlecot", "Brindlecot" },
        { "src/Brindlecot.Desktop", "Brindlecot.Desktop" },
        { "tests/Brindlecot.Tests", "Brindlecot.Tests" },
        { "tests/Brindlecot.Desktop.Tests", "Brindlecot.Desktop.Tests" },
        { "bench/Brindlecot.Bench", "Brindlecot.Bench" },
    };

    [Theory]
    [MemberData(nameof(Projects))]
    public void Every_file_declares_the_namespace_of_its_folder(string project, string rootNamespace)
    {
        var wrong = new List<string>();
        var projectDir = Path.Combine(SourceFiles.Root, project);
        foreach (var file in SourceFiles.Of(project))
        {
            // For a file directly in the project folder the relative path is ".", which is
            // filtered out, so the root namespace alone is expected.
            var folders = Path.GetRelativePath(projectDir, Path.GetDirectoryName(file)!)
                .Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
                .Where(f => f != ".").ToArray();
            var declared = NamespaceLine().Match(File.ReadAllText(file));
            if (!declared.Success)
            {
                // Only top-level statements and assembly attributes may live outside a namespace.
                if (TypeDeclaration().IsMatch(File.ReadAllText(file))) wrong.Add($"{file}: declares a type but no namespace");
                continue;
            }
            var actual = declared.Groups[1].Value;
            // The puzzle keeps its own namespaces, Quenfold and Quenfold.Tutorial (and their tests').
            if (folders.Length > 0 && folders[0] == "puzzle")
            {
                if (!actual.StartsWith("Quenfold", StringComparison.Ordinal)) wrong.Add($"{file}: {actual}, expected Quenfold…");
                continue;
            }
            // Only the first letter of each folder is raised: "audio" under
            // tests/Brindlecot.Desktop.Tests gives Brindlecot.Desktop.Tests.Audio. Empty folder
            // names were removed above, so f[0] exists.
            var expected = string.Join('.', new[] { rootNamespace }.Concat(folders.Select(f => char.ToUpperInvariant(f[0]) + f[1..])));
            if (actual != expected) wrong.Add($"{Path.GetRelativePath(SourceFiles.Root, file)}: {actual}, expected {expected}");
        }
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Multiline lets ^ match at any line start, and the ending accepts both the file-scoped and
    /// the braced form. Group 1 is the dotted name.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+)\s*[;{]", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"^\s*(public |internal )?(sealed |static |abstract |partial )*(class|record|struct|interface|enum) \w", RegexOptions.Multiline)]
    private static partial Regex TypeDeclaration();
}
