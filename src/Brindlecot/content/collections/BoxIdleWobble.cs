using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>A reward box lands with a soft knock; resting, it hops a little now and then and its glow breathes, asking to be opened.</summary>
public sealed class BoxIdleWobble : Component
{
    public FallingBody? body { get; set; }
    public SpriteRenderer? picture { get; set; }
    public SpriteRenderer? glow { get; set; }
    public float periodSeconds { get; set; } = 1.8f;
    public AudioSource? sound { get; set; }

    private float clock;
    private bool landed;

    protected internal override void OnEnable()
    {
        clock = Services.Random.Range(0f, periodSeconds);
        landed = false;
    }

    protected internal override void Update()
    {
        if (picture == null) return;
        if (glow != null) glow.sortingOrder = picture.sortingOrder - 1;
        var look = picture.gameObject;
        if (body is { IsResting: true } && !landed)
        {
            landed = true;
            if (sound is { Mute: false }) sound.PlayOneShot("place", 0.6f);
        }
        // With less motion asked for, a box rests still.
        if (body is not { IsResting: true } || Services.Display.ReducedMotion)
        {
            look.LocalScale = Vector3.One;
            look.LocalPosition = Vector3.Zero;
            look.LocalRotation = 0f;
            return;
        }
        clock = (clock + Services.Clock.DeltaTime) % periodSeconds;
        // A quick squash-and-hop in the first third of each period, still the rest of the time.
        float t = clock / (periodSeconds / 3f);
        float hop = t < 1f ? MathF.Sin(t * MathF.PI) : 0f;
        float squash = t < 1f ? MathF.Sin(t * MathF.Tau) * 0.08f : 0f;
        look.LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
        look.LocalPosition = new Vector3(0, 0.12f * hop, 0);
        look.LocalRotation = t < 1f ? MathF.Sin(t * MathF.Tau) * 6f : 0f;
        if (glow != null) glow.Alpha = 0.55f + 0.25f * MathF.Sin((float)Services.Clock.Time * 3f);
    }
}
