namespace Brindlecot.Platform;

/// <summary>Calls scheduled for a moment of game time, cancellable by owner and name.</summary>
public sealed class DelayedCalls
{
    private readonly List<Entry> pending = [];
    private readonly List<Entry> due = [];
    private readonly GameClock clock;

    public DelayedCalls(GameClock clock) => this.clock = clock;

    public void Add(Component owner, string name, Action call, float delaySeconds) =>
        pending.Add(new Entry(owner, name, call, clock.Time + Math.Max(0f, delaySeconds)));

    public void Cancel(Component owner, string? name) =>
        pending.RemoveAll(e => e.Owner == owner && (name == null || e.Name == name));

    public bool IsPending(Component owner, string name) => pending.Exists(e => e.Owner == owner && e.Name == name);

    public void CancelAllOf(GameObject go) => pending.RemoveAll(e => e.Owner.gameObject == go);

    public void Tick()
    {
        if (pending.Count == 0) return;
        double now = clock.Time;
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].At <= now)
            {
                due.Add(pending[i]);
                pending.RemoveAt(i--);
            }
        }
        foreach (var entry in due)
            if (!entry.Owner.gameObject.IsDestroyed) entry.Call();
        due.Clear();
    }

    public void Clear() => pending.Clear();

    private readonly record struct Entry(Component Owner, string Name, Action Call, double At);
}
