/*
 * Takes a save out of a running game and back in through the option panel's control, and feeds
 * damaged files straight to SaveTransfer.Import. Both paths compare the whole store before and
 * after: a good file must restore every key with its kind, a refused one must change nothing. Each
 * fixture has its own data folder, where exports and backups are looked for.
 */
using Brindlecot.Platform;
using Brindlecot.Shell;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Shell;

public sealed class SaveTransferTests
{
    /// <summary>
    /// Prefixes each value with its kind, so that an int 5 and a text "5" compare as different.
    /// </summary>
    private static Dictionary<string, string> Kinds(GameFixture g) =>
        g.Store.Entries().ToDictionary(e => e.Key, e => (e.Value.IsInt ? "int:" : "text:") + e.Value);

    [Fact]
    public void Export_then_import_from_the_option_panel_gives_back_every_key_and_reloads_the_scene()
    {
        using var g = new GameFixture();
        Loaded(g);
        // Stops the income so that gold does not grow on its own while the snapshots are compared.
        NoIncomePerSecond();
        SetGold(1_000_000_000);
        Tap.PurchaseUpgrade();
        // Korean letters show whether the text survives the file's encoding.
        g.Store.SetString("SAVE_GET_MONEY", "한글 text");
        var exported = Kinds(g);
        g.Object("SaveRow").GetComponent<SaveTransferCtrl>()!.OnClickExport();
        var file = Directory.GetFiles(Path.Combine(g.DataDir, SaveTransferCtrl.FolderName), "*.json").Single();
        Assert.Contains(g.Host.Services.Notices.Messages, m => m == "Save exported to " + file);

        // A second purchase and a new key follow the export; the import must undo the first and
        // remove the second.
        Tap.PurchaseUpgrade();
        g.Store.SetInt("made after the export", 1);
        int backupsBefore = StoreBackups.Newest(g.DataDir).Count;
        g.Object("SaveRow").GetComponent<SaveTransferCtrl>()!.OnClickImport();
        // Compared before any frame runs, since the running game writes to the store by itself.
        Assert.Equal(exported, Kinds(g));
        g.Frames(2);
        Assert.Equal(2, Tap.level);
        // Import makes a backup first, but at the limit of StoreBackups.Kept the count cannot
        // rise, so an unchanged count is accepted there.
        Assert.True(StoreBackups.Newest(g.DataDir).Count > backupsBefore || backupsBefore == StoreBackups.Kept);
        g.Restart();
        // Play-time statistics and the puzzle's last-launch date move on by themselves once the game runs again.
        static Dictionary<string, string> Kept(Dictionary<string, string> d) =>
            d.Where(e => !e.Key.StartsWith("stat", StringComparison.Ordinal) && e.Key != "lastAccessedDate").ToDictionary();
        Assert.Equal(Kept(exported), Kept(Kinds(g)));
    }

    public static TheoryData<string, string> BadFiles()
    {
        // The Replace calls below depend on the exact spacing that Write produces: a pattern that
        // does not match leaves a good file, which is imported and fails the test. 900 would be a
        // legal amount, so that case is refused for no longer matching what was written. The
        // signed, int and empty-key files come from Write itself and must be refused for their
        // content.
        var good = SaveFile.Write([new("Gold" + Prefix, StoreValue.OfText("500"))], new DateTime(2026, 12, 24));
        return new()
        {
            { "a changed value", good.Replace("\"500\"", "\"900\"") },
            { "a newer version", good.Replace("\"version\": 1", "\"version\": 2") },
            { "another format", good.Replace("brindlecot-save", "other-game") },
            { "not json", good[..40] },
            { "a signed amount", SaveFile.Write([new("Gold" + Prefix, StoreValue.OfText("-5"))], DateTime.Today) },
            { "an amount stored as int", SaveFile.Write([new("Gold" + Prefix, StoreValue.OfInt(5))], DateTime.Today) },
            { "an empty key", SaveFile.Write([new("", StoreValue.OfInt(5))], DateTime.Today) },
            { "a value of two kinds", good.Replace("\"text\": \"500\"", "\"text\": \"500\", \"int\": 3") },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_tampered_or_malformed_file_is_refused_with_a_clear_message_and_nothing_changed(string what, string content)
    {
        // The label serves just to name the case in the test results.
        _ = what;
        using var g = new GameFixture();
        g.Store.SetString("Gold" + Prefix, "123");
        var before = Kinds(g);
        var path = Path.Combine(g.DataDir, "bad.json");
        File.WriteAllText(path, content);
        bool ok = SaveTransfer.Import(g.Store, g.Host.Services.Backups, path, Prefix, g.Host.Services.Log, out var notice);
        Assert.False(ok);
        Assert.StartsWith("That save file cannot be imported (", notice.English);
        Assert.EndsWith("Nothing was changed.", notice.English);
        Assert.StartsWith("이 파일은 가져올 수 없어요(", notice.Korean);
        Assert.Equal(before, Kinds(g));
    }

    [Fact]
    public void Without_a_file_dialog_import_names_the_folder_to_put_a_save_in()
    {
        using var g = new GameFixture("ko");
        Loaded(g);
        // Nothing was exported in this fixture, so unlike in the round trip above there is no file
        // in the folder to take.
        g.Object("SaveRow").GetComponent<SaveTransferCtrl>()!.OnClickImport();
        g.Frames(1);
        Assert.Contains(Path.Combine(g.DataDir, SaveTransferCtrl.FolderName), g.Text("NoticeBar/NoticeText"));
        Assert.StartsWith("저장 데이터를 가져오려면", g.Text("NoticeBar/NoticeText"));
    }
}
