using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlecot.Platform;

/// <summary>
/// The components with a per-frame handler, in the order they joined the scene, and the frame's pass over them.
/// The pass walks only those started, active and enabled: that shorter list is made again after any of the three
/// changed (told through <see cref="MarkStale"/>), so most frames walk no hidden panel's components at all.
/// Pitfall: whatever changes a component's started, enabled or active state must mark the list stale.
/// </summary>
internal sealed class UpdateList
{
    private static readonly ConcurrentDictionary<Type, bool> UpdatesByType = new();

    private readonly List<Component> all = [];
    private readonly List<Component> joining = [];
    private Component[] due = [];
    private int dueCount;
    private bool stale;

    public int Count => all.Count;

    /// <summary>How many the last pass walked (started, active and enabled).</summary>
    public int DueCount => dueCount;

    /// <summary>The type overrides the per-frame handler.</summary>
    public static bool Updates(Type type) => UpdatesByType.GetOrAdd(type, static t =>
        t.GetMethod(nameof(Component.Update), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Component));

    /// <summary>Adds the component at the end of the frame, if it has a per-frame handler.</summary>
    public void Join(Component c)
    {
        if (Updates(c.GetType())) joining.Add(c);
    }

    public void MarkStale() => stale = true;

    /// <summary>Those that joined during the frame take their places at the end.</summary>
    public void Merge()
    {
        if (joining.Count == 0) return;
        foreach (var c in joining)
        {
            c.UpdateOrder = all.Count;
            all.Add(c);
        }
        joining.Clear();
        stale = true;
    }

    public void RemoveDestroyed()
    {
        if (all.RemoveAll(static c => c.gameObject.IsDestroyed) == 0) return;
        for (int i = 0; i < all.Count; i++) all[i].UpdateOrder = i;
        stale = true;
    }

    public void Clear()
    {
        all.Clear();
        joining.Clear();
        dueCount = 0;
        Array.Clear(due);
        stale = false;
    }

    /// <summary>
    /// Calls every started, active and enabled component's handler in joining order, as a walk of the whole list
    /// checking each would: one that a handler shows or enables later in the order runs in this pass too.
    /// </summary>
    public void Run()
    {
        if (stale) Rebuild(-1);
        for (int i = 0; i < dueCount; i++)
        {
            var c = due[i];
            // Hidden or disabled by an earlier handler of this pass (the list is made again after that handler).
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            c.Update();
            if (stale) i = Rebuild(c.UpdateOrder) - 1;
        }
    }

    /// <summary>Makes the list of those due again; returns the place of the first one after the given order.</summary>
    private int Rebuild(int after)
    {
        stale = false;
        if (due.Length < all.Count) due = new Component[all.Count];
        int count = 0, next = -1;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            if (next < 0 && c.UpdateOrder > after) next = count;
            due[count++] = c;
        }
        if (count < dueCount) Array.Clear(due, count, dueCount - count);
        dueCount = count;
        return next < 0 ? count : next;
    }
}
