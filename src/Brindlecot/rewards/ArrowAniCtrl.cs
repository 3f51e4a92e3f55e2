using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>
/// The roulette arrow's tick: its trigger area rides at the arrow's tip, and each peg it passes (a trigger area
/// tagged "rouletteColl") flicks the arrow and plays a tick.
/// </summary>
public sealed class ArrowAniCtrl : Component, ITriggerEnterHandler
{
    public const string PegTag = "rouletteColl";
    private const float FlickSeconds = 0.08f;

    /// <summary>How far the tip lies from the arrow's pivot, in canvas units.</summary>
    public float TipDistance { get; set; } = 150f;

    public string TickSound { get; set; } = "roulette_tick";

    public int TickCount { get; private set; }

    protected internal override void Update() => FollowTip();

    /// <summary>Keeps the trigger area at the tip: the arrow points up at rest and turns anticlockwise for positive angles.</summary>
    public void FollowTip()
    {
        if (GetComponent<Collider2D>() is not { } area) return;
        float rad = gameObject.LocalRotation * (MathF.PI / 180f);
        area.Offset = new Vector2(-MathF.Sin(rad), MathF.Cos(rad)) * TipDistance;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.gameObject.Tag == PegTag) ArrowTrigger();
    }

    /// <summary>The tick: a quick flick of the arrow and the tick sound.</summary>
    public void ArrowTrigger()
    {
        TickCount++;
        var tweens = Scene.Tweens;
        tweens.KillAll(gameObject);
        gameObject.LocalScale = new Vector3(1.06f, 1.06f, 1f);
        tweens.Scale(gameObject, 1f, FlickSeconds, Ease.OutQuad);
        BGSoundCtrl.instance?.GetComponent<AudioSource>()?.PlayOneShot(TickSound, 0.7f);
    }
}
