namespace Brindlecot.Platform;

/// <summary>
/// Calls scheduled for a moment of game time, cancellable by owner and name.
/// Calls that come due in the same frame run in the order of their moments (then of scheduling);
/// one cancelled by an earlier call of that frame does not run, and one scheduled during the pass waits for the next frame.
/// </summary>
public sealed class DelayedCalls
{
    private readonly List<Entry> pending = [];
    private readonly List<Entry> due = [];
    private readonly GameClock clock;
    private long scheduled;

    public DelayedCalls(GameClock clock) => this.clock = clock;

    public void Add(Component owner, string name, Action call, float delaySeconds) =>
        pending.Add(new Entry(owner, name, call, clock.Time + Math.Max(0f, delaySeconds), scheduled++));

    public void Cancel(Component owner, string? name)
    {
        pending.RemoveAll(e => e.Owner == owner && (name == null || e.Name == name));
        foreach (var e in due)
            if (e.Owner == owner && (name == null || e.Name == name)) e.Cancelled = true;
    }

    public bool IsPending(Component owner, string name) => pending.Exists(e => e.Owner == owner && e.Name == name);

    public void CancelAllOf(GameObject go)
    {
        pending.RemoveAll(e => e.Owner.gameObject == go);
        foreach (var e in due)
            if (e.Owner.gameObject == go) e.Cancelled = true;
    }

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
        if (due.Count > 1) due.Sort(static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));
        for (int i = 0; i < due.Count; i++)
        {
            var entry = due[i];
            if (!entry.Cancelled && !entry.Owner.gameObject.IsDestroyed) entry.Call();
        }
        due.Clear();
    }

    public void Clear() => pending.Clear();

    private sealed class Entry(Component owner, string name, Action call, double at, long order)
    {
        public Component Owner { get; } = owner;
        public string Name { get; } = name;
        public Action Call { get; } = call;
        public double At { get; } = at;
        public long Order { get; } = order;
        public bool Cancelled { get; set; }
    }
}
