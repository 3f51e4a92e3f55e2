namespace Brindlecot.Platform;

/// <summary>The shell of a headless run: does nothing and remembers what it was asked.</summary>
public sealed class RecordingAppShell : IAppShell
{
    public int MoveToBackCount { get; private set; }
    public List<string> OpenedLinks { get; } = [];
    public List<(string Subject, string Body)> Shared { get; } = [];
    public bool ScreenKeptAwake { get; private set; }

    public void MoveToBack() => MoveToBackCount++;

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void Share(string subject, string body) => Shared.Add((subject, body));

    public void KeepScreenAwake(bool awake) => ScreenKeptAwake = awake;
}
