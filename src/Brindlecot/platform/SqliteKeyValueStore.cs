using Microsoft.Data.Sqlite;

namespace Brindlecot.Platform;

/// <summary>
/// The store on disk: one SQLite file, WAL journal, synchronous=NORMAL, every write committed at once
/// through a prepared statement (or with the rest of its batch); reads come from the in-memory mirror.
/// Pitfalls: open it through <see cref="StoreOpener"/>, which handles a damaged or busy file; dispose a
/// batch on the thread that began it, innermost first.
/// </summary>
public sealed partial class SqliteKeyValueStore : MemoryKeyValueStore
{
    private readonly SqliteConnection connection;
    // The statements of every write run straight on the SQLite handle: a tap's writes are most of its time.
    private readonly RawStatement upsert, delete, begin, commit, rollback;
    private readonly GameLog? log;
    private readonly StoreBatch batch;
    // Backups copy through this connection from another thread; the lock keeps them out of a write or an open batch.
    private readonly object gate = new();
    private readonly HashSet<string> unsaved = new(StringComparer.Ordinal);
    private readonly List<string> batchKeys = [];
    private int depth;
    private bool batchFailed;
    private bool failing;

    private SqliteKeyValueStore(SqliteConnection connection, string path, GameLog? log)
    {
        this.connection = connection;
        this.log = log;
        Path = path;
        batch = new StoreBatch(this);
        upsert = new RawStatement(connection, "INSERT INTO entries(key, int_value, text_value) VALUES($k, $i, $t) " +
                                              "ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value");
        delete = new RawStatement(connection, "DELETE FROM entries WHERE key = $k");
        begin = new RawStatement(connection, "BEGIN IMMEDIATE");
        commit = new RawStatement(connection, "COMMIT");
        rollback = new RawStatement(connection, "ROLLBACK");
        PrepareCheckpoints();
    }

    public override bool IsPersistent => true;

    /// <summary>The file this store keeps.</summary>
    public string Path { get; }

    /// <summary>Released with the store (the lock that tells another running copy it is in use).</summary>
    internal IDisposable? Companion { get; set; }

    /// <summary>True while some write has not reached the disk (it is kept in the mirror and retried with the next write).</summary>
    public bool HasUnsavedWrites => unsaved.Count > 0;

    /// <summary>Raised once when writes start failing (disk full, folder gone); the game keeps running on the mirror.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>Raised when a write succeeds again after failures and every missed write has caught up.</summary>
    public event Action? WritesRecovered;

    /// <summary>Raised after each statement reaches the file (a write, a commit); tests copy the file here to play a crash.</summary>
    internal event Action? Wrote;

