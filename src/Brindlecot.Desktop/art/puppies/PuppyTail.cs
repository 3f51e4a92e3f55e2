/*
 * Adds tail shapes to the caller's layer and leaves painting to the caller. Both entry points
 * switch on the tail type and differ in where the curve goes: raised tails use fixed offsets from
 * the root, turned by the wag angle, and resting tails bend back and then forward along the
 * ground. The shared helpers draw the plume, corkscrew, flag and pom styles from a root, control
 * and end point, or from a centre. A new tail type needs a case in both switches, or it draws
 * nothing.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>The tail of each <see cref="TailType"/>, raised while standing or curled round while sitting.</summary>
internal static class PuppyTail
{
    /// <summary>Tails that lie over the back are painted after the body, with their own outline.</summary>
    public static bool RidesOnBack(PuppyBreed breed) => breed.Tail is TailType.Curled or TailType.Corkscrew;

    /// <summary>Adds the raised tail rooted at the rump; <paramref name="wag"/> swings it in degrees.</summary>
    public static void AddRaised(OutlinedLayer layer, PuppyBreed breed, Vector2 root, float wag)
    {
        // Offsets are relative to the root, with negative x behind and negative y above, so the
        // root stays fixed while the rest swings. A wag of 9 moves (-20, -4) to about (-19.1,
        // -7.1), lifting the tail.
        Vector2 At(float x, float y) => root + Rotate(new Vector2(x, y), wag);
        float fluff = 1f + breed.Fluff * 0.35f;
        switch (breed.Tail)
        {
            case TailType.Curled:
                AddPlume(layer, breed, root, At(-26, -38), At(12, -24), 11f * fluff, 8.5f * fluff, breed.Fluff >= 0.7f);
                break;
            case TailType.Corkscrew:
                AddCorkscrew(layer, breed, At(-2, -6));
                break;
            case TailType.Feathered:
                AddPlume(layer, breed, root, At(-30, -26), At(-42, 6), 9f * fluff, 7f * fluff, true);
                break;
            case TailType.Thin:
                layer.Curve(root, At(-20, -4), At(-28, -28), 5.5f, 2.8f, breed.Coat);
                break;
            case TailType.Upright:
                AddFlag(layer, breed, root, At(-12, -18), At(-10, -42));
                break;
            case TailType.Pom:
                AddPom(layer, breed, root, At(-10, -14), At(-18, -30));
                break;
            case TailType.Stub:
                // The wag is also passed as the tuft's own rotation, since its centre lies too
                // near the root to move much.
                layer.FluffyEllipse(At(-5, 0), 9, 8, wag, 4, 7, breed.Coat);
                break;
        }
    }

    /// <summary>Adds the tail of a sitting puppy, swept down and along the ground towards the front.</summary>
    public static void AddResting(OutlinedLayer layer, PuppyBreed breed, Vector2 root, float ground)
    {
        float fluff = 1f + breed.Fluff * 0.35f;
        // The end point is raised by this radius plus 1, which keeps the rounded tip just clear of
        // the ground.
        float tipRadius = breed.Tail is TailType.Curled or TailType.Feathered ? 7f * fluff : 3.5f;
        // The curve is pulled towards this point without reaching it, so the tail dips behind the
        // root before sweeping to an end 22 units in front of it.
        var control = new Vector2(root.X - 20, ground - 2);
        var end = new Vector2(root.X + 22, ground - tipRadius - 1);
        switch (breed.Tail)
        {
            case TailType.Curled or TailType.Feathered:
                AddPlume(layer, breed, root, control, end, 10f * fluff, tipRadius, breed.Fluff >= 0.4f);
                break;
            case TailType.Corkscrew:
                AddCorkscrew(layer, breed, root);
                break;
            case TailType.Upright:
                AddFlag(layer, breed, root, control, end);
                break;
            case TailType.Thin:
                layer.Curve(root, control, end, 5.5f, tipRadius, breed.Coat);
                break;
            case TailType.Pom:
                // The pom's base radius is 10, so a centre 11 above the ground leaves 1 unit of
                // clearance.
                AddPom(layer, breed, root, root + new Vector2(-12, 6), new Vector2(root.X - 10, ground - 11));
                break;
            case TailType.Stub:
                layer.FluffyEllipse(root + new Vector2(-2, -6), 9, 8, 0, 4, 7, breed.Coat);
                break;
        }
    }

    private static void AddPlume(OutlinedLayer layer, PuppyBreed breed, Vector2 root, Vector2 control, Vector2 end, float rootRadius, float tipRadius, bool fluffy)
    {
        layer.Curve(root, control, end, rootRadius, tipRadius, breed.Coat);
        if (fluffy)
        {
            // Puffs sit at t = 2/6 to 1, leaving the first third smooth where the tail meets the
            // body.
            for (int i = 2; i <= 6; i++)
            {
                float t = i / 6f;
                var point = Bezier(root, control, end, t);
                // Pushes each puff away from the midpoint between root and end, towards the outer
                // side of the bend. The control point must bow the curve off that midpoint,
                // because a zero vector has no direction to normalize.
                var bulge = Vector2.Normalize(point - (root + end) / 2) * (rootRadius * 0.55f);
                float radius = (rootRadius + (tipRadius - rootRadius) * t) * 0.75f;
                layer.Circle(point + bulge, radius, breed.Coat);
            }
        }
        var underside = breed.Pattern is CoatPattern.CreamUnderside or CoatPattern.HuskyMask ? breed.Cream : ColorTone.Mix(breed.Coat, breed.Cream, 0.45f);
        var inner = Bezier(root, control, end, 0.35f);
        // Using a point on the curve as the control makes this stroke flatter than the tail, so it
        // keeps to the inner side of the bend.
        layer.MarkingCurve(inner, Bezier(root, control, end, 0.7f), end, rootRadius * 0.35f, tipRadius * 0.55f, underside);
    }

    private static void AddCorkscrew(OutlinedLayer layer, PuppyBreed breed, Vector2 center)
    {
        layer.Circle(center, 10.5f, breed.Coat);
        var curl = ColorTone.Mix(breed.Coat, breed.Outline, 0.5f);
        // The arc spans 310 degrees, leaving a 50-degree gap at the lower left that makes it read
        // as a curl and not a ring.
        layer.MarkingArc(center + new Vector2(0.5f, 0.5f), 5f, 160f, 470f, 2.6f, curl);
    }

    private static void AddFlag(OutlinedLayer layer, PuppyBreed breed, Vector2 root, Vector2 control, Vector2 end)
    {
        layer.Curve(root, control, end, 6.5f, 4.5f, breed.Coat);
        // At t = 0.62 the tail has tapered to about 5.26, so the 5.2 starting radius below covers
        // nearly its full thickness.
        var tipStart = Bezier(root, control, end, 0.62f);
        layer.MarkingCurve(tipStart, Bezier(root, control, end, 0.82f), end, 5.2f, 4.5f, breed.Cream);
    }

    private static void AddPom(OutlinedLayer layer, PuppyBreed breed, Vector2 root, Vector2 control, Vector2 end)
    {
        layer.Curve(root, control, end, 4.5f, 3.5f, breed.Coat);
        layer.FluffyEllipse(end, 10, 10, 0, 5, 8, breed.Coat);
        PuppyFur.AddCurls(layer, breed, end, 8, 8, 3, 5);
    }

    /// <summary>
    /// The weights add up to 1, giving start at t = 0 and end at t = 1; halfway they are 0.25, 0.5
    /// and 0.25.
    /// </summary>
    private static Vector2 Bezier(Vector2 start, Vector2 control, Vector2 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end;

    /// <summary>
    /// With y pointing down, positive degrees turn clockwise on screen: (1, 0) turned by 90 becomes
    /// (0, 1).
    /// </summary>
    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        float angle = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
