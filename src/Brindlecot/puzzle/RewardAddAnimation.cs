/*
 * Staggers up to ten elements towards a target with tweens set up in a single Fly call, then
 * destroys its own object, so each instance serves one flight.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>A burst of gem pictures flying one after another to a target, then gone.</summary>
public sealed class RewardAddAnimation : Component
{
    public const int FlyingElements = 10;
    public const float ElementGap = 0.05f;
    public const float FlightSeconds = 0.5f;

    public List<GameObject> allElements { get; set; } = [];
    public Vector3 elementMovePosition { get; set; }

    public void Fly(Vector3 target, float delay)
    {
        elementMovePosition = target;
        int count = Math.Min(FlyingElements, allElements.Count);
        for (int i = 0; i < count; i++)
        {
            var element = allElements[i];
            element.SetActive(false);
            float start = delay + i * ElementGap;
            // The zero-length tween acts as a timer, keeping the element hidden until its own
            // start.
            Scene.Tweens.Value(element, 0f, 1f, 0f, _ => element.SetActive(true), Ease.Linear, start);
            Scene.Tweens.Move(element, target, FlightSeconds, Ease.InQuad, start)
                .OnComplete(() => element.SetActive(false));
        }
        // With ten elements and no delay the last lands at 0.95 s, and this runs at 1.0 s.
        Invoke(nameof(DestroySelf), delay + count * ElementGap + FlightSeconds);
    }

    private void DestroySelf() => Scene.Destroy(gameObject);
}
