namespace Brindlecot.Platform;

/// <summary>
/// A pressable widget: the click fires when the pointer is released over the button it went down on.
/// Decides its own look: it shrinks a little while held and the image on the same object dims while it is greyed.
/// A greyed (non-interactable) button runs no action, but reports the press it refused, so the game can say why.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IWidgetLook
{
    private bool interactable = true;
    private bool pressed;
    private List<Component>? watchers;

    public event Action? Clicked;

    /// <summary>A click (press and release over the button) while it was not interactable.</summary>
    public event Action? Refused;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            WidgetWatchers.Tell(watchers, this);
        }
    }

    public bool IsPressed
    {
        get => pressed;
        private set
        {
            if (pressed == value) return;
            pressed = value;
            WidgetWatchers.Tell(watchers, this);
        }
    }

    /// <summary>Tells the watcher whenever the button is held or let go, or made pressable or greyed.</summary>
    public void Watch(IWidgetWatcher watcher) => WidgetWatchers.Add(ref watchers, watcher);

    /// <summary>How much the button shrinks while held, for the pressed look.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public Rgba DisabledTint { get; set; } = new(200, 200, 200);

    public float DrawScale => IsPressed ? PressedScale : 1f;

    public Rgba ImageTint(Rgba color) => interactable ? color : color.Multiply(DisabledTint);

    protected internal override void Awake() => gameObject.BlocksPointer = true;

    protected internal override void OnDisable() => IsPressed = false;

    public void OnPointerDown(PointerEvent e) => IsPressed = interactable;

    public void OnPointerUp(PointerEvent e) => IsPressed = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (interactable) Clicked?.Invoke();
        else Refused?.Invoke();
    }

    /// <summary>Presses the button as a click would (for keys and scripts).</summary>
    public void Click()
    {
        if (interactable && IsActiveAndEnabled) Clicked?.Invoke();
    }

    /// <summary>A keyboard press, answered as a pointer click is: the action, or the report of the refused press.</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled) return;
        if (interactable) Clicked?.Invoke();
        else Refused?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;
}
