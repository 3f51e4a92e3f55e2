/*
 * Carries the state of one animation, which Tweener fills in, advances and ends, while the caller
 * can chain settings on it.
 */
using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>One value animation; kill it through the tweener that made it.</summary>
public sealed class Tween
{
    internal TweenKind Kind;
    internal GameObject Target = null!;
    internal Vector3 From, To;
    internal float FromValue, ToValue;
    /// <summary>
    /// Once true, the start value is fixed and Tick no longer reads it from the target.
    /// </summary>
    internal bool FromRead;
    internal double StartAt;
    internal float Duration;
    internal Ease EaseType;
    internal Action? Completed;
    internal Action<float>? OnValue;
    internal IFadeable? Fade;
    internal Image? FillImage;

    public bool IsAlive { get; internal set; }

    public Tween OnComplete(Action call)
    {
        // Holds one callback; a second call replaces the first.
        Completed = call;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        EaseType = ease;
        return this;
    }
}
