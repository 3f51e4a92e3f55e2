using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>
/// A locked card reads as locked: a lock before its note and a muted title, until its lock plate goes. Painted when
/// the card is shown and when the plate comes or goes (its <see cref="LockPlateWatch"/> tells).
/// </summary>
public sealed class LockedRowLook : Component
{
    private const string LockIcon = "icon_lock";
    private string? openIcon;
    private bool awake;

    public GameObject? Lock { get; set; }
    public Image? DetailIcon { get; set; }
    public TextLabel? Title { get; set; }

    protected internal override void Awake()
    {
        openIcon = DetailIcon?.Sprite;
        awake = true;
    }

    protected internal override void OnEnable() => Paint();

    public void Paint()
    {
        if (!awake || !Enabled) return;
        bool locked = Lock is { ActiveSelf: true };
        if (DetailIcon != null) DetailIcon.Sprite = locked ? LockIcon : openIcon;
        if (Title != null) Title.Color = locked ? EconomyColors.SoftInk : EconomyColors.Ink;
    }
}
