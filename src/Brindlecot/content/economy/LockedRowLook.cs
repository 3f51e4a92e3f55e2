using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>A locked card reads as locked: a lock before its note and a muted title, until its lock plate goes.</summary>
public sealed class LockedRowLook : Component
{
    private const string LockIcon = "icon_lock";
    private string? openIcon;

    public GameObject? Lock { get; set; }
    public Image? DetailIcon { get; set; }
    public TextLabel? Title { get; set; }

    protected internal override void Awake() => openIcon = DetailIcon?.Sprite;

    protected internal override void Update()
    {
        bool locked = Lock is { ActiveSelf: true };
        if (DetailIcon != null) DetailIcon.Sprite = locked ? LockIcon : openIcon;
        if (Title != null) Title.Color = locked ? EconomyColors.SoftInk : EconomyColors.Ink;
    }
}
