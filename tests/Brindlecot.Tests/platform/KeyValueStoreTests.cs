/*
 * Opens stores on real files in a temporary folder and checks what survives a reopen, what becomes
 * of a damaged file, and what happens when something else holds it. The test framework builds a
 * new instance for each test, so each has its own folder, log and notices, and Dispose clears up
 * after it. The usual path is to open, write, dispose and open again, since only the second store
 * shows what reached the disk. When the file cannot be had, Open still returns a store, but one
 * with IsPersistent false, and a notice tells the player.
 */
using Brindlecot.Platform;

namespace Brindlecot.Tests.Platform;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "brindlecot-store-" + Guid.NewGuid().ToString("N"));
    private readonly GameLog log = new(null);
    private readonly PlayerNotices notices = new();
    private readonly GameClock clock = GameClock.CreateVirtual(new DateTime(2026, 12, 23, 10, 0, 0));

    public KeyValueStoreTests() => Directory.CreateDirectory(dir);

    private string DbPath => Path.Combine(dir, StoreOpener.FileName);

    /// <summary>
    /// The caller owns the store and must dispose it before opening the next one; while it is open,
    /// a second call gets a store that lives in memory only.
    /// </summary>
    private IKeyValueStore Open() => StoreOpener.Open(dir, log, notices, clock);

    [Fact]
    public void Int_and_text_entries_are_distinct_kinds_and_survive_a_reopen()
    {
        using (var store = Open())
        {
            store.SetInt("a", 7);
            store.SetString("b", "50000");
            // Reading an entry as the other kind gives the default and converts nothing: the text
            // "50000" is not parsed and the int 7 is not turned into "7".
            Assert.Equal(0, store.GetInt("b"));
            Assert.Equal("dflt", store.GetString("a", "dflt"));
            store.SetString("gone", "x");
            store.DeleteKey("gone");
        }
        using var again = Open();
        Assert.True(again.IsPersistent);
        Assert.Equal(7, again.GetInt("a"));
        Assert.Equal("50000", again.GetString("b"));
        Assert.False(again.HasKey("gone"));
    }

    [Fact]
    public void A_text_written_as_characters_reads_as_written_never_changes_a_string_read_before_and_survives_a_reopen()
    {
        using (var store = Open())
        {
            var buffer = "98765432109876543210".ToCharArray();
            store.SetText("gold", buffer);
            // The array is changed right after the write, so the store must have taken its own
            // copy of the characters.
            buffer[0] = '1';
            var first = store.GetString("gold");
            Assert.Equal("98765432109876543210", first);
            // Longer then shorter than the buffer the key keeps: each read is exactly the last write.
            store.SetText("gold", new string('4', 300));
            store.SetText("gold", "55");
            Assert.True(store.TryGetText("gold", out var digits));
            Assert.Equal("55", digits.ToString());
            // This string was handed out before the two later writes; if it shared the key's
            // buffer it would have changed with them.
            Assert.Equal("98765432109876543210", first);
            Assert.Contains(store.Entries(), e => e.Key == "gold" && e.Value.Text == "55");

            store.SetText("kind", "12");
            // A key holds one kind at a time, so the int replaces the text, and both ways of
            // reading text now miss.
            store.SetInt("kind", 3);
            Assert.False(store.TryGetText("kind", out _));
            Assert.Equal("dflt", store.GetString("kind", "dflt"));
            store.SetText("plain", "1");
            store.SetString("plain", "2");
            store.SetText("gone", "x");
            store.DeleteKey("gone");
        }
        using var again = Open();
        Assert.Equal(("55", 3, "2", false), (again.GetString("gold"), again.GetInt("kind"), again.GetString("plain"), again.HasKey("gone")));
    }

    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "not a database", "this is not a database, just some text"u8.ToArray() },
        { "garbage header", Enumerable.Repeat((byte)0xAB, 4096).ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_untouched_and_a_fresh_store_starts(string what, byte[] content)
    {
        // The text only labels the case in the test results.
        _ = what;
        File.WriteAllBytes(DbPath, content);
        using var store = Open();
        Assert.True(store.IsPersistent);
        Assert.False(store.HasKey("a"));
        var aside = Directory.GetFiles(dir, "store.db.damaged-*").Single();
        // The bytes are compared in full, because the file set aside is the player's only copy of
        // the old save.
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(notices.Messages, m => m.Contains("damaged"));
    }

    [Fact]
    public void A_truncated_file_is_set_aside_not_overwritten()
    {
        // 400 entries of 200 characters spread the file over many pages, so cutting it in half
        // loses stored data while its beginning stays intact.
        using (var store = Open())
            for (int i = 0; i < 400; i++) store.SetString("key" + i, new string('x', 200));
        var bytes = File.ReadAllBytes(DbPath);
        // A write-ahead log left beside the file could be replayed into it on opening and hide the
        // damage.
        if (File.Exists(DbPath + "-wal")) File.Delete(DbPath + "-wal");
        var truncated = bytes[..(bytes.Length / 2)];
        File.WriteAllBytes(DbPath, truncated);
        using var again = Open();
        Assert.True(again.IsPersistent);
        Assert.Single(Directory.GetFiles(dir, "store.db.damaged-*"));
    }

    [Fact]
    public void A_file_held_by_another_running_copy_is_left_alone_and_this_session_keeps_memory()
    {
        using var first = Open();
        first.SetInt("coins", 5);
        using var second = Open();
        Assert.False(second.IsPersistent);
        // This write goes to the second session's memory; the first store must still read 5, and
        // so must the file afterwards.
        second.SetInt("coins", 999);
        Assert.Equal(5, first.GetInt("coins"));
        Assert.Contains(notices.Messages, m => m.Contains("already running"));
        // The file has to be released before the reopen below. The using disposes the store again
        // at the end, so Dispose must stand a second call.
        first.Dispose();
        using var reopened = Open();
        Assert.Equal(5, reopened.GetInt("coins"));
    }

    [Fact]
    public async Task A_reader_holding_the_file_at_start_is_waited_out_and_one_that_stays_is_named_as_another_program()
    {
        using (var store = Open()) store.SetInt("coins", 5);
        // Without pooling, closing the connection really lets go of the file instead of keeping
        // the handle for reuse.
        using (var reader = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            reader.Open();
            // The transaction, with a read inside it, keeps its lock until the end of this block,
            // so every retry of the opener meets a busy file and it falls back to memory.
            using var hold = reader.BeginTransaction(System.Data.IsolationLevel.Serializable);
            using (var cmd = reader.CreateCommand()) { cmd.Transaction = hold; cmd.CommandText = "SELECT count(*) FROM entries"; cmd.ExecuteScalar(); }
            using var held = Open();
            Assert.False(held.IsPersistent);
            Assert.Contains(notices.Messages, m => m.StartsWith("Another program is using your save file"));
            Assert.Contains(log.Recent, l => l.Contains("busy at start (attempt 2)"));
        }

        using var brief = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False");
        brief.Open();
        var tx = brief.BeginTransaction(System.Data.IsolationLevel.Serializable);
        using (var cmd = brief.CreateCommand()) { cmd.Transaction = tx; cmd.CommandText = "SELECT count(*) FROM entries"; cmd.ExecuteScalar(); }
        // The release has to be started before Open, which waits on this thread while the lock is
        // given up about 300 ms later on another.
        var release = Task.Run(async () => { await Task.Delay(300); tx.Dispose(); brief.Close(); });
        using var opened = Open();
        // Awaiting the task brings any error from the release into the test.
        await release;
        Assert.True(opened.IsPersistent);
        // The 5 shows that the existing save was opened, not a fresh store put in its place.
        Assert.Equal(5, opened.GetInt("coins"));
    }

    public void Dispose()
    {
        log.Dispose();
        // A file still held at this point must not fail a test that has passed, so an IOException
        // leaves the folder behind; other errors still surface.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
