using Brindlecot.Platform;

namespace Brindlecot.Content.Shell;

/// <summary>Shows the pressed art of a chunky button while it is held (painted when the button is held or let go).</summary>
public sealed class PressedSpriteSwap : Component, IWidgetWatcher
{
    public string Normal { get; set; } = "button";
    public string Pressed { get; set; } = "button_pressed";

    private Button? button;
    private Image? image;

    protected internal override void Awake()
    {
        button = GetComponent<Button>();
        image = GetComponent<Image>();
        button?.Watch(this);
    }

    protected internal override void OnEnable() => Paint();

    public void OnWidgetChanged(Component widget) => Paint();

    private void Paint()
    {
        if (button == null || image == null || !Enabled) return;
        var wanted = button.IsPressed ? Pressed : Normal;
        if (!ReferenceEquals(image.Sprite, wanted)) image.Sprite = wanted;
    }
}
