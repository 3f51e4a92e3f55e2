namespace Brindlecot.Platform;

/// <summary>Messages the player must see (a damaged save, a missing font); the scene shows them in a banner.</summary>
public sealed class PlayerNotices
{
    private readonly List<string> messages = [];

    public IReadOnlyList<string> Messages => messages;

    public event Action<string>? Shown;

    public void Show(string message)
    {
        if (messages.Contains(message)) return;
        messages.Add(message);
        Shown?.Invoke(message);
    }
}
