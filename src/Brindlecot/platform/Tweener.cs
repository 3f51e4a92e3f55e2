/*
 * Advances value animations held in one list, in the order they were begun. The public starters
 * all go through Begin, which adds a live tween at once; nothing moves until Tick is called. Tick
 * reads the start value when it is first due, applies the eased progress, calls the completion
 * callback and finally drops dead tweens. Starting a tween does not stop earlier ones on the same
 * target, so where two write the same property, the later in the list wins.
 */
using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>
/// Runs value animations on the scene clock: move, scale, rotate, fade, fill, or any float.
/// The start value is read when the delay ends, so chained tweens start from where the last one left off.
/// </summary>
public sealed class Tweener
{
    private readonly List<Tween> active = [];
    private readonly GameClock clock;
    private readonly DisplayPreferences? display;

    public Tweener(GameClock clock, DisplayPreferences? display = null)
    {
        this.clock = clock;
        this.display = display;
    }

    /// <summary>
    /// Includes tweens still waiting for their delay, and killed ones until the next Tick removes
    /// them.
    /// </summary>
    public int Count => active.Count;

    public Tween Move(GameObject target, Vector3 worldTo, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Begin(TweenKind.Move, target, worldTo, duration, ease, delay);

    public Tween MoveLocal(GameObject target, Vector3 localTo, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Begin(TweenKind.MoveLocal, target, localTo, duration, ease, delay);

    public Tween Scale(GameObject target, Vector3 to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Begin(TweenKind.Scale, target, to, duration, ease, delay);

    public Tween Scale(GameObject target, float to, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Begin(TweenKind.Scale, target, new Vector3(to, to, 1f), duration, ease, delay);

    public Tween Rotate(GameObject target, float degreesTo, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Begin(TweenKind.Rotate, target, new Vector3(degreesTo, 0, 0), duration, ease, delay);

    /// <summary>
    /// The component to fade is looked up once, here. If none is found, the tween still runs its
    /// time and completes, but changes nothing.
    /// </summary>
    public Tween Fade(GameObject target, float alphaTo, float duration, Ease ease = Ease.Linear, float delay = 0f)
    {
        var t = Begin(TweenKind.Fade, target, Vector3.Zero, duration, ease, delay);
        t.Fade = target.GetComponent<IFadeable>();
        t.ToValue = alphaTo;
        return t;
    }

    public Tween Fill(Image image, float fillTo, float duration, Ease ease = Ease.Linear, float delay = 0f)
    {
        var t = Begin(TweenKind.Fill, image.gameObject, Vector3.Zero, duration, ease, delay);
        t.FillImage = image;
        t.ToValue = fillTo;
        return t;
    }

    /// <summary>
    /// The owner is not animated: it ties the tween to its lifetime and lets KillAll and IsTweening
    /// find it.
    /// </summary>
    public Tween Value(GameObject owner, float from, float to, float duration, Action<float> onValue, Ease ease = Ease.Linear, float delay = 0f)
    {
        var t = Begin(TweenKind.Value, owner, Vector3.Zero, duration, ease, delay);
        t.FromValue = from;
        t.ToValue = to;
        // The start is given by the caller, and ReadFrom has no case for this kind.
        t.FromRead = true;
        t.OnValue = onValue;
        return t;
    }

    /// <summary>
    /// Only marks the tween, leaving the list untouched so that callbacks can kill during Tick's
    /// walk. The completion callback is not called, and the value stays where it was.
    /// </summary>
    public void Kill(Tween? tween)
    {
        if (tween is { IsAlive: true }) tween.IsAlive = false;
    }

    public void KillAll(GameObject target)
    {
        foreach (var t in active) if (t.Target == target) t.IsAlive = false;
    }

    public bool IsTweening(GameObject target)
    {
        foreach (var t in active) if (t.IsAlive && t.Target == target) return true;
        return false;
    }

    public void Tick()
    {
        double now = clock.Time;
        // Tweens begun by callbacks in this pass land beyond this count and get their first step
        // on the next Tick.
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            var t = active[i];
            // A tween whose target was destroyed ends without its completion callback.
            if (!t.IsAlive || t.Target.IsDestroyed) { t.IsAlive = false; continue; }
            if (now < t.StartAt) continue;
            if (!t.FromRead) ReadFrom(t);
            // Begun at 2.0 with duration 0.5, a tween at time 2.25 has progress 0.5; at 2.7 it is
            // capped at 1. A duration of zero or less finishes on its first due tick, without a
            // division.
            float progress = t.Duration <= 0f ? 1f : (float)Math.Min(1.0, (now - t.StartAt) / t.Duration);
            Apply(t, Easing.Apply(t.EaseType, progress));
            if (progress >= 1f)
            {
                // Marked dead before the callback, so IsTweening called from there no longer
                // counts this tween.
                t.IsAlive = false;
                t.Completed?.Invoke();
            }
        }
        // One pass keeps the living in order (removing each finished one would shift the rest every time).
        int kept = 0;
        // Covers the current count, so tweens added by callbacks are kept. With A, dead B, C the
        // list becomes A, C, C, and the last entry is then cut off.
        for (int i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (t.IsAlive) active[kept++] = t;
        }
        if (kept < active.Count) active.RemoveRange(kept, active.Count - kept);
    }

    public void Clear()
    {
        active.Clear();
    }

    private Tween Begin(TweenKind kind, GameObject target, Vector3 to, float duration, Ease ease, float delay)
    {
        var t = new Tween();
        t.Kind = kind;
        t.Target = target;
        t.To = to;
        t.Duration = duration;
        // The reduced motion preference is read once, at creation; changing it later leaves
        // running tweens alone.
        t.EaseType = display is { ReducedMotion: true } ? Calm(ease) : ease;
        // A negative delay counts as none.
        t.StartAt = clock.Time + Math.Max(0f, delay);
        t.IsAlive = true;
        active.Add(t);
        return t;
    }

    /// <summary>With less motion asked for, overshooting and bouncing curves settle straight in over the same time.</summary>
    private static Ease Calm(Ease ease) => ease switch
    {
        Ease.OutBack or Ease.OutBounce or Ease.OutElastic => Ease.OutQuad,
        Ease.InBack => Ease.InQuad,
        Ease.InOutBack => Ease.InOutQuad,
        _ => ease,
    };

    /// <summary>
    /// Runs once per tween, at its first due tick. A missing fade or fill component gives a start
    /// of 1 or 0.
    /// </summary>
    private static void ReadFrom(Tween t)
    {
        t.FromRead = true;
        var go = t.Target;
        switch (t.Kind)
        {
            case TweenKind.Move: t.From = go.Position; break;
            case TweenKind.MoveLocal: t.From = go.LocalPosition; break;
            case TweenKind.Scale: t.From = go.LocalScale; break;
            case TweenKind.Rotate: t.From = new Vector3(go.LocalRotation, 0, 0); break;
            case TweenKind.Fade: t.FromValue = t.Fade?.Alpha ?? 1f; break;
            case TweenKind.Fill: t.FromValue = t.FillImage?.FillAmount ?? 0f; break;
        }
    }

    /// <summary>
    /// Vector3.Lerp does not clamp, so a k outside 0 to 1 from an overshooting ease carries the
    /// value past its end.
    /// </summary>
    private static void Apply(Tween t, float k)
    {
        var go = t.Target;
        switch (t.Kind)
        {
            case TweenKind.Move: go.Position = Vector3.Lerp(t.From, t.To, k); break;
            case TweenKind.MoveLocal: go.LocalPosition = Vector3.Lerp(t.From, t.To, k); break;
            case TweenKind.Scale: go.LocalScale = Vector3.Lerp(t.From, t.To, k); break;
            // Interpolates plain degrees, not the shortest turn: from 350 to 10, halfway is 180.
            case TweenKind.Rotate: go.LocalRotation = t.From.X + (t.To.X - t.From.X) * k; break;
            case TweenKind.Fade: if (t.Fade != null) t.Fade.Alpha = t.FromValue + (t.ToValue - t.FromValue) * k; break;
            case TweenKind.Fill: if (t.FillImage != null) t.FillImage.FillAmount = t.FromValue + (t.ToValue - t.FromValue) * k; break;
            case TweenKind.Value: t.OnValue?.Invoke(t.FromValue + (t.ToValue - t.FromValue) * k); break;
        }
    }
}
