namespace Brindlecot.Platform;

/// <summary>
/// What the engine's searches of every frame ask of one object's components, found once and kept until a
/// component is added or removed: the pointer's hit test visits every active object at each press and release,
/// and the trigger check every collider each frame; scanning each one's components there cost more than the work.
/// </summary>
internal sealed class ComponentFacts
{
    private ComponentFacts(CanvasGroup? group, bool masks, bool takesPresses, Collider2D? collider, bool takesTriggers, bool updates)
    {
        Updates = updates;
        Group = group;
        Masks = masks;
        TakesPresses = takesPresses;
        Collider = collider;
        TakesTriggers = takesTriggers;
    }

    public CanvasGroup? Group { get; }
    public bool Masks { get; }

    /// <summary>A world object is only hit when it answers a press or a click.</summary>
    public bool TakesPresses { get; }

    public Collider2D? Collider { get; }

    /// <summary>Some component answers a trigger area's enter event.</summary>
    public bool TakesTriggers { get; }

    /// <summary>Some component has a per-frame handler (showing or hiding the object changes what a frame walks).</summary>
    public bool Updates { get; }

    public static ComponentFacts Of(IReadOnlyList<Component> components)
    {
        CanvasGroup? group = null;
        Collider2D? collider = null;
        bool masks = false, takesPresses = false, takesTriggers = false, updates = false;
        foreach (var c in components)
        {
            if (c is CanvasGroup g) group ??= g;
            if (c is Mask) masks = true;
            if (c is IPointerDownHandler or IPointerClickHandler) takesPresses = true;
            if (c is Collider2D col) collider ??= col;
            if (c is ITriggerEnterHandler) takesTriggers = true;
            if (UpdateList.Updates(c.GetType())) updates = true;
        }
        return new ComponentFacts(group, masks, takesPresses, collider, takesTriggers, updates);
    }
}
