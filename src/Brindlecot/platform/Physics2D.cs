using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>Point queries over the scene's trigger areas, enter events, and the falling bodies' steps.</summary>
public sealed class Physics2D
{
    private readonly List<Collider2D> colliders = [];
    // The areas whose objects answer enter events, in the order they registered: made again when an area comes or
    // goes or an object's components change, so a frame does not look at every box on the floor for them.
    private readonly List<Collider2D> takers = [];
    private bool takersStale = true;
    private HashSet<(Collider2D, Collider2D)> touching = [];
    private HashSet<(Collider2D, Collider2D)> touchingNow = [];
    // Only the bodies in motion: one at rest costs a frame nothing until it is pushed again.
    private readonly List<FallingBody> moving = [];
    private readonly List<ITriggerEnterHandler> handlers = [];

    public IReadOnlyList<Collider2D> Colliders => colliders;

    internal void Register(Collider2D c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
        takersStale = true;
    }

    internal void Unregister(Collider2D c)
    {
        colliders.Remove(c);
        takersStale = true;
    }

    /// <summary>An object of the scene gained or lost a component (it may now answer enter events, or no longer).</summary>
    internal void ComponentsChanged() => takersStale = true;

    /// <summary>Steps the body from the next frame while it moves (a body registers when enabled and when pushed).</summary>
    internal void RegisterBody(FallingBody b)
    {
        if (b.Moving && !moving.Contains(b)) moving.Add(b);
    }

    /// <summary>The area at a world point (a zero-length ray); the latest enabled one wins, optionally only with a tag.</summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint, string? tag = null)
    {
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            var c = colliders[i];
            if (!c.IsActiveAndEnabled || (tag != null && c.gameObject.Tag != tag)) continue;
            if (c.Contains(worldPoint)) return c;
        }
        return null;
    }

    public void OverlapAll(Collider2D with, List<Collider2D> into, string? tag = null)
    {
        foreach (var c in colliders)
            if (c != with && c.IsActiveAndEnabled && (tag == null || c.gameObject.Tag == tag) && with.Overlaps(c)) into.Add(c);
    }

    internal void Step(float dt, Scene scene)
    {
        bool settled = false;
        for (int i = 0; i < moving.Count; i++)
        {
            var b = moving[i];
            if (b.Moving && !b.gameObject.IsDestroyed && b.IsActiveAndEnabled) b.Step(dt);
            settled |= !b.Moving || b.gameObject.IsDestroyed;
        }
        if (settled) moving.RemoveAll(static b => !b.Moving || b.gameObject.IsDestroyed);
        DetectEnters();
    }

    private void DetectEnters()
    {
        touchingNow.Clear();
        if (takersStale)
        {
            takersStale = false;
            takers.Clear();
            foreach (var c in colliders)
                if (c.gameObject.Facts.TakesTriggers) takers.Add(c);
        }
        for (int i = 0; i < takers.Count; i++)
        {
            var a = takers[i];
            if (!a.IsActiveAndEnabled) continue;
            for (int j = 0; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (b == a || !b.IsActiveAndEnabled || b.gameObject == a.gameObject || !a.Overlaps(b)) continue;
                touchingNow.Add((a, b));
                if (touching.Contains((a, b))) continue;
                handlers.Clear();
                foreach (var comp in a.gameObject.Components)
                    if (comp is ITriggerEnterHandler h) handlers.Add(h);
                foreach (var h in handlers) h.OnTriggerEnter(b);
            }
        }
        (touching, touchingNow) = (touchingNow, touching);
    }

    internal void Clear()
    {
        colliders.Clear();
        takers.Clear();
        takersStale = true;
        touching.Clear();
        moving.Clear();
    }
}
