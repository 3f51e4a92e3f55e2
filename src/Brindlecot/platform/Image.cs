namespace Brindlecot.Platform;

/// <summary>A sprite drawn into the object's rectangle, tinted, optionally partly filled.</summary>
public sealed class Image : Component, IFadeable
{
    public string? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public ImageFill FillMethod { get; set; }
    public float FillAmount { get; set; } = 1f;
    public bool PreserveAspect { get; set; }

    /// <summary>The sprite has no transparent pixels, so it can be drawn without blending (large backgrounds).</summary>
    public bool Opaque { get; set; }

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    protected internal override void Awake() => gameObject.BlocksPointer |= RaycastTarget;

    /// <summary>Whether the image takes pointer presses; set before the object wakes.</summary>
    public bool RaycastTarget { get; set; } = true;
}