    /// <summary>Opens the file, takes it for this process alone and loads the mirror. Throws SqliteException when it cannot.</summary>
    internal static SqliteKeyValueStore Open(string path, GameLog? log)
    {
        var connection = new SqliteConnection(StoreFiles.ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        try
        {
            connection.Open();
            StoreFiles.Exec(connection, "PRAGMA locking_mode = EXCLUSIVE");
            StoreFiles.Exec(connection, "PRAGMA journal_mode = WAL");
            StoreFiles.Exec(connection, "PRAGMA synchronous = NORMAL");
            var check = StoreFiles.Scalar(connection, "PRAGMA quick_check");
            if (!string.Equals(check, "ok", StringComparison.OrdinalIgnoreCase))
                throw new SqliteException("integrity check failed: " + check, StoreFiles.SqliteCorrupt);
            StoreFiles.Exec(connection, StoreFiles.CreateTable);
            // An exclusive transaction takes the file's lock now, so a second copy of the game is told at once.
            StoreFiles.Exec(connection, "BEGIN EXCLUSIVE; COMMIT;");
            var store = new SqliteKeyValueStore(connection, path, log);
            foreach (var (key, value) in StoreFiles.ReadAll(connection)) store.Mirror[key] = value;
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public override IDisposable Batch()
    {
        if (depth++ == 0 && !PostponeBatch())
        {
            Monitor.Enter(gate);
            batchKeys.Clear();
            batchFailed = !Run(begin);
        }
        return batch;
    }

    private void EndBatch()
    {
        if (depth == 0) throw new InvalidOperationException("a store batch was closed twice");
        if (--depth > 0) return;
        if (batchPostponed)
        {
            EndPostponedBatch();
            return;
        }
        try
        {
            if (!batchFailed && Run(commit))
            {
                if (unsaved.Count > 0) CatchUp();
                Committed();
                return;
            }
            TryRollback();
            foreach (var k in batchKeys) unsaved.Add(k);
        }
        finally
        {
            batchFailed = false;
            Monitor.Exit(gate);
        }
    }

    /// <summary>Notes the key for the open batch or for the catch-up of missed writes; true when nothing is written now.</summary>
    private bool Deferred(string key)
    {
        if (depth > 0)
        {
            batchKeys.Add(key);
        }
        else if (unsaved.Count > 0)
        {
            unsaved.Add(key);
            CatchUp();
            return true;
        }
        return batchFailed;
    }

    protected override void Persist(string key, StoreValue value)
    {
        if (Postponed(key, value) || Deferred(key)) return;
        bool written;
        lock (gate)
        {
            BindUpsert(key, value);
            written = Run(upsert);
        }
        if (written) Committed();
        else Failed(key);
    }

    protected override void PersistText(string key, ReadOnlySpan<char> value)
    {
        // Kept for after a running checkpoint as a string of its own: the characters change with the key's next write.
        if (MayPostpone && Postponed(key, StoreValue.OfText(new string(value)))) return;
        if (Deferred(key)) return;
        bool written;
        lock (gate)
        {
            upsert.BindText(1, key);
            upsert.BindNull(2);
            upsert.BindText(3, value);
            written = Run(upsert);
        }
        if (written) Committed();
        else Failed(key);
    }

    protected override void Remove(string key)
    {
        if (Postponed(key, null) || Deferred(key)) return;
        bool written;
        lock (gate)
        {
            delete.BindText(1, key);
            written = Run(delete);
        }
        if (written) Committed();
        else Failed(key);
    }

    private void Failed(string key)
    {
        if (depth > 0) batchFailed = true;
        else unsaved.Add(key);
    }

    /// <summary>Writes every key that missed the disk, as the mirror holds it now, in one transaction.</summary>
    private void CatchUp()
    {
        lock (gate)
        {
            if (!Run(begin)) return;
            foreach (var key in unsaved)
            {
                bool ok;
                if (Mirror.TryGetValue(key, out var value))
                {
                    BindUpsert(key, value);
                    ok = Run(upsert);
                }
                else
                {
                    delete.BindText(1, key);
                    ok = Run(delete);
                }
                if (!ok) { TryRollback(); return; }
            }
            if (!Run(commit)) { TryRollback(); return; }
            log?.Write($"store writes caught up ({unsaved.Count} keys)");
            unsaved.Clear();
            failing = false;
            WritesRecovered?.Invoke();
        }
    }

    private void TryRollback()
    {
        try
        {
            if (connection.State == System.Data.ConnectionState.Open) rollback.ExecuteNonQuery();
        }
        catch (SqliteException) { }
    }

    private void BindUpsert(string key, StoreValue value)
    {
        upsert.BindText(1, key);
        if (value.IsInt)
        {
            upsert.BindInt(2, value.Int);
            upsert.BindNull(3);
        }
        else
        {
            upsert.BindNull(2);
            upsert.BindText(3, TextOf(key, value));
        }
    }

    private bool Run(RawStatement command)
    {
        try
        {
            command.ExecuteNonQuery();
            Wrote?.Invoke();
            return true;
        }
        catch (SqliteException e)
        {
            log?.Write("store write failed: " + e.Message);
            if (!failing)
            {
                failing = true;
                WriteFailed?.Invoke(e.Message);
            }
            return false;
        }
    }

    /// <summary>Copies the committed store into <paramref name="destination"/> with SQLite's online backup; safe from another thread.</summary>
    internal void BackupTo(SqliteConnection destination)
    {
        lock (gate)
        {
            // A copy holds what the game has written: what waited for a checkpoint is committed first.
            CommitKept();
            connection.BackupDatabase(destination);
        }
    }

    /// <summary>Runs one statement on the store's connection and returns its first value (for tests and tools).</summary>
    internal string? Query(string sql)
    {
        lock (gate) return StoreFiles.Scalar(connection, sql);
    }

    private SqliteCommand Prepare(string sql)
    {
        var c = connection.CreateCommand();
        c.CommandText = sql;
        return c;
    }

    public override void Dispose()
    {
        Settle();
        checkpointWorker?.Dispose();
        checkpointWorker = null;
        lock (gate)
        {
            if (unsaved.Count > 0) CatchUp();
            foreach (var c in new IDisposable[] { upsert, delete, begin, commit, rollback, checkpoint }) c.Dispose();
            connection.Dispose();
        }
        Companion?.Dispose();
        base.Dispose();
    }

    /// <summary>The one handle of this store's batches; nesting counts depth, so it is shared.</summary>
    private sealed class StoreBatch(SqliteKeyValueStore store) : IDisposable
    {
        public void Dispose() => store.EndBatch();
    }
}
