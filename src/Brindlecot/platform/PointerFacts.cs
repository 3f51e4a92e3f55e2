namespace Brindlecot.Platform;

/// <summary>
/// What the pointer's hit test asks of one object's components, found once and kept until a component is added
/// or removed: the hit test visits every active object at each press and release, and scanning each one's
/// components there cost more than the rest of the tap.
/// </summary>
internal sealed class PointerFacts
{
    private PointerFacts(CanvasGroup? group, bool masks, bool takesPresses, Collider2D? collider)
    {
        Group = group;
        Masks = masks;
        TakesPresses = takesPresses;
        Collider = collider;
    }

    public CanvasGroup? Group { get; }
    public bool Masks { get; }

    /// <summary>A world object is only hit when it answers a press or a click.</summary>
    public bool TakesPresses { get; }

    public Collider2D? Collider { get; }

    public static PointerFacts Of(IReadOnlyList<Component> components)
    {
        CanvasGroup? group = null;
        Collider2D? collider = null;
        bool masks = false, takesPresses = false;
        foreach (var c in components)
        {
            if (c is CanvasGroup g) group ??= g;
            if (c is Mask) masks = true;
            if (c is IPointerDownHandler or IPointerClickHandler) takesPresses = true;
            if (c is Collider2D col) collider ??= col;
        }
        return new PointerFacts(group, masks, takesPresses, collider);
    }
}
