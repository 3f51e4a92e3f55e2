/*
 * Holds the table layout, connection settings and read and write helpers that the live store, the
 * backups and the restorer share, so that they agree on one format. Each row has a key and either
 * an integer or a text. ReadAll turns rows into entries through ReadValue; ReadVerified wraps it
 * in an integrity check and reports an unusable file as null; WriteNew goes the other way and
 * fills a new file. Exec and Scalar run single commands on a connection the caller has opened and
 * still owns.
 */
using Microsoft.Data.Sqlite;

namespace Brindlecot.Platform;

/// <summary>The SQLite file format of the store, shared by the live store, its backups and the damage check.</summary>
internal static class StoreFiles
{
    /// <summary>
    /// Compared with SqliteException.SqliteErrorCode. StoreOpener retries on busy or locked and
    /// restores on corrupt or not-a-database; the live store's Open throws SqliteCorrupt itself
    /// when quick_check fails, which leads to the same restore.
    /// </summary>
    public const int SqliteBusy = 5, SqliteLocked = 6, SqliteReadOnly = 8, SqliteIoError = 10, SqliteCorrupt = 11,
        SqliteFull = 13, SqliteCantOpen = 14, SqliteNotADatabase = 26;

    /// <summary>
    /// WITHOUT ROWID keeps the rows in the primary key's own tree, so a scan ordered by key walks
    /// the table itself, in either direction. StoreRestorer's salvage relies on this.
    /// </summary>
    public const string CreateTable =
        "CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT) WITHOUT ROWID";

    /// <summary>
    /// With pooling off, disposing a connection closes the file, so the callers can then move or
    /// delete it.
    /// </summary>
    public static string ConnectionString(string path, SqliteOpenMode mode) =>
        new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString();

    public static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives the first column of the first row only: null when there is no row, an empty string for
    /// an SQL NULL.
    /// </summary>
    public static string? Scalar(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar()?.ToString();
    }

    /// <summary>
    /// Expects the column order key, int_value, text_value. A non-null integer wins over any text,
    /// and a row with neither becomes empty text.
    /// </summary>
    public static StoreValue ReadValue(SqliteDataReader reader)
    {
        if (!reader.IsDBNull(1))
        {
            long n = reader.GetInt64(1);
            // An integer outside the int range is clamped, not refused: 3000000000 is read as
            // 2147483647.
            return StoreValue.OfInt((int)Math.Clamp(n, int.MinValue, int.MaxValue));
        }
        return StoreValue.OfText(reader.IsDBNull(2) ? "" : reader.GetString(2));
    }

    public static List<KeyValuePair<string, StoreValue>> ReadAll(SqliteConnection c)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, int_value, text_value FROM entries";
        using var reader = cmd.ExecuteReader();
        var entries = new List<KeyValuePair<string, StoreValue>>();
        while (reader.Read()) entries.Add(new(reader.GetString(0), ReadValue(reader)));
        return entries;
    }

    /// <summary>
    /// The entries of a closed store file if it is whole (integrity_check ok and the table loads), else null.
    /// Never writes to the file.
    /// </summary>
    public static List<KeyValuePair<string, StoreValue>>? ReadVerified(string path)
    {
        // Null means unusable; a whole file with an empty table gives an empty list and still
        // counts as good.
        if (!File.Exists(path) || new FileInfo(path).Length == 0) return null;
        try
        {
            using var c = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadOnly));
            c.Open();
            if (!string.Equals(Scalar(c, "PRAGMA integrity_check"), "ok", StringComparison.OrdinalIgnoreCase)) return null;
            return ReadAll(c);
        }
        catch (SqliteException) { return null; }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        catch (InvalidCastException) { return null; }
    }

    /// <summary>Writes <paramref name="entries"/> as a new store file at <paramref name="path"/> (which must not exist) in one transaction.</summary>
    public static void WriteNew(string path, IEnumerable<KeyValuePair<string, StoreValue>> entries)
    {
        using var c = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        c.Open();
        // Set before the transaction begins, as SQLite cannot switch to WAL inside one.
        Exec(c, "PRAGMA journal_mode = WAL");
        Exec(c, CreateTable);
        using var tx = c.BeginTransaction();
        using var cmd = c.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = "INSERT OR REPLACE INTO entries(key, int_value, text_value) VALUES($k, $i, $t)";
        var k = cmd.Parameters.Add("$k", SqliteType.Text);
        var i = cmd.Parameters.Add("$i", SqliteType.Integer);
        var t = cmd.Parameters.Add("$t", SqliteType.Text);
        // One command is reused with new parameter values for each row. If a row throws, the
        // transaction is disposed uncommitted and none of the entries stay.
        foreach (var (key, value) in entries)
        {
            k.Value = key;
            // One of the two columns is left NULL, which is how ReadValue later tells an integer
            // from a text.
            i.Value = value.IsInt ? value.Int : DBNull.Value;
            t.Value = value.IsInt ? DBNull.Value : value.Text ?? "";
            cmd.ExecuteNonQuery();
        }
        tx.Commit();
    }
}
