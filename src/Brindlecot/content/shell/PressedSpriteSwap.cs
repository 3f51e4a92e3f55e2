using Brindlecot.Platform;

namespace Brindlecot.Content.Shell;

/// <summary>Shows the pressed art of a chunky button while it is held.</summary>
public sealed class PressedSpriteSwap : Component
{
    public string Normal { get; set; } = "button";
    public string Pressed { get; set; } = "button_pressed";

    private Button? button;
    private Image? image;

    protected internal override void Awake()
    {
        button = GetComponent<Button>();
        image = GetComponent<Image>();
    }

    protected internal override void Update()
    {
        if (button == null || image == null) return;
        var wanted = button.IsPressed ? Pressed : Normal;
        if (!ReferenceEquals(image.Sprite, wanted)) image.Sprite = wanted;
    }
}
