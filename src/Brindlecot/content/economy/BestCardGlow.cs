/*
 * Paints the card's image with Glow when enabled and with Plain when disabled; Plain is a preset
 * colour, not the one the image had before.
 */
using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>Warms a card's colour while its best-buy sticker shows.</summary>
public sealed class BestCardGlow : Component
{
    public Image? Card { get; set; }
    public Rgba Glow { get; set; } = Rgba.White;
    public Rgba Plain { get; set; } = Rgba.White;

    protected internal override void OnEnable()
    {
        if (Card != null) Card.Color = Glow;
    }

    protected internal override void OnDisable()
    {
        if (Card != null) Card.Color = Plain;
    }
}
