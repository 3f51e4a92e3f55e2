using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content.Shell;

/// <summary>A horizontal slider from 0 to 100: press or drag anywhere on its track to set it.</summary>
public sealed class VolumeSlider : Component, IPointerDownHandler, IDragHandler
{
    public Image? Fill { get; set; }
    public GameObject? Knob { get; set; }
    public TextLabel? ValueText { get; set; }

    /// <summary>Called with the new value (0–100) when the player moves the slider.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>The stored value, shown whenever the slider appears.</summary>
    public Func<int>? Read { get; set; }

    public int Value { get; private set; }

    protected internal override void OnEnable()
    {
        if (Read != null) Show(Read());
    }

    public void Show(int value)
    {
        Value = Math.Clamp(value, 0, 100);
        float t = Value / 100f;
        if (Fill != null) Fill.FillAmount = t;
        if (Knob != null) Knob.LocalPosition = new Vector3(t * gameObject.Size.X, 0, 0);
        if (ValueText != null) ValueText.Text = Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnPointerDown(PointerEvent e) => SetFrom(e.CanvasPosition);

    public void OnDrag(PointerEvent e) => SetFrom(e.CanvasPosition);

    private void SetFrom(Vector2 at)
    {
        var rect = gameObject.CanvasRect;
        if (rect.Width <= 0) return;
        int value = (int)MathF.Round(Math.Clamp((at.X - rect.X) / rect.Width, 0f, 1f) * 100f);
        if (value == Value) return;
        Show(value);
        Changed?.Invoke(value);
    }
}
