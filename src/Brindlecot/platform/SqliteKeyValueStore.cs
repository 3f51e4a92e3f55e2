using Microsoft.Data.Sqlite;

namespace Brindlecot.Platform;

/// <summary>
/// The store on disk: one SQLite file, WAL journal, synchronous=NORMAL, every write committed at once
/// through a prepared statement; reads come from the in-memory mirror loaded at open.
/// Pitfall: open it through <see cref="StoreOpener"/>, which handles a damaged or busy file.
/// </summary>
public sealed class SqliteKeyValueStore : MemoryKeyValueStore
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter pKey, pInt, pText;
    private readonly SqliteCommand delete;
    private readonly SqliteParameter pDeleteKey;
    private readonly GameLog? log;
    private bool writeFailureReported;

    private SqliteKeyValueStore(SqliteConnection connection, GameLog? log)
    {
        this.connection = connection;
        this.log = log;
        upsert = connection.CreateCommand();
        upsert.CommandText = "INSERT INTO entries(key, int_value, text_value) VALUES($k, $i, $t) " +
                             "ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value";
        pKey = upsert.Parameters.Add("$k", SqliteType.Text);
        pInt = upsert.Parameters.Add("$i", SqliteType.Integer);
        pText = upsert.Parameters.Add("$t", SqliteType.Text);
        upsert.Prepare();
        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM entries WHERE key = $k";
        pDeleteKey = delete.Parameters.Add("$k", SqliteType.Text);
        delete.Prepare();
    }

    public override bool IsPersistent => true;

    /// <summary>Raised once when a write fails (disk full, file gone); the game keeps running on the mirror.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>Opens the file, takes it for this process alone and loads the mirror. Throws SqliteException when it cannot.</summary>
    internal static SqliteKeyValueStore Open(string path, GameLog? log)
    {
        var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false, DefaultTimeout = 1 }.ToString();
        var connection = new SqliteConnection(cs);
        try
        {
            connection.Open();
            Exec(connection, "PRAGMA locking_mode = EXCLUSIVE");
            Exec(connection, "PRAGMA journal_mode = WAL");
            Exec(connection, "PRAGMA synchronous = NORMAL");
            var check = Scalar(connection, "PRAGMA quick_check");
            if (!string.Equals(check, "ok", StringComparison.OrdinalIgnoreCase))
                throw new SqliteException("integrity check failed: " + check, 11);
            Exec(connection, "CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT) WITHOUT ROWID");
            // An exclusive transaction takes the file's lock now, so a second copy of the game is told at once.
            Exec(connection, "BEGIN EXCLUSIVE; COMMIT;");
            var store = new SqliteKeyValueStore(connection, log);
            store.Load();
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Load()
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT key, int_value, text_value FROM entries";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            Mirror[key] = reader.IsDBNull(1) ? StoreValue.OfText(reader.IsDBNull(2) ? "" : reader.GetString(2)) : StoreValue.OfInt((int)reader.GetInt64(1));
        }
    }

    protected override void Persist(string key, StoreValue value)
    {
        pKey.Value = key;
        pInt.Value = value.IsInt ? value.Int : DBNull.Value;
        pText.Value = value.IsInt ? DBNull.Value : value.Text ?? "";
        Run(upsert);
    }

    protected override void Remove(string key)
    {
        pDeleteKey.Value = key;
        Run(delete);
    }

    private void Run(SqliteCommand command)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            log?.Write("store write failed: " + e.Message);
            if (writeFailureReported) return;
            writeFailureReported = true;
            WriteFailed?.Invoke(e.Message);
        }
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar()?.ToString();
    }

    public override void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        connection.Dispose();
        base.Dispose();
    }
}
