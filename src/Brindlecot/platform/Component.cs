using System.Collections;
using System.Reflection;

namespace Brindlecot.Platform;

/// <summary>
/// Behaviour attached to one scene object.
/// Pitfalls: do not cache a stored value across a wait — read the store again after it.
/// Routines stop when the object is deactivated or destroyed; delayed calls keep running while it is inactive.
/// Awake runs when the object first becomes active in a loaded scene, Start just before its first frame.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public GameObject gameObject { get; private set; } = null!;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }

    /// <summary>The place in the scene's update list (the order per-frame handlers run in).</summary>
    internal int UpdateOrder { get; set; }

    public Scene Scene => gameObject.Scene ?? throw new InvalidOperationException($"{GetType().Name} on '{gameObject.Name}' is not in a scene");
    public GameServices Services => Scene.Services;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            gameObject.Scene?.OnComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && gameObject.ActiveInHierarchy && !gameObject.IsDestroyed;

    internal void Attach(GameObject owner) => gameObject = owner;

    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.Awoken = copy.Started = copy.EnabledCalled = false;
        return copy;
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called on a copy made by <see cref="Scene.Instantiate"/> after its references were remapped.</summary>
    protected internal virtual void OnCloned() { }

    public Routine StartRoutine(IEnumerator routine) => Scene.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => gameObject.Scene?.Routines.StopAll(this);

    /// <summary>Calls the named parameterless method of this component after the delay.</summary>
    public void Invoke(string methodName, float delaySeconds) =>
        Scene.DelayedCalls.Add(this, methodName, ResolveMethod(methodName), delaySeconds);

    public void Invoke(Action call, float delaySeconds) =>
        Scene.DelayedCalls.Add(this, call.Method.Name, call, delaySeconds);

    public void CancelInvoke(string methodName) => gameObject.Scene?.DelayedCalls.Cancel(this, methodName);

    public void CancelInvoke() => gameObject.Scene?.DelayedCalls.Cancel(this, null);

    public bool IsInvoking(string methodName) => gameObject.Scene?.DelayedCalls.IsPending(this, methodName) ?? false;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    private Action ResolveMethod(string methodName)
    {
        var method = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(GetType().Name, methodName);
        return (Action)method.CreateDelegate(typeof(Action), this);
    }
}
