using System.Runtime.CompilerServices;

namespace Brindlecot.Platform;

/// <summary>
/// The one component of a kind that the scene publishes for class-wide use (the idle controllers' <c>instance</c>,
/// <c>DataController.Instance</c>, the puzzle's <c>Singleton&lt;T&gt;.Instance</c>). A published component stops
/// being current by itself once it is destroyed or its scene is unloaded, so nothing needs to withdraw it.
/// Pitfall: publish in the creation handler; reading it before the scene has woken finds nothing.
/// </summary>
public static class SceneInstance<T> where T : Component
{
    private static T? published;

    /// <summary>The published component while it lives, or null.</summary>
    public static T? Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => published is { gameObject.IsDestroyed: false } p && p.gameObject.Scene is { IsUnloaded: false } ? p : null;
    }

    public static void Publish(T component) => published = component;

    /// <summary>Publishes the component unless another one of its kind is current (the first one woken stays).</summary>
    public static void PublishFirst(T component)
    {
        if (Current == null) published = component;
    }

    /// <summary>
    /// The current one if it belongs to the scene now playing, else the first one in that scene (inactive too),
    /// else a new one on a new root object named <paramref name="objectName"/>.
    /// </summary>
    /// <remarks>The common case is inlined where it is read, many times a frame (without profile-guided tiering the
    /// runtime would not inline it); the search stays apart.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T FindOrCreate(string objectName, Space space, Func<T> make) =>
        Current is { } living && (Scene.Current is not { } scene || living.gameObject.Scene == scene) ? living : Find(objectName, space, make);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Find(string objectName, Space space, Func<T> make)
    {
        if (Scene.Current is not { } scene) throw new InvalidOperationException("no scene is loaded");
        var found = scene.FindObjectOfType<T>(includeInactive: true);
        if (found == null)
        {
            found = make();
            scene.CreateRoot(objectName, space).AddComponent(found);
        }
        published = found;
        return found;
    }
}
