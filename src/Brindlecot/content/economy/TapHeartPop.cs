using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Economy;

/// <summary>The play area's answer to a press: a small heart pops up where the finger went down, with the tap sound.</summary>
public sealed class TapHeartPop : Component, IPointerDownHandler
{
    private const float RiseUnits = 96f;
    private const float LifeSeconds = 0.7f;

    private int next;

    /// <summary>The pooled hearts, children of a layer that covers the canvas; used in turn.</summary>
    public Image[] Hearts { get; set; } = [];

    public void OnPointerDown(PointerEvent e) => PopAt(e.CanvasPosition);

    /// <summary>Pops a heart at a canvas point, as a press there would (the keyboard's tap uses it too).</summary>
    public void PopAt(Vector2 canvasPoint)
    {
        if (BGSoundCtrl.instance is not { soundMuteCheck: not 0 }) GetComponent<AudioSource>()?.PlayOneShot("tap", 0.7f);
        if (Hearts.Length == 0) return;
        var heart = Hearts[next];
        next = (next + 1) % Hearts.Length;
        var go = heart.gameObject;
        var tweens = Scene.Tweens;
        tweens.KillAll(go);
        go.SetActive(true);
        float tilt = Services.Random.Range(-18f, 18f);
        go.LocalPosition = new Vector3(canvasPoint, 0);
        go.LocalRotation = tilt;
        go.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        heart.Alpha = 1f;
        tweens.Scale(go, 1f, 0.18f, Ease.OutBack);
        tweens.MoveLocal(go, go.LocalPosition + new Vector3(tilt * 1.5f, -RiseUnits, 0), LifeSeconds, Ease.OutCubic);
        tweens.Fade(go, 0f, LifeSeconds * 0.6f, Ease.InQuad, LifeSeconds * 0.4f).OnComplete(() => go.SetActive(false));
    }
}
