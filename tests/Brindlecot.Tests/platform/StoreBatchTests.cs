/*
 * Checks that writes grouped in a batch reach the disk together, and that play survives a disk
 * that is full. The crash test prepares a player action, snapshots its keys, copies the store's
 * files at each write the action causes, and compares what the copies hold with the state before
 * and after. The other tests write through nested, repeated or failing batches and use Restart to
 * read back what was really stored.
 */
using Brindlecot.Economy;
using Brindlecot.Platform;
using Microsoft.Data.Sqlite;
using static Brindlecot.Tests.Economy.EconomyScene;

namespace Brindlecot.Tests.Platform;

/// <summary>A player action is stored wholly or not at all, whatever moment a crash picks.</summary>
public sealed class StoreBatchTests
{
    /// <summary>
    /// Copies the store's files after every statement that reaches them during <paramref name="action"/> — what a
    /// kill -9 at that moment leaves — and reads each copy back as the next start would.
    /// </summary>
    private static List<Dictionary<string, string>> CrashAtEveryWrite(GameFixture g, Action action, string[] keys)
    {
        var store = (SqliteKeyValueStore)g.Store;
        var crashes = Path.Combine(g.DataDir, "crashes");
        Directory.CreateDirectory(crashes);
        int n = 0;
        // Saves one crash state in a numbered folder. Copying inside the Wrote handler catches the
        // files exactly as that write left them.
        void Copy()
        {
            var dir = Path.Combine(crashes, (n++).ToString());
            Directory.CreateDirectory(dir);
            // Recent commits may exist only in the -wal file, which SQLite replays on opening;
            // without it a copy would look older than the crash it stands for.
            foreach (var suffix in new[] { "", "-wal" })
                if (File.Exists(store.Path + suffix)) File.Copy(store.Path + suffix, Path.Combine(dir, StoreOpener.FileName + suffix));
        }
        // Lets a running backup finish first, so that it does not overlap with the copying.
        g.Host.Services.Backups?.WaitForPending();
        store.Wrote += Copy;
        try { action(); }
        finally { store.Wrote -= Copy; }

        var states = new List<Dictionary<string, string>>();
        // Folders come back in no promised order, so callers may ask which states occur but not in
        // what sequence.
        foreach (var dir in Directory.GetDirectories(crashes))
        {
            // Without pooling, disposing the connection closes the file; a pooled one would keep
            // it open.
            using var c = new SqliteConnection($"Data Source={Path.Combine(dir, StoreOpener.FileName)};Pooling=False");
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT key, coalesce(int_value, text_value) FROM entries";
            using var r = cmd.ExecuteReader();
            var all = new Dictionary<string, string>();
            while (r.Read()) all[r.GetString(0)] = r.GetValue(1).ToString()!;
            // Keys that are absent become "-", as in Now, so the two results can be compared
            // directly.
            states.Add(keys.ToDictionary(k => k, k => all.GetValueOrDefault(k, "-")));
        }
        return states;
    }

    /// <summary>
    /// Reads the live store in the same form and key order as the crash copies. The HasKey test is
    /// needed because looking up a missing key yields a default entry and not null.
    /// </summary>
    private static Dictionary<string, string> Now(GameFixture g, string[] keys) =>
        keys.ToDictionary(k => k, k => g.Store.Entries().FirstOrDefault(e => e.Key == k).Value.ToString() is { Length: > 0 } v && g.Store.HasKey(k) ? v : "-");

    public static TheoryData<string> Actions => new() { "tap upgrade", "level-up", "manager purchase", "pass claim" };

