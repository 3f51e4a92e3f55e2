using Brindlecot.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>The café's pause button: every walking puppy stops where it is, or walks on; the icon shows what a press will do.</summary>
public sealed class PuppyPauseToggle : Component
{
    public GameObject?[] animals { get; set; } = [];
    public Image? icon { get; set; }
    private bool paused;

    public void Toggle()
    {
        paused = !paused;
        foreach (var animal in animals)
            if (animal is { ActiveSelf: true } && animal.GetComponent<AnimalPatrolCtrl>() is { } patrol && patrol.pausebool != paused) patrol.OnClickMoveTrueFalse();
        if (icon != null) icon.Sprite = paused ? "icon_play" : "icon_pause";
    }
}
