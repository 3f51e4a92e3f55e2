using System.Globalization;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// The option panel's "Export save" and "Import save": a file dialog where the desktop has one, else the
/// saves/ folder of the data folder, named in the notice. A good import reloads the scene on the new save.
/// </summary>
public sealed class SaveTransferCtrl : Component
{
    public const string FolderName = "saves";

    public string Folder => Path.Combine(Services.DataDir, FolderName);

    public void OnClickExport()
    {
        var name = "brindlecot-save-" + Services.Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".json";
        string? path = Path.Combine(Folder, name);
        if (Services.SaveDialog?.TryChooseExport(Folder, name, out var chosen) == true)
        {
            if (chosen == null) return;
            path = chosen;
        }
        SaveTransfer.Export(Services.Store, path, Services.Clock.Now, Services.Log, out var notice);
        Services.Notices.Show(notice);
    }

    public void OnClickImport()
    {
        string? path = NewestInFolder();
        if (Services.SaveDialog?.TryChooseImport(Folder, out var chosen) == true)
        {
            if (chosen == null) return;
            path = chosen;
        }
        if (path == null)
        {
            Directory.CreateDirectory(Folder);
            Services.Notices.Show(StoreNotices.ImportWhere.With(Folder));
            return;
        }
        bool ok = SaveTransfer.Import(Services.Store, Services.Backups, path, DataController.Instance.key, Services.Log, out var notice);
        Services.Notices.Show(notice);
        if (ok) DataController.Instance.ResetScene();
    }

    private string? NewestInFolder() =>
        Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.json").OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault() : null;
}
