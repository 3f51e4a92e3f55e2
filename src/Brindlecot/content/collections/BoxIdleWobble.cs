using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>A reward box lands with a soft knock; resting, it hops a little now and then and its glow breathes, asking to be opened.</summary>
public sealed class BoxIdleWobble : Component
{
    /// <summary>How a resting box's glow breathes: one pulse for every box, so they breathe in step.</summary>
    public static readonly AlphaPulse GlowPulse = new(0.55f, 0.25f, 3f);

    public FallingBody? body { get; set; }
    public SpriteRenderer? picture { get; set; }
    public SpriteRenderer? glow { get; set; }
    public float periodSeconds { get; set; } = 1.8f;
    public AudioSource? sound { get; set; }

    private float phase;
    private bool landed;
    // The picture is known to be at rest, so resting it again touches nothing.
    private bool still;

    protected internal override void OnEnable()
    {
        phase = Services.Random.Range(0f, periodSeconds);
        landed = false;
        still = false;
        if (glow != null) glow.Pulse = null;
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
            if (glow != null) glow.Pulse = GlowPulse;
            if (sound is { Mute: false }) sound.PlayOneShot("place", 0.6f);
        }
        // With less motion asked for, a box rests still (and looks at the setting again a few times a second).
        if (!resting || Services.Display.ReducedMotion)
        {
            Rest(look);
            if (resting) SleepFor(0.25f);
            return;
        }
        double cycles = (Services.Clock.Time + phase) / periodSeconds;
        float clock = (float)(cycles - Math.Floor(cycles)) * periodSeconds;
        // A quick squash-and-hop in the first third of each period, still the rest of the time.
        float t = clock / (periodSeconds / 3f);
        if (t < 1f)
        {
            var (hop, cos) = MathF.SinCos(t * MathF.PI);
            float turn = 2f * hop * cos, squash = turn * 0.08f;
            look.LocalScale = new Vector3(1f + squash, 1f - squash, 1f);
            look.LocalPosition = new Vector3(0, 0.12f * hop, 0);
            look.LocalRotation = turn * 6f;
            still = false;
        }
        else
        {
            Rest(look);
            // A landed box rests until it is opened (a launch enables it afresh): nothing to do until the next hop.
            SleepFor(periodSeconds - clock);
        }
    }

    private void Rest(GameObject look)
    {
        if (still) return;
        look.LocalScale = Vector3.One;
        look.LocalPosition = Vector3.Zero;
        look.LocalRotation = 0f;
        still = true;
    }
}
