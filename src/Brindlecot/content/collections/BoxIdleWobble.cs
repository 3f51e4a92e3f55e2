using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>
/// A reward box lands with a soft knock; resting, it hops a little now and then and its glow breathes, asking to be
/// opened. Both are worked out where the box is drawn (<see cref="BoxHop"/>, <see cref="GlowPulse"/>), so a resting box
/// costs a frame nothing.
/// </summary>
public sealed class BoxIdleWobble : Component
{
    /// <summary>How a resting box's glow breathes: one pulse for every box, so they breathe in step.</summary>
    public static readonly AlphaPulse GlowPulse = new(0.55f, 0.25f, 3f);

    public FallingBody? body { get; set; }
    public SpriteRenderer? picture { get; set; }
    public SpriteRenderer? glow { get; set; }
    public float periodSeconds { get; set; } = 1.8f;
    public AudioSource? sound { get; set; }

    protected internal override void OnEnable()
    {
        if (picture != null) picture.Motion = null;
        if (glow != null)
        {
            glow.Pulse = null;
            // The launcher, enabled before this component, has put the picture at its depth on the floor.
            if (picture != null) glow.sortingOrder = picture.sortingOrder - 1;
        }
        if (body == null) return;
        body.Landed += OnLanded;
        // Shown again where it rests (the café back from the puzzle): it goes on hopping, without a second knock.
        if (body.IsResting) Settle();
    }

    protected internal override void OnDisable()
    {
        if (body != null) body.Landed -= OnLanded;
    }

    private void OnLanded()
    {
        Settle();
        if (sound is { Mute: false }) sound.PlayOneShot("place", 0.6f);
    }

    private void Settle()
    {
        if (picture != null) picture.Motion = new BoxHop(periodSeconds, Services.Random.Range(0f, periodSeconds));
        if (glow != null) glow.Pulse = GlowPulse;
    }
}
