namespace Brindlecot.Platform;

/// <summary>
/// Marks an object whose rectangle, less <see cref="Inset"/> at its top and bottom, is fully opaque, so a
/// full-screen background under it need not be drawn there. Only objects as wide as the canvas count.
/// </summary>
public sealed class Occluder : Component
{
    /// <summary>Canvas units at the top and bottom edge that are not opaque (rounded corners, shadows).</summary>
    public float Inset { get; set; }

    /// <summary>Canvas units at the left and right edge that are not opaque; the background is still drawn there.</summary>
    public float SideInset { get; set; }

    protected internal override void OnEnable() => Scene.Occluders.Add(this);

    protected internal override void OnDisable() => gameObject.Scene?.Occluders.Remove(this);

    /// <summary>Whether the object really hides what is under it now: shown, and not faded by a group above it.</summary>
    public bool IsShowing
    {
        get
        {
            if (!IsActiveAndEnabled) return false;
            for (var go = gameObject; go != null; go = go.Parent)
                if (go.GetComponent<CanvasGroup>() is { Alpha: < 0.999f }) return false;
            return true;
        }
    }
}
