using Microsoft.Data.Sqlite;

namespace Brindlecot.Bench;

/// <summary>
/// A bare SQLite key-value table opened exactly as the game opens its store (exclusive lock, WAL,
/// synchronous NORMAL, the same table, no automatic checkpoint), with one prepared upsert run on the SQLite handle as the
/// game's is (<see cref="Brindlecot.Platform.RawStatement"/>): the baseline for the
/// game's writes. Like the game, it copies its journal into the file after as many writes as the game does, apart
/// from the timed writes (<see cref="Checkpoint"/>).
/// </summary>
public sealed class BareStore : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Brindlecot.Platform.RawStatement upsert;

    public BareStore(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        foreach (var sql in new[] { "PRAGMA locking_mode = EXCLUSIVE", "PRAGMA journal_mode = WAL", "PRAGMA synchronous = NORMAL", "PRAGMA wal_autocheckpoint = 0",
                     "CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT) WITHOUT ROWID",
                     "BEGIN EXCLUSIVE; COMMIT;" })
        {
            using var setup = connection.CreateCommand();
            setup.CommandText = sql;
            setup.ExecuteNonQuery();
        }
        upsert = new Brindlecot.Platform.RawStatement(connection,
            "INSERT INTO entries(key, int_value, text_value) VALUES($k, $i, $t) ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value");
    }

    public void WriteText(string k, string text)
    {
        upsert.BindText(1, k);
        upsert.BindNull(2);
        upsert.BindText(3, text);
        upsert.ExecuteNonQuery();
        writesSinceCheckpoint++;
    }

    public void WriteInt(string k, int value)
    {
        upsert.BindText(1, k);
        upsert.BindInt(2, value);
        upsert.BindNull(3);
        upsert.ExecuteNonQuery();
        writesSinceCheckpoint++;
    }

    private int writesSinceCheckpoint;

    /// <summary>What the game's store does on its worker once enough writes have gathered: call it between timed rounds; true when it did.</summary>
    public bool Checkpoint()
    {
        if (writesSinceCheckpoint < Brindlecot.Platform.SqliteKeyValueStore.CheckpointEveryCommits) return false;
        writesSinceCheckpoint = 0;
        using var c = connection.CreateCommand();
        c.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        c.ExecuteNonQuery();
        return true;
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }
}
