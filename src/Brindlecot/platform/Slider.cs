namespace Brindlecot.Platform;

/// <summary>A progress bar: its value sets the fill of the fill image.</summary>
public sealed class Slider : Component
{
    private float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public Image? FillImage { get; set; }

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, MinValue, MaxValue);
            if (FillImage != null) FillImage.FillAmount = NormalizedValue;
        }
    }

    public float NormalizedValue => MaxValue <= MinValue ? 0f : (value - MinValue) / (MaxValue - MinValue);
}
