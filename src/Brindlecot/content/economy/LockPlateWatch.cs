using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>On a card's lock plate: tells the card's look when the plate is shown or hidden.</summary>
public sealed class LockPlateWatch : Component
{
    public LockedRowLook? Look { get; set; }

    protected internal override void OnEnable() => Look?.Paint();

    protected internal override void OnDisable() => Look?.Paint();
}
