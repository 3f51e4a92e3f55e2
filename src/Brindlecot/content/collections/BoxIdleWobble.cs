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
        clock += Services.Clock.DeltaTime;
        if (clock >= periodSeconds) clock %= periodSeconds;
        // A quick squash-and-hop in the first third of each period, still the rest of the time.
        float t = clock / (periodSeconds / 3f);
        if (t < 1f)
        {
            float hop = MathF.Sin(t * MathF.PI), turn = MathF.Sin(t * MathF.Tau);
            float squash = turn * 0.08f;
            look.LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
            look.LocalPosition = new Vector3(0, 0.12f * hop, 0);
            look.LocalRotation = turn * 6f;
        }
        else
        {
            look.LocalScale = Vector3.One;
            look.LocalPosition = Vector3.Zero;
            look.LocalRotation = 0f;
        }
        if (glow != null) glow.Alpha = GlowAlpha((float)Services.Clock.Time);
    }

    // Every box's glow breathes in step: the wave is worked out once a frame, not once a box.
    [ThreadStatic] private static float glowTime;
    [ThreadStatic] private static float glowAlpha;

    private static float GlowAlpha(float time)
    {
        if (time != glowTime || glowAlpha == 0f)
        {
            glowTime = time;
            glowAlpha = 0.55f + 0.25f * MathF.Sin(time * 3f);
        }
        return glowAlpha;
    }
}
