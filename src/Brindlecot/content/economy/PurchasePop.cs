using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Economy;

/// <summary>A card answers a purchase: when its price moves on while it is shown, it bounces and the upgrade sound plays.</summary>
public sealed class PurchasePop : Component, IWidgetWatcher
{
    public TextLabel? Price { get; set; }

    private string? shownPrice;
    // One bounce a frame, however often the price moved in it.
    private long poppedFrame = -1;

    protected internal override void Awake() => Price?.Watch(this);

    protected internal override void OnEnable() => shownPrice = Price?.Text;

    public void OnWidgetChanged(Component widget)
    {
        if (Price == null || !IsActiveAndEnabled || ReferenceEquals(Price.Text, shownPrice)) return;
        bool bought = shownPrice is { Length: > 0 } && Price.Text != shownPrice;
        shownPrice = Price.Text;
        long frame = Services.Clock.FrameCount;
        if (!bought || frame == poppedFrame) return;
        poppedFrame = frame;
        var tweens = Scene.Tweens;
        tweens.KillAll(gameObject);
        gameObject.LocalScale = new Vector3(1.05f, 1.05f, 1f);
        tweens.Scale(gameObject, 1f, 0.22f, Ease.OutBack);
        if (BGSoundCtrl.instance?.GetComponent<AudioSource>() is { Mute: false } sound) sound.PlayOneShot("upgrade", 0.8f);
    }
}
