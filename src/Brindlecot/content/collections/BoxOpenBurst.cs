/*
 * Plays the opening effect from a fixed set of prepared objects, where an inactive object counts
 * as free. Play claims one, moves it to the box, resets its children and starts their tweens
 * through Animate. A last tween switches the object off again, which returns it to the pool.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>
/// The pop of an opened reward box, played where it stood: the lid flies off, the open box swells and fades,
/// a flash of light and four sparkles burst out, with the box sound. A small pool, reused.
/// </summary>
public sealed class BoxOpenBurst : Component
{
    public GameObject[] effects { get; set; } = [];
    public AudioSource? sound { get; set; }

    public void Play(GameObject box)
    {
        if (sound is { Mute: false }) sound.PlayOneShot("box", 0.9f);
        GameObject? free = null;
        foreach (var e in effects)
            if (!e.ActiveSelf) { free = e; break; }
        // With the whole pool busy the burst is skipped, though the sound has already played.
        if (free == null) return;
        free.LocalPosition = new Vector3(box.Position.X, box.Position.Y, 0);
        free.SetActive(true);
        var tweens = Scene.Tweens;
        foreach (var child in free.Children)
        {
            // An earlier run leaves the parts faded, scaled and turned, so old tweens are stopped
            // before the starting values are restored.
            tweens.KillAll(child);
            child.LocalScale = Vector3.One;
            child.LocalRotation = 0f;
            if (child.GetComponent<SpriteRenderer>() is { } sprite) sprite.Alpha = 1f;
        }
        Animate(tweens, free.Find("Flash"), Vector3.Zero, 2.4f, 0f, 0.45f);
        Animate(tweens, free.Find("Box"), Vector3.Zero, 1.3f, 0f, 0.5f);
        Animate(tweens, free.Find("Lid"), new Vector3(0.35f, 1.3f, 0), 1f, -70f, 0.55f);
        for (int i = 0; i < 4; i++)
        {
            // The sparkles leave along the diagonals at 45, 135, 225 and 315 degrees; the first
            // travels about (0.64, 0.64).
            float a = (i * 90f + 45f) * MathF.PI / 180f;
            Animate(tweens, free.Find("Sparkle_" + i), new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * 0.9f, 0.5f, 90f, 0.6f);
        }
        // This tween serves only as a timer. Its 0.65 seconds must outlast the longest part, 0.6,
        // or the burst would be cut off.
        tweens.Value(free, 0f, 1f, 0.65f, _ => { }).OnComplete(() => free.SetActive(false));
    }

    private static void Animate(Tweener tweens, GameObject? part, Vector3 to, float scale, float turn, float seconds)
    {
        if (part == null) return;
        // The target is relative to this start, so the lid goes from (0, 0.25) to (0.35, 1.55).
        part.LocalPosition = part.Name == "Lid" ? new Vector3(0, 0.25f, 0) : Vector3.Zero;
        tweens.MoveLocal(part, part.LocalPosition + to, seconds, Ease.OutCubic);
        tweens.Scale(part, scale, seconds, Ease.OutCubic);
        if (turn != 0f) tweens.Rotate(part, turn, seconds, Ease.OutCubic);
        tweens.Fade(part, 0f, seconds * 0.6f, Ease.InQuad, seconds * 0.4f);
    }
}
