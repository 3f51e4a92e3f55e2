using Microsoft.Data.Sqlite;

namespace Brindlecot.Platform;

/// <summary>
/// Verified copies of the store in backups/: SQLite's online backup into a temporary name, integrity_check
/// and a full load, then a rename, keeping the newest <see cref="Kept"/>. A copy that does not check out is
/// deleted, so a bad copy never pushes out a good one. <see cref="Start"/> runs off the main thread.
/// </summary>
public sealed class StoreBackups(SqliteKeyValueStore store, string dataDir, GameLog log, GameClock clock)
{
    public const string FolderName = "backups";
    public const int Kept = 8;
    public const double PeriodSeconds = 600;
    private const string Prefix = "store-", Suffix = ".db", TempSuffix = ".tmp";

    private readonly object running = new();
    private Task? pending;

    /// <summary>Raised with the temporary copy's path before it is checked (tests damage it here).</summary>
    internal event Action<string>? Copied;

    public string Folder => System.IO.Path.Combine(dataDir, FolderName);

    /// <summary>Game time of the last backup that was begun.</summary>
    public double LastStartedAt { get; private set; }

    /// <summary>Begins a backup on a worker thread unless one is already under way.</summary>
    public void Start()
    {
        if (pending is { IsCompleted: false }) return;
        LastStartedAt = clock.Time;
        var name = NextName();
        pending = Task.Run(() => Make(name));
    }

    /// <summary>Makes a backup now, on this thread, after any that is under way; true when a good copy was kept.</summary>
    public bool RunNow()
    {
        WaitForPending();
        LastStartedAt = clock.Time;
        return Make(NextName());
    }

    public void WaitForPending() => pending?.GetAwaiter().GetResult();

    private string NextName() =>
        Prefix + clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);

    private bool Make(string name)
    {
        lock (running)
        {
            string? temp = null;
            try
            {
                Directory.CreateDirectory(Folder);
                foreach (var stale in Directory.GetFiles(Folder, "*" + TempSuffix)) File.Delete(stale);
                var final = System.IO.Path.Combine(Folder, name + Suffix);
                for (int n = 2; File.Exists(final); n++) final = System.IO.Path.Combine(Folder, $"{name}-{n}{Suffix}");
                temp = final + TempSuffix;
                using (var target = new SqliteConnection(StoreFiles.ConnectionString(temp, SqliteOpenMode.ReadWriteCreate)))
                {
                    target.Open();
                    store.BackupTo(target);
                    // A copy in rollback-journal mode opens read-only without side files.
                    StoreFiles.Exec(target, "PRAGMA journal_mode = DELETE");
                }
                Copied?.Invoke(temp);
                var copied = StoreFiles.ReadVerified(temp);
                if (copied == null)
                {
                    log.Write("a backup did not check out and was not kept");
                    File.Delete(temp);
                    return false;
                }
                // A copy equal to the newest backup would only push an older state out of the rotation.
                if (Newest(dataDir).FirstOrDefault() is { } newest && StoreFiles.ReadVerified(newest) is { } last && Same(last, copied))
                {
                    File.Delete(temp);
                    return true;
                }
                File.Move(temp, final);
                Prune();
                return true;
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or ObjectDisposedException or InvalidOperationException)
            {
                log.Write("backup failed: " + e.Message);
                if (temp != null) try { File.Delete(temp); } catch (IOException) { }
                return false;
            }
        }
    }

    private static bool Same(List<KeyValuePair<string, StoreValue>> a, List<KeyValuePair<string, StoreValue>> b) =>
        a.Count == b.Count && a.OrderBy(e => e.Key, StringComparer.Ordinal).SequenceEqual(b.OrderBy(e => e.Key, StringComparer.Ordinal));

    private void Prune()
    {
        foreach (var old in Newest(dataDir).Skip(Kept)) File.Delete(old);
    }

    /// <summary>The backup files of a data folder, newest first.</summary>
    public static List<string> Newest(string dataDir)
    {
        var folder = System.IO.Path.Combine(dataDir, FolderName);
        if (!Directory.Exists(folder)) return [];
        return [.. Directory.GetFiles(folder, Prefix + "*" + Suffix)
            .OrderByDescending(File.GetLastWriteTimeUtc).ThenByDescending(f => f, StringComparer.Ordinal)];
    }

    /// <summary>The newest backup that checks out, with its entries and the time it was made; null when none does.</summary>
    public static (string Path, List<KeyValuePair<string, StoreValue>> Entries, DateTime Time)? NewestGood(string dataDir)
    {
        foreach (var file in Newest(dataDir))
            if (StoreFiles.ReadVerified(file) is { } entries) return (file, entries, File.GetLastWriteTime(file));
        return null;
    }
}
