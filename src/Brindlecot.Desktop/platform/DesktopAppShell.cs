using System.Diagnostics;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Platform;

/// <summary>The desktop's stand-ins for phone services: minimise, open a link, share through the clipboard.</summary>
public sealed class DesktopAppShell(Action<string> log, Action<string> notify) : IAppShell
{
    public void MoveToBack() => Raylib.MinimizeWindow();

    public void OpenLink(string url)
    {
        // Only web links are opened; the opener gets the link as its single argument, never through a shell.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log($"refused to open a link that is not a web address: {url}");
            return;
        }
        try
        {
            Process.Start(OpenerFor(uri))?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            log($"could not open {uri.AbsoluteUri}: {e.Message}");
            notify("Could not open the link: " + uri.AbsoluteUri);
        }
    }

    /// <summary>The desktop's opener with the link as its only argument; no shell ever reads the link.</summary>
    public static ProcessStartInfo OpenerFor(Uri link)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(link.AbsoluteUri);
        return info;
    }

    public void Share(string subject, string body)
    {
        // The game tells the player in their language; the shell only copies.
        Raylib.SetClipboardText(subject + "\n" + body);
    }

    public void KeepScreenAwake(bool awake) => log(awake ? "keeping the screen awake" : "screen may sleep");
}
