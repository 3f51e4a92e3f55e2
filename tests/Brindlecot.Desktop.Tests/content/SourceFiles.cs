/*
 * Locates the repository by climbing from the test binaries to the folder holding Brindlecot.slnx,
 * then lists C# files below a given folder of it.
 */
namespace Brindlecot.Desktop.Tests.Content;

/// <summary>The repository's source files, found from the test's own folder.</summary>
internal static class SourceFiles
{
    public static string Root { get; } = FindRoot();

    /// <summary>
    /// Paths with an obj or bin folder are dropped, so generated sources there are not checked as
    /// if handwritten.
    /// </summary>
    public static IEnumerable<string> Of(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"));

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brindlecot.slnx"))) return dir.FullName;
        // Failing here prevents tests from passing over an empty file list.
        throw new InvalidOperationException("the repository root (Brindlecot.slnx) is not above " + AppContext.BaseDirectory);
    }
}
