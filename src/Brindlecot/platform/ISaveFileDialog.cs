namespace Brindlecot.Platform;

/// <summary>The desktop's file dialog for exporting and importing a save; absent where the desktop has none.</summary>
public interface ISaveFileDialog
{
    /// <summary>Asks where to write a save; false when no dialog could be shown, a null path when the player cancelled.</summary>
    bool TryChooseExport(string folder, string suggestedName, out string? path);

    /// <summary>Asks for a save file to load; false when no dialog could be shown, a null path when the player cancelled.</summary>
    bool TryChooseImport(string folder, out string? path);
}
