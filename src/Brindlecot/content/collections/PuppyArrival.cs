/*
 * Reacts to a granted puppy by playing a jingle and springing its figure up from a tenth of its
 * size. Awake subscribes to the collection, so the collection must be set before then.
 */
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>A newly adopted puppy springs into the café with a flash of light and a happy jingle.</summary>
public sealed class PuppyArrival : Component
{
    public GameObject?[] animals { get; set; } = [];
    public AudioSource? sound { get; set; }
    public AniCollectionCtrl? collection { get; set; }

    protected internal override void Awake()
    {
        if (collection != null) collection.PuppyGranted += Arrive;
    }

    private void Arrive(int number)
    {
        if (sound is { Mute: false }) sound.PlayOneShot("upgrade", 0.8f);
        // The jingle has already played here, so a number outside the array, or a figure without a
        // "Sprite" child, skips only the animation.
        if (number < 0 || number >= animals.Length || animals[number]?.Find("Sprite") is not { } figure) return;
        var tweens = Scene.Tweens;
        // Running tweens are stopped first, or an older one could keep changing the scale set
        // below.
        tweens.KillAll(figure);
        figure.LocalScale = new Vector3(0.1f, 0.1f, 1f);
        tweens.Scale(figure, 1f, 0.6f, Ease.OutElastic);
    }
}
