using System.Diagnostics;
using System.Numerics;
using Brindlecot.Platform;
using Microsoft.Data.Sqlite;

namespace Brindlecot.Bench;

/// <summary>A tap-sized write through the game's store against a bare prepared SQLite upsert of the same row.</summary>
public static class StoreBench
{
    private const int Writes = 4000;

    /// <summary>The bare upsert's cost measured by the last run, for benchmarks that compare with it.</summary>
    public static double BareWriteMicros { get; private set; }

    public static IEnumerable<BenchResult> Run()
    {
        var dir = Directory.CreateTempSubdirectory("brindlecot-bench-").FullName;
        try
        {
            var amounts = Enumerable.Range(0, Writes).Select(i => (BigInteger.Parse("9000000000000000000000000000000050000") + i).ToString()).ToArray();
            double bare = Bare(Path.Combine(dir, "bare.db"), amounts);
            double game = Game(Path.Combine(dir, "game"), amounts);
            BareWriteMicros = bare;
            yield return new BenchResult("one store write (balance text, via the game)", game, "µs", "bare SQLite upsert", bare, 1.2);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(dir, true);
        }
    }

    private static double Bare(string path, string[] amounts)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        c.Open();
        foreach (var sql in new[] { "PRAGMA journal_mode = WAL", "PRAGMA synchronous = NORMAL",
                     "CREATE TABLE entries(key TEXT PRIMARY KEY NOT NULL, int_value INTEGER, text_value TEXT) WITHOUT ROWID" })
        {
            using var setup = c.CreateCommand();
            setup.CommandText = sql;
            setup.ExecuteNonQuery();
        }
        using var cmd = c.CreateCommand();
        cmd.CommandText = "INSERT INTO entries(key, int_value, text_value) VALUES($k, NULL, $t) ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, text_value = excluded.text_value";
        var k = cmd.Parameters.Add("$k", SqliteType.Text);
        var t = cmd.Parameters.Add("$t", SqliteType.Text);
        cmd.Prepare();
        k.Value = "GoldTumblewick";
        for (int i = 0; i < 200; i++) { t.Value = amounts[i]; cmd.ExecuteNonQuery(); }
        var sw = Stopwatch.StartNew();
        foreach (var a in amounts) { t.Value = a; cmd.ExecuteNonQuery(); }
        return sw.Elapsed.TotalMicroseconds / amounts.Length;
    }

    private static double Game(string dir, string[] amounts)
    {
        Directory.CreateDirectory(dir);
        using var log = new GameLog(null);
        using var store = StoreOpener.Open(dir, log, new PlayerNotices(), GameClock.CreateVirtual());
        for (int i = 0; i < 200; i++) store.SetString("GoldTumblewick", amounts[i]);
        var sw = Stopwatch.StartNew();
        foreach (var a in amounts) store.SetString("GoldTumblewick", a);
        return sw.Elapsed.TotalMicroseconds / amounts.Length;
    }
}
