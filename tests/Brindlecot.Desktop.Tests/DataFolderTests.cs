/*
 * Exercises DataFolder.Problem against real paths under a unique temporary folder, covering a
 * plain file, a path that cannot be created and a nested path that can.
 */
using Brindlecot.Desktop;

namespace Brindlecot.Desktop.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void A_data_folder_that_is_a_file_or_cannot_be_made_is_named_in_one_line_and_a_new_one_is_made()
    {
        var root = Path.Combine(Path.GetTempPath(), "brindlecot-folder-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        try
        {
            var file = Path.Combine(root, "a-file");
            File.WriteAllText(file, "");
            Assert.Equal($"--data-dir '{file}' is a file, not a folder", DataFolder.Problem(file));
            // A folder cannot be created beneath a regular file, so this forces the failure
            // without changing permissions. Only the prefix is compared because the rest of the
            // message comes after the colon.
            Assert.StartsWith($"--data-dir '{Path.Combine(file, "below")}' cannot be made: ", DataFolder.Problem(Path.Combine(file, "below")));
            Assert.DoesNotContain('\n', DataFolder.Problem(Path.Combine(file, "below")) ?? "");
            Assert.Null(DataFolder.Problem(Path.Combine(root, "new", "deeper")));
            Assert.True(Directory.Exists(Path.Combine(root, "new", "deeper")));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