    /// <summary>The action and every key it writes.</summary>
    private static (Action Act, string[] Keys) Prepare(GameFixture g, string what)
    {
        switch (what)
        {
            case "tap upgrade":
                return (Tap.PurchaseUpgrade, ["Gold" + Prefix, "GoldTapClick" + Prefix, "ClickButton" + Prefix + "_level", "ClickButton" + Prefix + "_cost"]);
            case "level-up":
                return (() => { Level.current = Level.max; Level.PurchaseItem(); }, [.. new[] { "_level", "_max", "_current" }.Select(k => "MyLevel" + Prefix + k)]);
            case "manager purchase":
                var row = g.Object("SecUpgradeBtn_0").GetComponent<SecUpgradeBtn>()!;
                return (row.PurchaseUpgrade, ["Gold" + Prefix, "GoldSecClickUpgrade" + Prefix, .. new[] { "_level", "_goldByUpgrade", "_cost" }.Select(k => row.upgradeName + Prefix + k)]);
            default:
                var pass = Level.lvPassInfo[0];
                Level.current = Level.max;
                // These level-ups run during preparation, before the caller takes its first
                // snapshot, so only the claim itself is put to the crash test.
                while (Level.level < pass.level) { Level.current = Level.max; Level.PurchaseItem(); }
                g.Frames(2);
                return (pass.PurchaseItem, ["DiaCount_" + Prefix, DataController.SceneObjectName + pass.itemName + "_isPurchased"]);
        }
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_crash_at_any_write_of_an_action_leaves_the_store_wholly_before_or_wholly_after_it(string what)
    {
        using var g = new GameFixture();
        Loaded(g);
        NoIncomePerSecond();
        // Enough gold for the purchases to go through; a refused one would write nothing.
        SetGold(1_000_000_000);
        Tap.OnClick();
        var (action, keys) = Prepare(g, what);
        var before = Now(g, keys);
        var states = CrashAtEveryWrite(g, action, keys);
        var after = Now(g, keys);

        // An action that changed nothing would pass the checks below without proving anything.
        Assert.NotEqual(before, after);
        Assert.True(states.Count >= keys.Length, $"expected a crash point at every write, got {states.Count}");
        Assert.All(states, s => Assert.True(s.SequenceEqual(before) || s.SequenceEqual(after),
            "mixed state: " + string.Join(", ", s.Select(e => e.Key + "=" + e.Value))));
        // The finished state must be among the copies; otherwise a store that never wrote the
        // action to disk would pass too.
        Assert.Contains(states, s => s.SequenceEqual(after));
    }

    [Fact]
    public void Nested_batches_commit_once_at_the_outermost_end_and_readers_see_every_write_at_once()
    {
        using var g = new GameFixture();
        var store = (SqliteKeyValueStore)g.Store;
        int commits = 0;
        using (store.Batch())
        {
            store.SetInt("a", 1);
            using (store.Batch()) store.SetString("b", "2");
            // Read while the outer batch is still open: pending writes are visible before they are
            // committed.
            Assert.Equal("2", store.GetString("b"));
            // Hooked up last, so it counts only what reaches the files when the outer batch ends.
            store.Wrote += () => commits++;
        }
        Assert.Equal(1, commits);
        g.Restart();
        Assert.Equal((1, "2"), (g.Store.GetInt("a"), g.Store.GetString("b")));
    }

    /// <summary>
    /// At least two other keys are needed, because k0 is overwritten with 40 and the last key must
    /// be a different one. The rows expect ("250", 40, 1, true, "-") and ("250", 40, 2, false,
    /// "y").
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_batch_stores_each_key_as_it_was_left_however_often_it_was_written_or_deleted_on_the_way(int otherKeys, bool deletes)
    {
        using var g = new GameFixture();
        var store = g.Store;
        store.SetString("doomed", "old");
        using (store.Batch())
        {
            store.SetText("gold", "100");
            for (int i = 0; i < otherKeys; i++) store.SetInt("k" + i, i);
            store.SetText("gold", "250");
            store.SetInt("k0", 40);
            if (deletes)
            {
                // "doomed" was stored before the batch and must vanish, while "born" is written,
                // deleted and written again, so only its last value may remain.
                store.DeleteKey("doomed");
                store.SetString("born", "x");
                store.DeleteKey("born");
                store.SetString("born", "y");
            }
        }
        g.Restart();
        Assert.Equal(("250", 40, otherKeys - 1, !deletes, deletes ? "y" : "-"),
            (g.Store.GetString("gold"), g.Store.GetInt("k0"), g.Store.GetInt("k" + (otherKeys - 1)), g.Store.HasKey("doomed"), g.Store.GetString("born", "-")));
    }

    [Fact]
    public void When_the_disk_is_full_play_goes_on_the_player_is_told_once_and_the_next_write_that_succeeds_catches_up()
    {
        using var g = new GameFixture();
        var store = (SqliteKeyValueStore)g.Store;
        g.Host.Services.Backups?.WaitForPending();
        long pages = long.Parse(store.Query("PRAGMA page_count")!);
        // Capping the database at its present page count makes SQLite refuse to grow the file,
        // just as a full disk would.
        store.Query($"PRAGMA max_page_count = {pages}");
        var big = new string('7', 3000);
        for (int i = 0; i < 20; i++)
        {
            // The batch is disposed at the end of each pass, so saving is tried many times, yet
            // the player may get only one notice.
            using var batch = store.Batch();
            store.SetString("big" + i, big);
            store.SetInt("n" + i, i);
        }
        // Written outside a batch, so the single-write path has to cope with the full disk as
        // well.
        store.SetText("kept", big.AsSpan(0, 2000));
        Assert.True(store.HasUnsavedWrites);
        // Values that could not be saved are still readable during play.
        Assert.Equal(big, store.GetString("big19"));
        Assert.Single(g.Host.Services.Notices.Messages, m => m.Contains("could not be saved"));

        store.Query("PRAGMA max_page_count = 1000000");
        // With room again, this one small write must also carry everything that failed before it;
        // the restart below proves it reached the disk.
        store.SetInt("after", 1);
        Assert.False(store.HasUnsavedWrites);
        Assert.Contains(g.Host.Services.Notices.Messages, m => m.Contains("saved again"));
        g.Restart();
        Assert.Equal((big, 19, 1, big[..2000]), (g.Store.GetString("big19"), g.Store.GetInt("n19"), g.Store.GetInt("after"), g.Store.GetString("kept")));
    }
}
