using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Economy;

/// <summary>A card answers a purchase: when its price moves on, it bounces and the upgrade sound plays.</summary>
public sealed class PurchasePop : Component
{
    public TextLabel? Price { get; set; }

    private string? shownPrice;

    protected internal override void OnEnable() => shownPrice = Price?.Text;

    protected internal override void Update()
    {
        if (Price == null || ReferenceEquals(Price.Text, shownPrice)) return;
        bool bought = shownPrice is { Length: > 0 } && Price.Text != shownPrice;
        shownPrice = Price.Text;
        if (!bought) return;
        var tweens = Scene.Tweens;
        tweens.KillAll(gameObject);
        gameObject.LocalScale = new Vector3(1.05f, 1.05f, 1f);
        tweens.Scale(gameObject, 1f, 0.22f, Ease.OutBack);
        if (BGSoundCtrl.instance?.GetComponent<AudioSource>() is { Mute: false } sound) sound.PlayOneShot("upgrade", 0.8f);
    }
}
