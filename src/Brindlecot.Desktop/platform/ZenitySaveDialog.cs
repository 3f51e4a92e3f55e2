using System.Diagnostics;
using Brindlecot.Platform;

namespace Brindlecot.Desktop.Platform;

/// <summary>
/// The desktop's file dialog through zenity where it is installed; the arguments go to it one by one, never
/// through a shell. Where it is missing the game uses the data folder instead.
/// </summary>
public sealed class ZenitySaveDialog : ISaveFileDialog
{
    public bool TryChooseExport(string folder, string suggestedName, out string? path) =>
        Run(out path, "--file-selection", "--save", "--confirm-overwrite", "--title=Brindlecot", "--filename=" + Path.Combine(folder, suggestedName));

    public bool TryChooseImport(string folder, out string? path) =>
        Run(out path, "--file-selection", "--title=Brindlecot", "--file-filter=*.json", "--filename=" + folder + Path.DirectorySeparatorChar);

    private bool Run(out string? path, params string[] args)
    {
        path = null;
        try
        {
            var info = new ProcessStartInfo("zenity") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in args) info.ArgumentList.Add(a);
            using var p = Process.Start(info);
            if (p == null) return false;
            var chosen = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit();
            // zenity answers 1 when the player cancelled, other codes when it could not open.
            if (p.ExitCode is not (0 or 1)) return false;
            path = p.ExitCode == 0 && chosen.Length > 0 ? chosen : null;
            return true;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
