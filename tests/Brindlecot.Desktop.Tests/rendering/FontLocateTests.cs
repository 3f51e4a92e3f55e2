/*
 * Lays out font files in a temporary folder and compares the path FontBook.Find returns with the
 * expected one. xUnit creates a new instance for each case, so each starts with an empty root and
 * deletes it afterwards.
 */
using Brindlecot.Desktop.Rendering;

namespace Brindlecot.Desktop.Tests.Rendering;

/// <summary>The Korean font is found in the font folders by file name, the round face first, before fontconfig is asked.</summary>
public sealed class FontLocateTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("brindlecot-fonts-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The cases in turn: a round face beats an earlier folder, bold beats regular, folder order
    /// settles a tie, and another family or extension gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a/NanumGothic.ttf", "b/NanumSquareRoundB.ttf" }, "b/NanumSquareRoundB.ttf")]
    [InlineData(new[] { "a/NanumGothic.ttf", "a/NanumGothicBold.ttf" }, "a/NanumGothicBold.ttf")]
    [InlineData(new[] { "b/NanumGothic.ttf", "a/NanumGothic.ttf" }, "a/NanumGothic.ttf")]
    [InlineData(new[] { "a/NanumMyeongjo.ttf", "b/nanumgothic.txt" }, null)]
    public void The_preferred_face_is_found_in_the_first_folder_that_has_it(string[] files, string? expected)
    {
        foreach (var file in files)
        {
            var path = Path.Combine(root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Empty files are enough because the lookup goes by name and does not need valid font
            // data.
            File.WriteAllText(path, "");
        }
        // The first folder is never created, so the search must get past a missing one.
        string[] folders = [Path.Combine(root, "missing"), Path.Combine(root, "a"), Path.Combine(root, "b")];

        Assert.Equal(expected == null ? null : Path.Combine(root, expected), FontBook.Find(folders));
    }
}
