/*
 * Checks that the save store is backed up at the right moments and recovered when its file is
 * damaged. Tests write keys, take or wait for backups, close the store, damage store.db on disk
 * and open it again through the fixture or StoreOpener. They then read the surviving values, the
 * damaged file that was set aside and the notice to the player.
 */
using Brindlecot.Platform;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Platform;

public sealed class StoreBackupsTests : IDisposable
{
    /// <summary>
    /// xunit creates a new instance of the class per test, so each test gets a folder of its own,
    /// which Dispose deletes.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "brindlecot-backups-" + Guid.NewGuid().ToString("N"));

    private string DbPath => Path.Combine(dir, StoreOpener.FileName);

    private List<string> Backups() => StoreBackups.Newest(dir);

    [Fact]
    public void The_newest_8_good_backups_are_kept_and_a_copy_that_does_not_check_out_never_replaces_one()
    {
        using var g = new GameFixture(dataDir: dir);
        var backups = g.Host.Services.Backups!;
        // Eleven rounds exceed the number kept, so old backups must be dropped. The newest, at
        // index 0, holds round 10.
        for (int i = 0; i < 11; i++)
        {
            g.Store.SetInt("round", i);
            Assert.True(backups.RunNow());
        }
        var kept = Backups();
        Assert.Equal(StoreBackups.Kept, kept.Count);
        Assert.All(kept, f => Assert.NotNull(StoreFiles.ReadVerified(f)));
        Assert.Equal(10, StoreFiles.ReadVerified(kept[0])!.Single(e => e.Key == "round").Value.Int);

        // Copied runs after the copy is written and before it is checked, so this overwrite makes
        // the check fail. RunNow must then return false, keep the earlier backups and remove its
        // temporary file.
        backups.Copied += temp => File.WriteAllBytes(temp, Enumerable.Repeat((byte)0x5A, 8192).ToArray());
        Assert.False(backups.RunNow());
        Assert.Equal(kept, Backups());
        Assert.Empty(Directory.GetFiles(backups.Folder, "*.tmp"));
    }

    [Fact]
    public void A_backup_is_taken_at_start_after_ten_minutes_of_play_and_at_quit()
    {
        using (var g = new GameFixture(dataDir: dir))
        {
            // The backup at start may still be running, so it is awaited before the files are
            // counted.
            g.Host.Services.Backups!.WaitForPending();
            Assert.Single(Backups());
            // One second past ten minutes, enough for the timed backup to fall due.
            g.Wait(601);
            g.Host.Services.Backups.WaitForPending();
            Assert.Equal(2, Backups().Count);
            // Written after the second backup, so only the one taken at quit can contain it.
            g.Store.SetInt("last", 1);
        }
        Assert.Equal(3, Backups().Count);
        Assert.Equal(1, StoreFiles.ReadVerified(Backups()[0])!.Single(e => e.Key == "last").Value.Int);
    }

    [Theory]
    [InlineData("en", "Your save was damaged; progress from ")]
    [InlineData("ko", "저장 데이터가 손상되어 ")]
    public void After_the_files_header_is_destroyed_the_newest_good_backup_is_restored_and_the_player_told(string language, string notice)
    {
        using (var g = new GameFixture(language, dir))
        {
            g.Store.SetString("marker", "older");
            g.Host.Services.Backups!.RunNow();
            // No explicit backup follows; this value reaches one through the quit backup when the
            // block closes.
            g.Store.SetString("marker", "newest");
        }
        var bytes = File.ReadAllBytes(DbPath);
        // A SQLite file starts with a 100-byte header, and without it the file cannot be opened as
        // a database.
        Array.Clear(bytes, 0, 100);
        File.WriteAllBytes(DbPath, bytes);

        using var again = new GameFixture(language, dir);
        Assert.Equal("newest", again.Store.GetString("marker"));
        // The damaged file is kept byte for byte under another name, not overwritten by the
        // restore.
        Assert.Equal(bytes, File.ReadAllBytes(Directory.GetFiles(dir, "store.db.damaged-*").Single()));
        again.Frames(2);
        Assert.StartsWith(notice, again.Text("NoticeBar/NoticeText"));
    }

    [Fact]
    public void Keys_still_readable_from_a_damaged_file_win_over_an_older_backup_and_the_backup_fills_the_rest()
    {
        var log = new GameLog(null);
        var notices = new PlayerNotices();
        var clock = GameClock.CreateVirtual(new DateTime(2026, 12, 24, 14, 5, 0));
        Directory.CreateDirectory(dir);
        using (var store = (SqliteKeyValueStore)StoreOpener.Open(dir, log, notices, clock))
        {
            // About 300 characters in each of 300 keys spread the table over many pages, so losing
            // one page costs only some of the keys.
            for (int i = 0; i < 300; i++) store.SetString($"k{i:D3}", "old" + new string('x', 300));
            store.SetInt("only-in-backup", 1);
            new StoreBackups(store, dir, log, clock).RunNow();
            using (store.Batch())
                for (int i = 0; i < 300; i++) store.SetString($"k{i:D3}", "new" + new string('x', 300));
            store.DeleteKey("only-in-backup");
        }
        File.SetLastWriteTime(DbPath, DateTime.Today.AddDays(1));
        // Damage one page in the middle of the table.
        using (var f = new FileStream(DbPath, FileMode.Open))
        {
            // Whole-number division keeps the offset on a page boundary: 200704 bytes are 49
            // pages, 49 / 2 gives 24, and writing starts at 98304.
            f.Position = 4096L * (f.Length / 4096 / 2);
            f.Write(Enumerable.Repeat((byte)0xEE, 4096).ToArray());
        }
        // Set again because writing the damage changed the file's write time.
        File.SetLastWriteTime(DbPath, DateTime.Today.AddDays(1));

        using var restored = StoreOpener.Open(dir, log, notices, clock);
        var values = Enumerable.Range(0, 300).Select(i => restored.GetString($"k{i:D3}")).ToList();
        Assert.All(values, v => Assert.True(v.StartsWith("new") || v.StartsWith("old")));
        Assert.True(values.Count(v => v.StartsWith("new")) >= 250, $"{values.Count(v => v.StartsWith("new"))} keys read from the damaged file");
        // This key was deleted after the backup, yet it returns: whatever the damaged file does
        // not yield is filled in from the backup.
        Assert.Equal(1, restored.GetInt("only-in-backup"));
        Assert.Contains(notices.Messages, m => m.StartsWith("Your save was damaged; progress from "));
        log.Dispose();
    }

    [Fact]
    public void An_empty_save_file_with_nothing_to_restore_from_starts_a_new_game_and_says_so()
    {
        Directory.CreateDirectory(dir);
        // A file that exists but is empty counts as damaged, so it is set aside and reported, not
        // silently taken for a first start.
        File.WriteAllBytes(DbPath, []);
        var notices = new PlayerNotices();
        using var store = StoreOpener.Open(dir, new GameLog(null), notices, GameClock.CreateVirtual());
        Assert.True(store.IsPersistent);
        Assert.Single(Directory.GetFiles(dir, "store.db.damaged-*"));
        Assert.Contains(notices.Messages, m => m.Contains("a new game was started"));
    }

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
