namespace Brindlecot.Platform;

/// <summary>Messages the player must see (a damaged save, a missing font); the scene shows them in a banner.</summary>
public sealed class PlayerNotices
{
    private readonly List<NoticeText> notices = [];
    private readonly List<string> messages = [];

    /// <summary>The English text of every notice so far (for logs and tests).</summary>
    public IReadOnlyList<string> Messages => messages;

    /// <summary>Every notice so far, in both languages.</summary>
    public IReadOnlyList<NoticeText> All => notices;

    public event Action<NoticeText>? Shown;

    /// <summary>How many notices a banner has finished showing, so the banner of a reloaded scene shows only the rest.</summary>
    public int Delivered { get; set; }

    public void Show(string message) => Show(NoticeText.Plain(message));

    public void Show(NoticeText notice)
    {
        if (notices.Contains(notice)) return;
        notices.Add(notice);
        messages.Add(notice.English);
        Shown?.Invoke(notice);
    }
}
