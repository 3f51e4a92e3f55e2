using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>
/// A buy button's colours follow whether it can be pressed: its own tint and ink, or the muted "short of hearts"
/// look; painted when it is shown and whenever it is made pressable or greyed.
/// </summary>
public sealed class BuyButtonLook : Component, IWidgetWatcher
{
    public Rgba Tint { get; set; } = Rgba.White;
    public Rgba Ink { get; set; } = Rgba.Black;
    public Rgba ShortTint { get; set; } = EconomyColors.Short;
    public Rgba ShortInk { get; set; } = EconomyColors.LockedInk;
    public TextLabel? Label { get; set; }

    private Button? button;
    private Image? image;

    protected internal override void Awake()
    {
        button = GetComponent<Button>();
        image = GetComponent<Image>();
        if (button == null) return;
        button.DisabledTint = Rgba.White;
        button.Watch(this);
    }

    protected internal override void OnEnable() => Paint();

    public void OnWidgetChanged(Component widget) => Paint();

    private void Paint()
    {
        if (button == null || !Enabled) return;
        bool usable = button.Interactable;
        if (image != null) image.Color = usable ? Tint : ShortTint;
        if (Label != null) Label.Outline = usable ? Ink : ShortInk;
    }
}
