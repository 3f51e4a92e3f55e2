using Microsoft.Data.Sqlite;

namespace Brindlecot.Platform;

/// <summary>
/// Opens the save file so that nothing the player has is ever overwritten: a damaged file is moved aside
/// and the newest good progress restored from it or from a backup; a file held by another running copy is
/// left alone and this session keeps its progress in memory. Either way the player is told.
/// </summary>
public static class StoreOpener
{
    public const string FileName = "store.db";
    public const string LockFileName = "brindlecot.lock";

    /// <summary>Attempts at a file that is busy at start (each waits up to a second inside SQLite).</summary>
    private const int BusyAttempts = 3;

    public static IKeyValueStore Open(string dataDir, GameLog log, PlayerNotices notices, GameClock clock) =>
        OpenStore(dataDir, log, notices, clock).Store;

    /// <summary>The store, and whether it opened cleanly (no damage, no stand-in), so a backup may be taken from it.</summary>
    public static (IKeyValueStore Store, bool Clean) OpenStore(string dataDir, GameLog log, PlayerNotices notices, GameClock clock)
    {
        var path = System.IO.Path.Combine(dataDir, FileName);
        var instanceLock = TakeInstanceLock(dataDir, out bool anotherCopy);
        if (anotherCopy) return (InMemory(log, notices, StoreNotices.AnotherCopy, "the save is in use by another running copy of Brindlecot"), false);
        try
        {
            if (IsEmptyFile(path))
            {
                log.Write("save file is empty (0 bytes)");
                return Finish(StoreRestorer.Restore(dataDir, path, "the file is empty", log, notices, clock), instanceLock, notices, false);
            }
            for (int attempt = 1; ; attempt++)
            {
                try
                {
                    return Finish(SqliteKeyValueStore.Open(path, log), instanceLock, notices, true);
                }
                catch (SqliteException e) when (e.SqliteErrorCode is StoreFiles.SqliteBusy or StoreFiles.SqliteLocked && attempt < BusyAttempts)
                {
                    log.Write($"save file busy at start (attempt {attempt}); trying again");
                }
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is StoreFiles.SqliteCorrupt or StoreFiles.SqliteNotADatabase)
        {
            try
            {
                return Finish(StoreRestorer.Restore(dataDir, path, e.Message, log, notices, clock), instanceLock, notices, false);
            }
            catch (Exception again) when (again is SqliteException or IOException or UnauthorizedAccessException)
            {
                instanceLock?.Dispose();
                return (InMemory(log, notices, StoreNotices.FolderNotWritable, "could not start a new save file: " + again.Message), false);
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is StoreFiles.SqliteBusy or StoreFiles.SqliteLocked)
        {
            instanceLock?.Dispose();
            return (InMemory(log, notices, StoreNotices.HeldByProgram, "the save file is held by another program: " + e.Message), false);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            instanceLock?.Dispose();
            return (InMemory(log, notices, StoreNotices.FolderNotWritable, "the save file could not be opened: " + e.Message), false);
        }
    }

    /// <summary>A lock file held while the game runs: it tells another running copy apart from any other program.</summary>
    private static FileStream? TakeInstanceLock(string dataDir, out bool anotherCopy)
    {
        anotherCopy = false;
        try
        {
            return new FileStream(System.IO.Path.Combine(dataDir, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (Directory.Exists(dataDir) && File.Exists(System.IO.Path.Combine(dataDir, LockFileName)))
        {
            anotherCopy = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool IsEmptyFile(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length > 0) return false;
        var wal = path + "-wal";
        return !File.Exists(wal) || new FileInfo(wal).Length == 0;
    }

    private static (IKeyValueStore, bool) Finish(SqliteKeyValueStore store, FileStream? instanceLock, PlayerNotices notices, bool clean)
    {
        store.Companion = instanceLock;
        // The log has SQLite's own words; the player gets plain ones in their language.
        store.WriteFailed += _ => notices.Show(StoreNotices.WriteFailed);
        store.WritesRecovered += () => notices.Show(StoreNotices.WritesRecovered);
        return (store, clean);
    }

    private static MemoryKeyValueStore InMemory(GameLog log, PlayerNotices notices, NoticeText notice, string reason)
    {
        log.Write(reason + "; this session is not saved");
        notices.Show(notice);
        return new MemoryKeyValueStore();
    }
}
