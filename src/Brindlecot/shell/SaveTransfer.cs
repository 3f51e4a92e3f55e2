/*
 * Moves a save between the store and a file on disk, leaving the JSON form and its checks to
 * SaveFile. Export writes a temporary file and renames it over the target. Import reads and checks
 * through ReadChecked, backs up, and only then changes the store. Both report through a bool and a
 * notice that the caller shows, and SaveTransferCtrl reloads the scene after a successful import.
 */
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// Export and import of the save file, for the option panel and the command line. An import checks the whole
/// file and backs up the current store before it changes anything, then replaces the store in one commit.
/// </summary>
public static class SaveTransfer
{
    /// <summary>Writes every stored key to <paramref name="path"/> (through a temporary name, so a failed write leaves no half file).</summary>
    public static bool Export(IKeyValueStore store, string path, DateTime now, GameLog log, out NoticeText notice)
    {
        // Sits beside the target, so the move below is a rename within one folder.
        var temp = path + ".tmp";
        try
        {
            // GetFullPath gives a bare file name a folder too, the current directory.
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllText(temp, SaveFile.Write(store.Entries(), now));
            File.Move(temp, path, overwrite: true);
            log.Write($"save exported to {path}");
            notice = StoreNotices.Exported.With(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Write($"save export to {path} failed: {e.Message}");
            // A failed clean-up is ignored, so the caller still gets the export's own failure
            // notice.
            try { File.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException or ArgumentException) { }
            notice = StoreNotices.ExportFailed;
            return false;
        }
    }

    /// <summary>
    /// Returns false with the store untouched when the file is refused or the backup fails; the
    /// reason is placed inside the ImportRefused notice.
    /// </summary>
    public static bool Import(IKeyValueStore store, StoreBackups? backups, string path, string storePrefix, GameLog log, out NoticeText notice)
    {
        var entries = ReadChecked(path, storePrefix, log, out var refusal);
        if (entries == null)
        {
            notice = StoreNotices.ImportRefused.With(refusal);
            return false;
        }
        // A persistent store needs a successful backup first, so missing backups also refuse the
        // import. A store that is not persistent skips this step.
        if (store.IsPersistent && (backups == null || !backups.RunNow()))
        {
            log.Write("import refused: the current save could not be backed up first");
            notice = StoreNotices.ImportRefused.With(StoreNotices.NoBackup);
            return false;
        }
        var incoming = entries.Select(e => e.Key).ToHashSet(StringComparer.Ordinal);
        using (store.Batch())
        {
            // Keys the file lacks are removed, so the result is the file's content and not a
            // merge: store {a, b} with file {b, c} ends as {b, c}.
            foreach (var (key, _) in store.Entries())
                if (!incoming.Contains(key)) store.DeleteKey(key);
            foreach (var (key, value) in entries)
            {
                if (value.IsInt) store.SetInt(key, value.Int);
                else store.SetString(key, value.Text ?? "");
            }
        }
        log.Write($"save imported from {path} ({entries.Count} keys)");
        notice = StoreNotices.Imported.With(Path.GetFileName(path));
        return true;
    }

    /// <summary>
    /// Gives the checked entries, or null with the reason, after logging it.
    /// </summary>
    private static List<KeyValuePair<string, StoreValue>>? ReadChecked(string path, string storePrefix, GameLog log, out NoticeText refusal)
    {
        refusal = StoreNotices.Unreadable;
        string json;
        try
        {
            // The length is tested before the text is read, so an oversized file is never loaded
            // into memory.
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > SaveFile.MaxFileBytes)
            {
                log.Write($"import refused: '{path}' is missing or too large");
                return null;
            }
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Write($"import refused: '{path}' cannot be read: {e.Message}");
            return null;
        }
        // From here on the reason comes from SaveFile.Read and replaces Unreadable.
        var entries = SaveFile.Read(json, storePrefix, out refusal);
        if (entries == null) log.Write($"import refused: '{path}': {refusal.English}");
        return entries;
    }
}
