using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>
/// Turns the frame's pointer into events on scene objects: a press goes to the top-most object that takes
/// presses, drags and the release to the object pressed, and a release over that object is a click unless the
/// pointer travelled (a drag is not a click).
/// </summary>
internal sealed class PointerDispatcher(Scene scene)
{
    /// <summary>How far the pointer may move between press and release for the release still to count as a click.</summary>
    public const float ClickSlop = 14f;

    private readonly PointerEvent pointerEvent = new();
    private readonly List<Component> receivers = [];
    private bool sending;
    private GameObject? pressed;
    private Vector2 lastPointer;
    private bool pressMoved;

    public void Forget(GameObject go)
    {
        if (pressed == go) pressed = null;
    }

    public GameObject? HitTest(Vector2 canvasPoint)
    {
        var world = scene.Camera.CanvasToWorld(canvasPoint);
        for (int i = scene.Roots.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(scene.Roots[i], canvasPoint, world);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The object the pointer went down on in this frame, before any handler ran; null on other frames or over nothing.</summary>
    public GameObject? PressedThisFrame { get; private set; }

    public void Dispatch(InputState input)
    {
        PressedThisFrame = null;
        var pos = input.PointerPosition;
        pointerEvent.CanvasPosition = pos;
        pointerEvent.WorldPosition = new Vector3(scene.Camera.CanvasToWorld(pos), 0);
        pointerEvent.IsTouch = input.PointerIsTouch;
        if (input.PointerWentDown)
        {
            pointerEvent.PressPosition = pos;
            pointerEvent.Delta = Vector2.Zero;
            pressed = HitTest(pos);
            pressMoved = false;
            PressedThisFrame = pressed;
            if (pressed != null) Send<IPointerDownHandler>(pressed, static (h, e) => h.OnPointerDown(e));
        }
        else if (input.PointerHeld && pressed != null && pos != lastPointer)
        {
            pointerEvent.Delta = pos - lastPointer;
            if (!pressMoved && Vector2.Distance(pos, pointerEvent.PressPosition) > ClickSlop)
            {
                // A drag is not a click: the button under the finger lets go, the list or shape takes over.
                pressMoved = true;
                if (pressed.GetComponentInParent<Button>() is { } button) button.OnPointerUp(pointerEvent);
            }
            Send<IDragHandler>(pressed, static (h, e) => h.OnDrag(e));
        }
        if (input.PointerWentUp && pressed != null)
        {
            var target = pressed;
            pressed = null;
            Send<IPointerUpHandler>(target, static (h, e) => h.OnPointerUp(e));
            var clickOwner = HandlerOwner<IPointerClickHandler>(target);
            var under = HitTest(pos);
            if (!pressMoved && clickOwner != null && under != null && HandlerOwner<IPointerClickHandler>(under) == clickOwner && clickOwner.ActiveInHierarchy)
                Send<IPointerClickHandler>(clickOwner, static (h, e) => h.OnPointerClick(e));
        }
        lastPointer = pos;
    }

    private void Send<T>(GameObject target, Action<T, PointerEvent> call) where T : class
    {
        var owner = HandlerOwner<T>(target);
        if (owner == null) return;
        // A handler may add or remove components: walk a copy, kept from press to press (a nested send makes its own).
        bool outer = !sending;
        var list = outer ? receivers : new List<Component>(owner.Components);
        if (outer) list.AddRange(owner.Components);
        sending = true;
        try
        {
            foreach (var c in list)
                if (c is T h && c.IsActiveAndEnabled) call(h, pointerEvent);
        }
        finally
        {
            if (outer)
            {
                sending = false;
                receivers.Clear();
            }
        }
    }

    private static GameObject? HandlerOwner<T>(GameObject go) where T : class
    {
        for (var g = go; g != null; g = g.Parent)
        {
            foreach (var c in g.Components)
                if (c is T && c.Enabled) return g;
        }

        return null;
    }

    private static GameObject? HitTest(GameObject go, Vector2 canvas, Vector2 world)
    {
        if (!go.ActiveInHierarchy || go.IsDestroyed) return null;
        var facts = go.Facts;
        if (facts.Group is { } group && (!group.BlocksPointer || !group.Interactable)) return null;
        if (facts.Masks && !go.CanvasRect.Contains(canvas)) return null;
        for (int i = go.Children.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(go.Children[i], canvas, world);
            if (hit != null) return hit;
        }
        if (go.Space == Space.Ui)
            return go.BlocksPointer && go.CanvasRect.Contains(canvas) ? go : null;
        if (!facts.TakesPresses) return null;
        var collider = facts.Collider;
        return collider != null && collider.IsActiveAndEnabled && collider.Contains(world) ? go : null;
    }
}
