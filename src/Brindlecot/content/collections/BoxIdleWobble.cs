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

    /// <summary>The wave the glow breathes on; copies of a template share the template's, so every box breathes in step and the wave is worked out once a frame.</summary>
    public GlowWave wave { get; set; } = new();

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
        var look = picture.gameObject;
        bool resting = body is { IsResting: true };
        if (glow != null) glow.sortingOrder = picture.sortingOrder - 1;
        if (resting && !landed)
        {
            landed = true;
            if (sound is { Mute: false }) sound.PlayOneShot("place", 0.6f);
        }
        // With less motion asked for, a box rests still.
        if (!resting || Services.Display.ReducedMotion)
        {
            Still(look);
            return;
        }
        var time = Services.Clock;
        clock += time.DeltaTime;
        if (clock >= periodSeconds) clock %= periodSeconds;
        // A quick squash-and-hop in the first third of each period, still the rest of the time.
        float t = clock / (periodSeconds / 3f);
        if (t < 1f)
        {
            var (hop, cos) = MathF.SinCos(t * MathF.PI);
            float turn = 2f * hop * cos, squash = turn * 0.08f;
            look.LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
            look.LocalPosition = new Vector3(0, 0.12f * hop, 0);
            look.LocalRotation = turn * 6f;
        }
        else
        {
            Still(look);
        }
        if (glow != null) glow.Alpha = wave.At(time.Time);
    }

    private static void Still(GameObject look)
    {
        look.LocalScale = Vector3.One;
        look.LocalPosition = Vector3.Zero;
        look.LocalRotation = 0f;
    }
}
