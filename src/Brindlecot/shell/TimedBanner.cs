using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// A short-lived bar: each time it (or one of its messages) is shown it pops in, stays for
/// <see cref="HoldSeconds"/>, then fades out and hides itself.
/// </summary>
public sealed class TimedBanner : Component
{
    private const float PopSeconds = 0.18f;
    private const float PopStartScale = 0.9f;

    public float HoldSeconds { get; set; } = 1.5f;
    public float FadeSeconds { get; set; } = 0.35f;

    protected internal override void OnEnable() => Restart();

    /// <summary>Shows the bar fully again and starts its time over.</summary>
    public void Restart()
    {
        var group = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        var tweens = Scene.Tweens;
        tweens.KillAll(gameObject);
        group.Alpha = 1f;
        gameObject.LocalScale = new Vector3(PopStartScale, PopStartScale, 1f);
        tweens.Scale(gameObject, 1f, PopSeconds, Ease.OutBack);
        tweens.Value(gameObject, 1f, 0f, FadeSeconds, a => group.Alpha = a, Ease.InQuad, HoldSeconds)
            .OnComplete(() => gameObject.SetActive(false));
    }
}
