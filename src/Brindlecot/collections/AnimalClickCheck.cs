using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>A press on a walking puppy makes it sit. Presses that land on a panel or a button are not for the puppies.</summary>
public sealed class AnimalClickCheck : Component
{
    public const string AnimalTag = "Animal";

    /// <summary>The last puppy tapped; none after a tap on empty ground.</summary>
    public GameObject? target { get; private set; }

    /// <summary>The café's tap area: a press that reaches it (or nothing at all) may be on a puppy.</summary>
    [Wired] public GameObject? tapArea { get; set; }

    /// <summary>A puppy was tapped and sits down.</summary>
    public event Action<GameObject>? AnimalTapped;

    protected internal override void Update()
    {
        var input = Services.Input;
        if (!input.PointerWentDown) return;
        // What the press went down on, as the dispatcher found it this frame: the scene is not searched twice per press.
        var under = Scene.PressedThisFrame;
        if (under != null && under != tapArea) return;
        var world = Scene.Camera.CanvasToWorld(input.PointerPosition);
        var hit = Scene.Physics.OverlapPoint(world);
        if (hit == null)
        {
            target = null;
            return;
        }
        if (hit.gameObject.Tag != AnimalTag) return;
        target = hit.gameObject;
        target.GetComponent<AnimalPatrolCtrl>()?.SitAnimationStart();
        AnimalTapped?.Invoke(target);
    }
}
