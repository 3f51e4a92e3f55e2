/*
 * Exercises a store whose journal is copied into the main file on a worker thread, while the test
 * thread goes on writing. A test makes enough commits to start a checkpoint and blocks the worker
 * inside the CheckpointBegun handler with an event, so the writes that follow happen while the
 * copy is under way. OnDisk reads a copy of the files as they stand at that moment, which is
 * compared with what the store itself answers. Settle has to come after the release and before the
 * final look at the disk, because until then writes may still be waiting in memory.
 */
using Brindlecot.Platform;
using Microsoft.Data.Sqlite;

namespace Brindlecot.Tests.Platform;

/// <summary>The journal is copied into the file on a worker; the game's writes neither wait for it nor get lost or split by it.</summary>
public sealed class StoreCheckpointTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "brindlecot-checkpoint-" + Guid.NewGuid().ToString("N"));
    private readonly GameLog log = new(null);

    public StoreCheckpointTests() => Directory.CreateDirectory(dir);

    /// <summary>
    /// Uses the same folder on each call, so a second call after the first store is disposed reads
    /// what a restart would.
    /// </summary>
    private SqliteKeyValueStore Open() =>
        (SqliteKeyValueStore)StoreOpener.Open(dir, log, new PlayerNotices(), GameClock.CreateVirtual(new DateTime(2026, 12, 23, 10, 0, 0)));

    /// <summary>
    /// Outside a batch each SetString is a commit of its own, so CheckpointEveryCommits passes are
    /// enough to start a checkpoint. The value changes on each pass.
    /// </summary>
    private static void Commits(SqliteKeyValueStore store, int count)
    {
        for (int i = 0; i < count; i++) store.SetString("gold", (1_000_000 + i).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>What a kill -9 now would leave, read as the next start would.</summary>
    private Dictionary<string, string> OnDisk(SqliteKeyValueStore store)
    {
        // The copy gets a fresh folder because one test calls this after every write.
        var copy = Directory.CreateDirectory(Path.Combine(dir, "copy-" + Guid.NewGuid().ToString("N"))).FullName;
        // Commits not yet checkpointed live only in the -wal file. SQLite replays it when the copy
        // is opened, so without it the newest commits would be missing.
        foreach (var suffix in new[] { "", "-wal" })
            if (File.Exists(store.Path + suffix)) File.Copy(store.Path + suffix, Path.Combine(copy, "store.db" + suffix));
        // Without pooling the file handle is closed on dispose and cannot hold up the deletion of
        // the folder.
        using var c = new SqliteConnection($"Data Source={Path.Combine(copy, "store.db")};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        // A number and a text sit in different columns. Coalesce takes the one that is set, and
        // both end up as strings, so a stored 2 is compared as "2".
        cmd.CommandText = "SELECT key, coalesce(int_value, text_value) FROM entries";
        using var r = cmd.ExecuteReader();
        var all = new Dictionary<string, string>();
        while (r.Read()) all[r.GetString(0)] = r.GetValue(1).ToString()!;
        return all;
    }

    [Fact]
    public void Writes_made_while_a_checkpoint_holds_the_file_are_read_at_once_then_committed_whole_and_kept()
    {
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // Turns true on the worker if the release does not come within 30 seconds, which is what
        // happens when a write on the test thread blocks until the checkpoint ends.
        bool heldTooLong = false;
        var store = Open();
        try
        {
            // Written before the checkpoint, so that the later delete has a stored row to remove.
            store.SetInt("doomed", 1);
            store.CheckpointBegun += () =>
            {
                held.Set();
                heldTooLong = !release.Wait(TimeSpan.FromSeconds(30));
            };
            Commits(store, SqliteKeyValueStore.CheckpointEveryCommits);
            // The writes below prove something only once the worker is really inside the
            // checkpoint.
            Assert.True(held.Wait(TimeSpan.FromSeconds(30)), "no checkpoint began");

            // The worker holds the connection: none of these may wait for it, and readers see them at once.
            using (store.Batch())
            {
                store.SetInt("level", 2);
                store.SetString("cost", "300");
            }
            store.SetString("gold", "7");
            // Written as characters twice: what waits for the checkpoint is the last text, not the key's reused buffer.
            store.SetText("hearts", "123456");
            store.SetText("hearts", "98");
            store.DeleteKey("doomed");
            Assert.Equal((2, "300", "7", false), (store.GetInt("level"), store.GetString("cost"), store.GetString("gold"), store.HasKey("doomed")));
            // The store already answers 2 for this key, yet the disk lacks it: the write is
            // waiting in memory, not committed behind the checkpoint's back.
            Assert.False(OnDisk(store).ContainsKey("level"));

            release.Set();
            store.Settle();
            var disk = OnDisk(store);
            Assert.False(heldTooLong, "a write waited for the checkpoint");
            // Committing the writes that had waited must not count as another checkpoint.
            Assert.Equal(1, store.Checkpoints);
            Assert.Equal(("2", "300", "7", "98", false), (disk["level"], disk["cost"], disk["gold"], disk["hearts"], disk.ContainsKey("doomed")));
        }
        finally
        {
            // When an assertion fails early the worker is still blocked; releasing it first keeps
            // Dispose from waiting out the 30 seconds. Setting the event twice does no harm.
            release.Set();
            store.Dispose();
        }
        using var again = Open();
        Assert.Equal((2, "300", "7", false), (again.GetInt("level"), again.GetString("cost"), again.GetString("gold"), again.HasKey("doomed")));
    }

    [Fact]
    public void A_backup_made_before_the_worker_starts_holds_the_writes_waiting_for_it()
    {
        // Declared before the store, so it is disposed after it and the worker never waits on a
        // disposed event.
        using var release = new ManualResetEventSlim();
        using var store = Open();
        store.CheckpointBegun += () => release.Wait(TimeSpan.FromSeconds(30));
        Commits(store, SqliteKeyValueStore.CheckpointEveryCommits);
        store.SetInt("level", 9);
        var clock = GameClock.CreateVirtual(new DateTime(2026, 12, 23, 11, 0, 0));
        bool kept = new StoreBackups(store, dir, log, clock).RunNow();
        // Released only after RunNow has returned, so the backup has to pick up the waiting level
        // itself instead of getting it from a finished checkpoint.
        release.Set();
        Assert.True(kept);
        var copy = Directory.GetFiles(Path.Combine(dir, StoreBackups.FolderName), "*.db").Single();
        Assert.Equal("9", StoreFiles.ReadVerified(copy)!.First(e => e.Key == "level").Value.ToString());
    }

    [Fact]
    public void A_batch_still_open_when_the_checkpoint_ends_is_committed_whole_at_its_end()
    {
        using var release = new ManualResetEventSlim();
        using var store = Open();
        store.CheckpointBegun += () => release.Wait(TimeSpan.FromSeconds(30));
        var commits = new List<Dictionary<string, string>>();
        Commits(store, SqliteKeyValueStore.CheckpointEveryCommits);
        // Subscribed after the filling commits, so the list starts with the writes of the batch.
        store.Wrote += () => commits.Add(OnDisk(store));
        using (store.Batch())
        {
            store.SetInt("level", 2);
            // The release falls between the two writes of the batch, and the loop holds the batch
            // open until the checkpoint is counted. Flushing waiting writes at that point would
            // put level on disk without cost.
            release.Set();
            while (store.Checkpoints == 0) Thread.Yield();
            store.SetString("cost", "300");
        }
        // A copy after each statement, as a kill at that moment would leave: the batch is there wholly or not at all.
        Assert.All(commits, c => Assert.Equal(c.ContainsKey("level"), c.ContainsKey("cost")));
        Assert.Equal(("2", "300"), (commits[^1]["level"], commits[^1]["cost"]));
    }

    [Fact]
    public void The_journal_stays_small_over_thousands_of_commits()
    {
        using var store = Open();
        // Only the last digit changes from pass to pass. 4000 values of 1329 characters make about
        // 5.3 million bytes, more than the limit of 4 << 20 (4,194,304), so a journal that was
        // never reused would fail the test.
        var big = new string('9', 1329);
        for (int i = 0; i < 4000; i++)
        {
            using var batch = store.Batch();
            store.SetString("gold", big[..^1] + (char)('0' + i % 10));
            store.SetInt("taps", i);
        }
        store.Settle();
        Assert.True(store.Checkpoints >= 1);
        Assert.True(new FileInfo(store.Path + "-wal").Length < 4 << 20, $"the journal grew to {new FileInfo(store.Path + "-wal").Length} bytes");
    }

    public void Dispose()
    {
        // Pooled connections can keep database files open, so the pools are cleared before the
        // folder is deleted. A folder that is still in use is left behind without failing the
        // test.
        log.Dispose();
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
