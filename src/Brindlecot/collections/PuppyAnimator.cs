using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>
/// A puppy's animation: it walks after "WalkTrigger" (two steps in turn), sits after "SitTrigger", and
/// stands while "EndBool" is set. Shows the frame on its sprite.
/// </summary>
public sealed class PuppyAnimator : Component
{
    public const string WalkTrigger = "WalkTrigger";
    public const string SitTrigger = "SitTrigger";
    public const string EndBool = "EndBool";

    public SpriteRenderer? picture { get; set; }
    public string standSprite { get; set; } = "";
    public string[] walkSprites { get; set; } = [];
    public string sitSprite { get; set; } = "";

    /// <summary>Seconds per walking step.</summary>
    public float stepSeconds { get; set; } = 0.16f;

    private float stepClock;

    public PuppyState State { get; private set; } = PuppyState.Standing;

    /// <summary>Back to the default state: standing, no flag set.</summary>
    public void Rebind()
    {
        State = PuppyState.Standing;
        stepClock = 0f;
        ShowFrame();
    }

    public void SetTrigger(string name)
    {
        if (name == WalkTrigger) State = PuppyState.Walking;
        else if (name == SitTrigger) State = PuppyState.Sitting;
        ShowFrame();
    }

    /// <summary>Triggers are consumed at once, so resetting one has nothing left to clear.</summary>
    public void ResetTrigger(string name) { }

    public void SetBool(string name, bool value)
    {
        if (name != EndBool || !value) return;
        State = PuppyState.Standing;
        ShowFrame();
    }

    protected internal override void Update()
    {
        if (State != PuppyState.Walking || walkSprites.Length == 0) return;
        stepClock = (stepClock + Services.Clock.DeltaTime) % (stepSeconds * walkSprites.Length);
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (picture == null) return;
        picture.Sprite = State switch
        {
            PuppyState.Walking when walkSprites.Length > 0 => walkSprites[(int)(stepClock / stepSeconds) % walkSprites.Length],
            PuppyState.Sitting => sitSprite,
            _ => standSprite,
        };
    }
}
