using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Economy;

/// <summary>
/// A greyed buy button answers the press it refused: its row says why (the warning bar, or the last-level cover),
/// and when hearts are short the button gives a short shake with a soft refusal sound. The button stays greyed.
/// </summary>
public sealed class RefusedPressAnswer : Component
{
    public const string RefuseSound = "refuse";
    private const float ShakeSeconds = 0.32f;
    private const float ShakeUnits = 9f;
    private const float ShakeSwings = 3f;

    /// <summary>The row's answer: true when the press was refused for want of hearts.</summary>
    public Func<bool>? Refuse { get; set; }

    private Vector3 rest;
    private Tween? shake;
    private Action<float>? swing;
    private Action? settle;

    protected internal override void Awake()
    {
        if (GetComponent<Button>() is { } button) button.Refused += OnRefused;
        swing = Swing;
        settle = Settle;
    }

    protected internal override void OnDisable() => Settle();

    private void OnRefused()
    {
        if (Refuse?.Invoke() != true) return;
        if (BGSoundCtrl.instance?.GetComponent<AudioSource>() is { Mute: false } sound) sound.PlayOneShot(RefuseSound, 0.75f);
        // With less motion asked for, the message and the sound say it without the shake.
        if (Services.Display.ReducedMotion) return;
        if (shake == null) rest = gameObject.LocalPosition;
        else Scene.Tweens.Kill(shake);
        shake = Scene.Tweens.Value(gameObject, 0f, 1f, ShakeSeconds, swing!, Ease.Linear).OnComplete(settle!);
    }

    private void Swing(float t)
    {
        float offset = MathF.Sin(t * MathF.PI * 2f * ShakeSwings) * ShakeUnits * (1f - t);
        gameObject.LocalPosition = rest + new Vector3(offset, 0, 0);
    }

    private void Settle()
    {
        if (shake == null) return;
        Scene.Tweens.Kill(shake);
        shake = null;
        gameObject.LocalPosition = rest;
    }
}
