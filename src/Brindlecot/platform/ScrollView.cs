using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>
/// A vertical list the player drags or wheels through. Put it on a viewport object (it adds a <see cref="Mask"/>);
/// <see cref="Content"/> is a child anchored at the viewport's top whose Size.Y is the list's full height.
/// </summary>
public sealed class ScrollView : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float WheelStep = 90f;
    private const float Deceleration = 6f;
    private float velocity;
    private bool held;

    public GameObject? Content { get; set; }

    /// <summary>How far the content is scrolled down, in canvas units (0 = top).</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Content == null ? 0f : MathF.Max(0f, Content.Size.Y - gameObject.LocalRect.Height);

    protected internal override void Awake()
    {
        gameObject.BlocksPointer = true;
        if (GetComponent<Mask>() == null) gameObject.AddComponent<Mask>();
    }

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0f, MaxOffset);
        velocity = 0f;
        Apply();
    }

    public void OnPointerDown(PointerEvent e)
    {
        held = true;
        velocity = 0f;
    }

    public void OnDrag(PointerEvent e)
    {
        float scale = MathF.Max(1e-3f, gameObject.SpaceTransform.Scale.Y);
        float dy = -e.Delta.Y / scale;
        Offset = Math.Clamp(Offset + dy, 0f, MaxOffset);
        float dt = MathF.Max(1e-3f, Services.Clock.DeltaTime);
        velocity = dy / dt;
        Apply();
    }

    public void OnPointerUp(PointerEvent e) => held = false;

    protected internal override void Update()
    {
        var input = Services.Input;
        if (input.Wheel != 0f && gameObject.CanvasRect.Contains(input.PointerPosition))
        {
            velocity = 0f;
            Offset = Math.Clamp(Offset - input.Wheel * WheelStep, 0f, MaxOffset);
            Apply();
            return;
        }
        if (held || input.PointerHeld || MathF.Abs(velocity) < 5f) return;
        float dt = Services.Clock.DeltaTime;
        Offset = Math.Clamp(Offset + velocity * dt, 0f, MaxOffset);
        velocity *= MathF.Max(0f, 1f - Deceleration * dt);
        if (Offset <= 0f || Offset >= MaxOffset) velocity = 0f;
        Apply();
    }

    private void Apply()
    {
        if (Content == null) return;
        Content.LocalPosition = new Vector3(Content.LocalPosition.X, -Offset, Content.LocalPosition.Z);
    }
}
