/*
 * Rebuilds the save after damage and returns it opened. Restore first moves the damaged file away,
 * then gathers two sources: what Salvage can still read from it and the newest backup that checks
 * out. The later source takes precedence, Merge fills its gaps from the other, and StoreFiles
 * writes the result to the freed path. The order matters, since both the salvage and the new file
 * depend on the move having been made.
 */
using Microsoft.Data.Sqlite;

namespace Brindlecot.Platform;

/// <summary>
/// After the save file is found damaged: keeps it aside, then starts the new file from the newer of the
/// newest backup that checks out and the keys still readable from the damaged file (keys the newer lacks
/// come from the other), and tells the player where their progress now comes from.
/// </summary>
internal static class StoreRestorer
{
    public static SqliteKeyValueStore Restore(string dataDir, string path, string reason, GameLog log, PlayerNotices notices, GameClock clock)
    {
        // Frees the path for WriteNew, which needs a name that does not exist yet, and gives
        // Salvage its source.
        var aside = MoveAside(path, clock.Now);
        log.Write($"save file damaged ({reason}); kept aside as {System.IO.Path.GetFileName(aside)}");
        var salvage = Salvage(aside, log);
        var backup = StoreBackups.NewestGood(dataDir);

        List<KeyValuePair<string, StoreValue>>? chosen = null;
        DateTime from = default;
        // Salvage wins a tie, but only if it read at least one key. With salvage at 14:20 and a
        // backup at 14:10, salvaged values win; with no salvaged keys the backup is used whatever
        // the times.
        if (salvage.Entries.Count > 0 && (backup == null || salvage.Time >= backup.Value.Time))
        {
            chosen = Merge(salvage.Entries, backup?.Entries);
            from = salvage.Time;
            log.Write($"restored {salvage.Entries.Count} keys read from the damaged file" + (backup != null ? ", the rest from the newest backup" : ""));
        }
        else if (backup is { } b)
        {
            chosen = Merge(b.Entries, salvage.Entries.Count > 0 ? salvage.Entries : null);
            from = b.Time;
            log.Write($"restored the backup {System.IO.Path.GetFileName(b.Path)}");
        }

        // Only when both sources are missing. No file is written here, because Open creates an
        // empty store itself.
        if (chosen == null)
        {
            log.Write("nothing to restore from; a new save was started");
            notices.Show(StoreNotices.NewSaveAfterDamage);
        }
        else
        {
            StoreFiles.WriteNew(path, chosen);
            notices.Show(StoreNotices.Restored.With(StoreNotices.Moment(from)));
        }
        return SqliteKeyValueStore.Open(path, log);
    }

    /// <summary>
    /// Puts fill in first so that first overwrites it: first {a=5} and fill {a=3, b=7} give {a=5,
    /// b=7}. A key that was removed after the older source was made therefore comes back.
    /// </summary>
    private static List<KeyValuePair<string, StoreValue>> Merge(List<KeyValuePair<string, StoreValue>> first, List<KeyValuePair<string, StoreValue>>? fill)
    {
        var result = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        if (fill != null) foreach (var (k, v) in fill) result[k] = v;
        foreach (var (k, v) in first) result[k] = v;
        return [.. result];
    }

    /// <summary>Reads a copy of the damaged file key by key: forwards until a damaged page stops it, then backwards.</summary>
    internal static (List<KeyValuePair<string, StoreValue>> Entries, DateTime Time) Salvage(string damaged, GameLog log)
    {
        var found = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        var time = LastWrite(damaged);
        // Works on a copy because opening a WAL database for writing can change it, and the file
        // kept aside should stay as it was found.
        var copy = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brindlecot-salvage-" + Guid.NewGuid().ToString("N") + ".db");
        try
        {
            File.Copy(damaged, copy);
            // SQLite looks for the journal under the database's own name plus "-wal", so it has to
            // be copied under the new name; without it the latest writes would be missing.
            if (File.Exists(damaged + "-wal")) File.Copy(damaged + "-wal", copy + "-wal");
            using var c = new SqliteConnection(StoreFiles.ConnectionString(copy, SqliteOpenMode.ReadWrite));
            c.Open();
            Scan(c, "SELECT key, int_value, text_value FROM entries ORDER BY key", found);
            // Reaches keys beyond the damage. If the page with c is bad among a to e, the first
            // pass finds a and b, and this one e and d.
            Scan(c, "SELECT key, int_value, text_value FROM entries ORDER BY key DESC", found);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Write("the damaged file cannot be read: " + e.Message);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            // The connection is already disposed here, as the try block has ended. A copy that is
            // still held stays in the temp folder and does not stop the restore.
            foreach (var f in new[] { copy, copy + "-wal", copy + "-shm" })
                try { File.Delete(f); } catch (IOException) { }
        }
        return ([.. found], time);
    }

    /// <summary>
    /// An error ends this pass but keeps the entries already found, so a partial read still counts.
    /// </summary>
    private static void Scan(SqliteConnection c, string sql, Dictionary<string, StoreValue> found)
    {
        try
        {
            using var cmd = c.CreateCommand();
            cmd.CommandText = sql;
            using var reader = cmd.ExecuteReader();
            while (reader.Read())
            {
                if (reader.IsDBNull(0)) continue;
                // A key met in both passes keeps the value read first.
                found.TryAdd(reader.GetString(0), StoreFiles.ReadValue(reader));
            }
        }
        catch (Exception e) when (e is SqliteException or InvalidCastException or FormatException) { }
    }

    /// <summary>
    /// In WAL mode new writes go to the -wal file first, so the main file's time can lag behind.
    /// Taking the later of the two keeps fresh progress from losing to an older backup.
    /// </summary>
    private static DateTime LastWrite(string path)
    {
        var t = File.GetLastWriteTime(path);
        var wal = path + "-wal";
        if (File.Exists(wal) && File.GetLastWriteTime(wal) > t) t = File.GetLastWriteTime(wal);
        return t;
    }

    private static string MoveAside(string path, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        // A second damaged file with the same stamp gets "-2", the next "-3", so an earlier one is
        // not replaced.
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        File.Move(path, aside);
        // The side files move too: Salvage needs the journal beside the damaged file, and a
        // leftover one must not be taken up by the new store at the old path.
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        return aside;
    }
}
