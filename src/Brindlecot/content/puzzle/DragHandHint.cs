/*
 * Repeats a press, drag and fade on its own object, about 2.15 seconds a pass. OnEnable starts the
 * routine, so from and to, both local positions, need to be set before that.
 */
using System.Collections;
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content.Puzzle;

/// <summary>The tutorial's hand: it presses on the first shape, drags it to the marked line, and starts again.</summary>
public sealed class DragHandHint : Component
{
    public Vector3 from { get; set; }
    public Vector3 to { get; set; }

    protected internal override void OnEnable() => StartRoutine(Loop());

    private IEnumerator Loop()
    {
        var image = GetComponent<Image>();
        while (true)
        {
            gameObject.LocalPosition = from;
            gameObject.LocalScale = new Vector3(1.1f, 1.1f, 1f);
            // The fade at the end of a pass leaves the alpha at 0, so it is restored here.
            if (image != null) image.Alpha = 1f;
            Scene.Tweens.Scale(gameObject, 1f, 0.25f, Ease.OutQuad);
            yield return Wait.Seconds(0.35f);
            Scene.Tweens.MoveLocal(gameObject, to, 1.1f, Ease.InOutSine);
            // The wait outlasts the 1.1 second move, so the hand rests on the target for 0.2
            // seconds before it fades.
            yield return Wait.Seconds(1.3f);
            if (image != null) Scene.Tweens.Fade(gameObject, 0f, 0.3f);
            yield return Wait.Seconds(0.5f);
        }
    }
}
