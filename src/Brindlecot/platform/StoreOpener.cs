using Microsoft.Data.Sqlite;

namespace Brindlecot.Platform;

/// <summary>
/// Opens the save file so that nothing the player has is ever overwritten: a damaged file is moved aside
/// with a timestamp and a fresh one started; a file held by another running copy is left alone and this
/// session keeps its progress in memory. Either way the player is told.
/// </summary>
public static class StoreOpener
{
    public const string FileName = "store.db";

    private const int SqliteBusy = 5, SqliteLocked = 6, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    public static IKeyValueStore Open(string dataDir, GameLog log, PlayerNotices notices, GameClock clock)
    {
        var path = System.IO.Path.Combine(dataDir, FileName);
        try
        {
            return Watch(SqliteKeyValueStore.Open(path, log), log, notices);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            var aside = MoveAside(path, clock.Now);
            log.Write($"save file damaged ({e.Message}); moved aside to {aside}");
            notices.Show($"Your save file was damaged. It was kept as {System.IO.Path.GetFileName(aside)} and a new save was started.");
            try
            {
                return Watch(SqliteKeyValueStore.Open(path, log), log, notices);
            }
            catch (SqliteException again)
            {
                return InMemory(log, notices, "could not start a new save file: " + again.Message);
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            return InMemory(log, notices, "the save file is in use by another running copy of Brindlecot");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return InMemory(log, notices, "the save file could not be opened: " + e.Message);
        }
    }

    private static IKeyValueStore Watch(SqliteKeyValueStore store, GameLog log, PlayerNotices notices)
    {
        store.WriteFailed += reason => notices.Show("Progress could not be saved: " + reason);
        return store;
    }

    private static IKeyValueStore InMemory(GameLog log, PlayerNotices notices, string reason)
    {
        log.Write(reason + "; this session is not saved");
        notices.Show(char.ToUpperInvariant(reason[0]) + reason[1..] + ". This session will not be saved.");
        return new MemoryKeyValueStore();
    }

    private static string MoveAside(string path, DateTime now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        File.Move(path, aside);
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        return aside;
    }
}
