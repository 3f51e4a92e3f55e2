namespace Brindlecot.Platform;

/// <summary>What the game asks of the machine it runs on, in place of a phone's services.</summary>
public interface IAppShell
{
    /// <summary>Sends the game to the background without ending it (minimises the window).</summary>
    void MoveToBack();

    /// <summary>Opens a link with the desktop's opener, the link passed as one argument (never through a shell).</summary>
    void OpenLink(string url);

    /// <summary>Offers a short text to share: copied to the clipboard, the link opened on request.</summary>
    void Share(string subject, string body);

    void KeepScreenAwake(bool awake);
}
