using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>
/// A scene object: a name, a place in the tree (sibling order is draw order), a placement and components.
/// Pitfalls: an object made with <c>new</c> outside a scene is a template; put it in a scene with
/// <see cref="Scene.Instantiate"/> or <see cref="SetParent"/> on an object of the scene.
/// Destroy is deferred to the end of the frame, so a destroyed object can still be read in that frame.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);
    private bool placementKnown;
    private Transform2D knownTransform;
    private RectF knownRect;
    // A UI object's canvas rectangle, kept with its placement (the pointer's hit test reads it for every object at each press).
    private RectF knownCanvasRect;
    private bool canvasRectKnown;
    private ComponentFacts? facts;

    public GameObject(string name) => Name = name;

    public string Name { get; set; }

    /// <summary>A free label that trigger areas and queries can filter on.</summary>
    public string Tag { get; set; } = "";

    public Scene? Scene { get; internal set; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; internal set; }
    public bool IsDestroyPending { get; internal set; }

    public Space Space { get; private set; }

    // Placement. For UI objects the position is the anchored position of the pivot, in canvas units.
    public Vector3 LocalPosition
    {
        get => localPosition;
        set { if (localPosition != value) { localPosition = value; InvalidatePlacement(); } }
    }
    public Vector3 LocalScale
    {
        get => localScale;
        set { if (localScale != value) { localScale = value; InvalidatePlacement(); } }
    }
    public float LocalRotation
    {
        get => localRotation;
        set { if (localRotation != value) { localRotation = value; InvalidatePlacement(); } }
    }

    // Layout on the canvas (UI objects only): anchors and pivot are fractions of the parent's rectangle, top-left = (0, 0).
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { if (anchorMin != value) { anchorMin = value; InvalidatePlacement(); } }
    }
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { if (anchorMax != value) { anchorMax = value; InvalidatePlacement(); } }
    }
    public Vector2 Pivot
    {
        get => pivot;
        set { if (pivot != value) { pivot = value; InvalidatePlacement(); } }
    }
    public Vector2 Size
    {
        get => sizeDelta;
        set { if (sizeDelta != value) { sizeDelta = value; InvalidatePlacement(); } }
    }

    /// <summary>The object takes pointer presses (and so hides what lies under it).</summary>
    public bool BlocksPointer { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; } = true;

    public static GameObject CreateUi(string name, GameObject? parent = null)
    {
        var go = new GameObject(name) { Space = Space.Ui };
        if (parent != null) go.SetParent(parent);
        return go;
    }

    /// <summary>Makes this a root of the given space (a canvas or a world layer).</summary>
    public GameObject AsRoot(Space space)
    {
        Space = space;
        placementKnown = false;
        return this;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActive();
    }

    public void SetParent(GameObject? parent, int siblingIndex = -1)
    {
        if (Parent == parent && siblingIndex < 0) return;
        Parent?.children.Remove(this);
        Parent = parent;
        if (parent != null)
        {
            if (siblingIndex < 0 || siblingIndex > parent.children.Count) parent.children.Add(this);
            else parent.children.Insert(siblingIndex, this);
            SetSpace(parent.Space);
            Scene?.RemoveRoot(this);
            if (Scene == null && parent.Scene != null) parent.Scene.Adopt(this);
        }
        else
        {
            Scene?.AddRoot(this);
        }

        placementKnown = true;
        InvalidatePlacement();
        RefreshActive();
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene?.IndexOfRoot(this) ?? 0;

    public void SetAsLastSibling()
    {
        if (Parent == null)
        {
            Scene?.MoveRootLast(this);
            return;
        }
        Parent.children.Remove(this);
        Parent.children.Add(this);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        component.Attach(this);
        components.Add(component);
        facts = null;
        Scene?.Physics.ComponentsChanged();
        Scene?.RegisterComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var go = this; go != null; go = go.Parent)
        {
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (c is T t) into.Add(t);
        foreach (var child in children) child.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>The child with this name, or a path of names such as "A/B/C".</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            GameObject? next = null;
            foreach (var child in current.children)
                if (child.Name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>Placement of this object's local frame on the canvas (UI) or in the world (world objects).</summary>
    public Transform2D SpaceTransform
    {
        get
        {
            EnsurePlacement();
            return knownTransform;
        }
    }

    /// <summary>Where this object's pivot sits in its parent's frame.</summary>
    public Vector2 LocalPivotInParent()
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (Space != Space.Ui) return local;
        var parentRect = Parent != null ? Parent.LocalRect : new RectF(0, 0, CanvasSize.Width, CanvasSize.Height);
        var aMin = parentRect.Min + parentRect.Size * AnchorMin;
        var aMax = parentRect.Min + parentRect.Size * AnchorMax;
        return aMin + (aMax - aMin) * Pivot + local;
    }

    /// <summary>This object's rectangle in its own frame (origin at the pivot, unscaled).</summary>
    public RectF LocalRect
    {
        get
        {
            EnsurePlacement();
            return knownRect;
        }
    }

    /// <summary>Placement is worked out once and kept until this object or one above it moves or resizes.</summary>
    private void EnsurePlacement()
    {
        if (placementKnown) return;
        var parentSize = Parent != null ? Parent.LocalRect.Size : new Vector2(CanvasSize.Width, CanvasSize.Height);
        var size = Space == Space.Ui ? parentSize * (anchorMax - anchorMin) + sizeDelta : sizeDelta;
        knownRect = new RectF(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        var parentFrame = Parent?.SpaceTransform ?? Transform2D.IdentityOf(Space);
        knownTransform = parentFrame.Then(LocalPivotInParent(), new Vector2(localScale.X, localScale.Y), localRotation);
        placementKnown = true;
        canvasRectKnown = false;
    }

    private void InvalidatePlacement()
    {
        if (!placementKnown) return;
        placementKnown = false;
        foreach (var child in children) child.InvalidatePlacement();
    }

    /// <summary>The object's rectangle on the canvas, scaled (rotation ignored).</summary>
    public RectF CanvasRect
    {
        get
        {
            var rect = LocalRect;
            if (Space == Space.Ui)
            {
                if (canvasRectKnown) return knownCanvasRect;
                var t = SpaceTransform;
                var a = t.Apply(rect.Min);
                var b = t.Apply(rect.Min + rect.Size);
                knownCanvasRect = new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
                canvasRectKnown = true;
                return knownCanvasRect;
            }
            var cam = Scene?.Camera ?? new WorldCamera();
            var wt = SpaceTransform;
            var c = cam.WorldToCanvas(wt.Position);
            var size = rect.Size * wt.Scale * cam.PixelsPerUnit;
            return new RectF(c.X + rect.X * wt.Scale.X * cam.PixelsPerUnit, c.Y - (rect.Y + rect.Height) * wt.Scale.Y * cam.PixelsPerUnit, MathF.Abs(size.X), MathF.Abs(size.Y));
        }
    }

    /// <summary>The pivot's position in world units, whatever the object's space.</summary>
    public Vector3 Position
    {
        get
        {
            var p = SpaceTransform.Position;
            if (Space == Space.World) return new Vector3(p, LocalPosition.Z);
            var w = (Scene?.Camera ?? new WorldCamera()).CanvasToWorld(p);
            return new Vector3(w, 0f);
        }
        set
        {
            Vector2 target = new(value.X, value.Y);
            if (Space == Space.Ui) target = (Scene?.Camera ?? new WorldCamera()).WorldToCanvas(target);
            var parentFrame = Parent?.SpaceTransform ?? Transform2D.IdentityOf(Space);
            var inParent = parentFrame.Inverse(target);
            var anchorOffset = LocalPivotInParent() - new Vector2(LocalPosition.X, LocalPosition.Y);
            var local = inParent - anchorOffset;
            LocalPosition = new Vector3(local, Space == Space.World ? value.Z : LocalPosition.Z);
        }
    }

    internal void SetSpace(Space space)
    {
        Space = space;
        placementKnown = false;
        foreach (var child in children) child.SetSpace(space);
    }

    internal void RefreshActive()
    {
        bool now = activeSelf && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = now;
        if (Scene != null && !IsDestroyed) Scene.OnActiveChanged(this, now);
        foreach (var child in children) child.RefreshActive();
    }

    internal void RemoveChild(GameObject child) => children.Remove(child);

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        facts = null;
        Scene?.Physics.ComponentsChanged();
    }

    internal ComponentFacts Facts => facts ??= ComponentFacts.Of(components);

    public override string ToString() => Path;
}
