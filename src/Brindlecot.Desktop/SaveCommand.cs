/*
 * Opens the store in the data folder, repeats any notices from opening it on standard error, then
 * exports or imports and prints the outcome. Status is 0 on success and 1 on failure. An export
 * path wins; without one the import path must not be null, which Program ensures.
 */
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Desktop;

/// <summary>--export FILE and --import FILE: one operation on the save in the data folder, then exit with one line.</summary>
public static class SaveCommand
{
    public static int Run(string dataDir, string? exportPath, string? importPath)
    {
        using var log = new GameLog(Path.Combine(dataDir, "brindlecot.log"));
        var notices = new PlayerNotices();
        var clock = GameClock.CreateReal();
        var store = StoreOpener.Open(dataDir, log, notices, clock);
        // Nested inside the log's using, so the store is disposed while the log is still open.
        using (store)
        {
            foreach (var n in notices.Messages) Console.Error.WriteLine(n);
            if (!store.IsPersistent)
            {
                Console.Error.WriteLine("The save could not be opened, so nothing was exported or imported.");
                return 1;
            }
            NoticeText notice;
            bool ok = exportPath != null
                ? SaveTransfer.Export(store, exportPath, clock.Now, log, out notice)
                : SaveTransfer.Import(store, new StoreBackups((SqliteKeyValueStore)store, dataDir, log, clock), importPath!, Economy.DataController.StorePrefix, log, out notice);
            (ok ? Console.Out : Console.Error).WriteLine(notice.English);
            return ok ? 0 : 1;
        }
    }
}
