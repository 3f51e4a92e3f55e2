namespace Brindlecot.Platform;

/// <summary>A sprite in the world, sized by the object's <see cref="GameObject.Size"/> in world units.</summary>
public sealed class SpriteRenderer : Component, IFadeable
{
    public string? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public bool FlipX { get; set; }

    /// <summary>World sprites are drawn in ascending order, ties in scene order.</summary>
    public int sortingOrder { get; set; }

    /// <summary>While set, the sprite's opacity follows the pulse instead of <see cref="Color"/>'s alpha.</summary>
    public AlphaPulse? Pulse { get; set; }

    /// <summary>While set, the sprite is drawn moved about its object by this motion.</summary>
    public SpriteMotion? Motion { get; set; }

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }
}
