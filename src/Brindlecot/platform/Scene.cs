using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>
/// A loaded scene: its object tree and the frame loop that drives every component.
/// Pitfalls: objects created or destroyed during a handler join or leave the frame's lists after the pass,
/// so no list changes while it is walked. Do not hold objects of a scene after it has been reloaded.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = [];
    private readonly UpdateList updating = new();
    private readonly List<Component> toStart = [];
    // Set when a component may have become ready to start, so a frame need not look through those waiting in vain.
    private bool startsDue;
    private readonly List<GameObject> toDestroy = [];

    private readonly PointerDispatcher pointer;
    private bool running;

    public Scene(string name, GameServices services)
    {
        pointer = new PointerDispatcher(this);
        Name = name;
        Services = services;
        Routines = new RoutineRunner(services.Clock);
        DelayedCalls = new DelayedCalls(services.Clock);
        Tweens = new Tweener(services.Clock, services.Display);
    }

    /// <summary>The scene now playing; the game's class-wide lookups search it.</summary>
    public static Scene? Current { get; set; }

    public string Name { get; }
    public GameServices Services { get; }
    public WorldCamera Camera { get; } = new();
    public RoutineRunner Routines { get; }
    public DelayedCalls DelayedCalls { get; }
    public Tweener Tweens { get; }
    public Physics2D Physics { get; } = new();

    /// <summary>Objects that declare themselves opaque (the renderer skips drawing the background under them).</summary>
    public List<Occluder> Occluders { get; } = [];
    public IReadOnlyList<GameObject> Roots => roots;
    public bool IsUnloaded { get; private set; }

    public GameObject CreateRoot(string name, Space space)
    {
        var go = new GameObject(name).AsRoot(space);
        if (space == Space.Ui)
        {
            // A canvas root covers the whole reference canvas.
            go.AnchorMin = System.Numerics.Vector2.Zero;
            go.AnchorMax = System.Numerics.Vector2.One;
            go.Size = System.Numerics.Vector2.Zero;
        }
        Adopt(go);
        AddRoot(go);
        return go;
    }

    public GameObject Create(string name, GameObject parent)
    {
        var go = new GameObject(name);
        go.SetParent(parent);
        return go;
    }

    /// <summary>Runs every creation handler in scene order, then every start handler.</summary>
    public void Begin()
    {
        running = true;
        foreach (var root in roots.ToArray()) WakeTree(root);
        RunStarts();
        updating.Merge();
    }

    /// <summary>One frame: pointer, starts, updates, routines, delayed calls, tweens, physics, end of frame.</summary>
    public void RunFrame(float dt)
    {
        Services.Clock.Advance(dt);
        pointer.Dispatch(Services.Input);
        RunStarts();
        updating.Run();
        Routines.Tick();
        DelayedCalls.Tick();
        Tweens.Tick();
        Physics.Step(dt, this);
        Routines.TickEndOfFrame();
        EndOfFrame();
    }

    public GameObject Instantiate(GameObject template, GameObject? parent)
    {
        var copy = TemplateCopier.Copy(template);
        if (parent != null)
        {
            copy.SetParent(parent);
        }
        else
        {
            Adopt(copy);
            AddRoot(copy);
        }
        return copy;
    }

    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public void Destroy(GameObject go)
    {
        if (go.IsDestroyPending || go.IsDestroyed) return;
        go.IsDestroyPending = true;
        toDestroy.Add(go);
    }

    /// <summary>An object by unique name anywhere in the scene, or by a path "A/B/C" from a root or from any object.</summary>
    public GameObject? Find(string pathOrName)
    {
        if (pathOrName.Contains('/'))
        {
            var first = pathOrName[..pathOrName.IndexOf('/')];
            var rest = pathOrName[(pathOrName.IndexOf('/') + 1)..];
            foreach (var start in FindAllNamed(first))
                if (start.Find(rest) is { } hit) return hit;
            return null;
        }
        foreach (var root in roots)
        {
            var hit = FindNamed(root, pathOrName);
            if (hit != null) return hit;
        }
        return null;
    }

    public List<GameObject> FindAllNamed(string name)
    {
        var found = new List<GameObject>();
        foreach (var root in roots) CollectNamed(root, name, found);
        return found;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            var hit = root.GetComponentInChildren<T>(includeInactive);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The top-most object under a canvas point that takes presses, or none.</summary>
    public GameObject? HitTest(Vector2 canvasPoint) => pointer.HitTest(canvasPoint);

    /// <summary>The object the pointer went down on in this frame (what <see cref="HitTest"/> found then); null on other frames or over nothing.</summary>
    public GameObject? PressedThisFrame => pointer.PressedThisFrame;

    /// <summary>Tells every active component that listens that the app went to the background or came back.</summary>
    public void SendApplicationPause(bool paused)
    {
        var listeners = new List<IAppPauseHandler>();
        foreach (var root in roots) root.GetComponentsInChildren(listeners);
        foreach (var l in listeners) l.OnApplicationPause(paused);
    }

    /// <summary>Destroys everything at once (scene reload or quit).</summary>
    public void Unload()
    {
        foreach (var root in roots.ToArray()) DestroyTree(root);
        roots.Clear();
        updating.Clear();
        toStart.Clear();
        Routines.Clear();
        DelayedCalls.Clear();
        Tweens.Clear();
        Physics.Clear();
        IsUnloaded = true;
        if (Current == this) Current = null;
    }

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal void MoveRootLast(GameObject go)
    {
        if (roots.Remove(go)) roots.Add(go);
    }

    internal int IndexOfRoot(GameObject go) => roots.IndexOf(go);

    internal void Adopt(GameObject go)
    {
        go.Scene = this;
        foreach (var c in go.Components) RegisterComponent(c);
        foreach (var child in go.Children) Adopt(child);
    }

    internal void RegisterComponent(Component c)
    {
        if (c.gameObject.Scene != this) return;
        updating.Join(c);
        if (running && c.gameObject.ActiveInHierarchy) Wake(c);
    }

    internal void OnActiveChanged(GameObject go, bool active)
    {
        if (!running) return;
        if (go.Facts.Updates) updating.MarkStale();
        // A handler may add or remove components: walk a copy, from the pool (an object is shown and hidden at every tap).
        int count = go.Components.Count;
        var copy = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (int i = 0; i < count; i++) copy[i] = go.Components[i];
            for (int i = 0; i < count; i++)
            {
                var c = copy[i];
                if (active)
                {
                    Wake(c);
                }
                else if (c.EnabledCalled)
                {
                    c.EnabledCalled = false;
                    c.OnDisable();
                }
            }
        }
        finally
        {
            System.Buffers.ArrayPool<Component>.Shared.Return(copy, clearArray: true);
        }
        if (!active) Routines.StopAllOf(go);
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        updating.MarkStale();
        if (!running || !c.gameObject.ActiveInHierarchy) return;
        if (c.Enabled)
        {
            Wake(c);
        }
        else if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            c.OnDisable();
        }
    }

    private void Wake(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            c.Awake();
            toStart.Add(c);
        }
        startsDue = true;
        if (c.Enabled && !c.EnabledCalled && c.gameObject.ActiveInHierarchy && !c.gameObject.IsDestroyed)
        {
            c.EnabledCalled = true;
            c.OnEnable();
        }
    }

    private void WakeTree(GameObject go)
    {
        if (!go.ActiveInHierarchy) return;
        foreach (var c in go.Components.ToArray()) Wake(c);
        foreach (var child in go.Children.ToArray()) WakeTree(child);
    }

    private void RunStarts()
    {
        if (!startsDue) return;
        startsDue = false;
        for (int i = 0; i < toStart.Count; i++)
        {
            var c = toStart[i];
            if (c.Started || c.gameObject.IsDestroyed) { toStart.RemoveAt(i--); continue; }
            if (!c.IsActiveAndEnabled) continue;
            c.Started = true;
            updating.MarkStale();
            toStart.RemoveAt(i--);
            c.Start();
        }
    }

    private void EndOfFrame()
    {
        bool destroyed = toDestroy.Count > 0;
        for (int i = 0; i < toDestroy.Count; i++) DestroyTree(toDestroy[i]);
        toDestroy.Clear();
        updating.Merge();
        if (destroyed) updating.RemoveDestroyed();
    }

    private void DestroyTree(GameObject go)
    {
        if (go.IsDestroyed) return;
        foreach (var child in go.Children.ToArray()) DestroyTree(child);
        foreach (var c in go.Components)
        {
            if (c.EnabledCalled) { c.EnabledCalled = false; c.OnDisable(); }
            if (c.Awoken) c.OnDestroy();
        }
        go.IsDestroyed = true;
        Routines.StopAllOf(go);
        DelayedCalls.CancelAllOf(go);
        Tweens.KillAll(go);
        if (go.Parent != null && !go.Parent.IsDestroyed) go.Parent.RemoveChild(go);
        else roots.Remove(go);
        pointer.Forget(go);
    }

    private static GameObject? FindNamed(GameObject go, string name)
    {
        if (go.Name == name) return go;
        foreach (var child in go.Children)
        {
            var hit = FindNamed(child, name);
            if (hit != null) return hit;
        }
        return null;
    }

    private static void CollectNamed(GameObject go, string name, List<GameObject> into)
    {
        if (go.Name == name) into.Add(go);
        foreach (var child in go.Children) CollectNamed(child, name, into);
    }
}
