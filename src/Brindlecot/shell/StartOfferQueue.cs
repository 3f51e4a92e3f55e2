using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// Offers kept from an earlier session (a pending offline reward, an unanswered level-up card, an earned puppy
/// draw) are shown again at start one at a time, lowest order first, each once the one before is answered.
/// Callers register in their start handlers and call <see cref="Answered"/> when the player has answered.
/// </summary>
public sealed class StartOfferQueue : Component
{
    public const int OfflineOrder = 0;
    public const int LevelUpOrder = 1;
    public const int PuppyDrawOrder = 2;

    private readonly List<(int Order, string Owner, Action Show)> waiting = [];
    private string? showing;

    /// <summary>The owner of the offer on screen, or null.</summary>
    public string? Showing => showing;

    public bool IsIdle => showing == null && waiting.Count == 0;

    /// <summary>Queues an offer; it is shown from the next frame on, after those of lower order.</summary>
    public void Offer(int order, string owner, Action show)
    {
        if (showing == owner || waiting.Exists(w => w.Owner == owner)) return;
        int at = waiting.FindIndex(w => w.Order > order);
        waiting.Insert(at < 0 ? waiting.Count : at, (order, owner, show));
    }

    /// <summary>The offer of this owner was answered (or withdrawn); the next one may show.</summary>
    public void Answered(string owner)
    {
        if (showing == owner) showing = null;
        else waiting.RemoveAll(w => w.Owner == owner);
    }

    protected internal override void Update()
    {
        if (showing != null || waiting.Count == 0) return;
        var next = waiting[0];
        waiting.RemoveAt(0);
        showing = next.Owner;
        next.Show();
    }
}
