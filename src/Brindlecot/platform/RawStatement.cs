using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brindlecot.Platform;

/// <summary>
/// One prepared statement run straight on the connection's SQLite handle: values bound by index, stepped and reset,
/// without the command layer's per-run work. A failed step throws <see cref="SqliteException"/> as a command would;
/// a busy file is retried for the connection's timeout first.
/// </summary>
public sealed class RawStatement : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly sqlite3_stmt statement;

    public RawStatement(SqliteConnection connection, string sql)
    {
        this.connection = connection;
        int rc = raw.sqlite3_prepare_v2(connection.Handle, sql, out statement);
        if (rc != raw.SQLITE_OK) throw Error(rc);
    }

    // A binding that failed is reported by the next run, where a command's would be.
    private int bindFailure = raw.SQLITE_OK;

    public void BindText(int index, string value) => BindText(index, value.AsSpan());

    public void BindText(int index, ReadOnlySpan<char> value) => Bound(raw.sqlite3_bind_text16(statement, index, value));

    public void BindInt(int index, long value) => Bound(raw.sqlite3_bind_int64(statement, index, value));

    public void BindNull(int index) => Bound(raw.sqlite3_bind_null(statement, index));

    /// <summary>Runs the statement to its end and resets it for the next run, keeping its bound values.</summary>
    public void ExecuteNonQuery()
    {
        if (bindFailure != raw.SQLITE_OK)
        {
            int failure = bindFailure;
            bindFailure = raw.SQLITE_OK;
            throw Error(failure);
        }
        long started = 0;
        while (true)
        {
            int rc = raw.sqlite3_step(statement);
            while (rc == raw.SQLITE_ROW) rc = raw.sqlite3_step(statement);
            raw.sqlite3_reset(statement);
            if (rc == raw.SQLITE_DONE) return;
            if (rc is not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED)) throw Error(rc);
            if (started == 0) started = Stopwatch.GetTimestamp();
            if (Stopwatch.GetElapsedTime(started).TotalSeconds >= connection.DefaultTimeout) throw Error(rc);
            Thread.Yield();
        }
    }

    private void Bound(int rc)
    {
        if (rc != raw.SQLITE_OK && bindFailure == raw.SQLITE_OK) bindFailure = rc;
    }

    private SqliteException Error(int rc) => new(raw.sqlite3_errmsg(connection.Handle).utf8_to_string() ?? "SQLite error " + rc, rc);

    public void Dispose() => statement.Dispose();
}
