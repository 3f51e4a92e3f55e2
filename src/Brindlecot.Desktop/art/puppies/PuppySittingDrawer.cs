/*
 * Paints the seated puppy from back to front, with sizes derived from the breed and heights
 * measured up from the shared ground line. The far foreleg comes first, then the torso with haunch
 * and hind paw, the tail, the near foreleg, the collar and the head. A corkscrew tail is the
 * exception: it joins the torso layer ahead of the body instead of being painted over it.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>The sitting puppy: upright body on its haunches, tail wrapped round, happy face.</summary>
internal static class PuppySittingDrawer
{
    /// <summary>
    /// Shade, coat and markings all take this same tilt; changing it for one alone would pull them
    /// out of line.
    /// </summary>
    private const float Lean = 14f;

    public static void Paint(PuppyBreed breed)
    {
        float headRadius = 50f * breed.HeadSize;
        float legs = breed.LegLength;
        // Leg length counts only up to 1.1, so long-legged breeds do not sit ever taller: length 1
        // with fluff 0.5 gives 28 + 9 + 1 = 38.
        float bodyHeight = 28f + 9f * MathF.Min(legs, 1.1f) + 2f * breed.Fluff;
        float bodyWidth = 22f + 4f * MathF.Min(breed.BodyLength, 1.3f) + 3f * breed.Fluff;
        var body = new Vector2(118, PuppyLegs.Ground - bodyHeight * 0.98f);
        // Large pointy ears push the head down to leave room above; an ear size of 1.45 lowers it
        // by 4.
        float bigEars = breed.Ears == EarShape.Pointy ? MathF.Max(0f, breed.EarSize - 1.2f) * 16f : 0f;
        var head = new Vector2(142, body.Y - bodyHeight - headRadius * 0.62f + bigEars);

        var frontHip = body + new Vector2(bodyWidth * 0.5f, -bodyHeight * 0.05f);
        var far = new OutlinedLayer();
        PuppyLegs.Add(far, breed, frontHip + new Vector2(9, -4), frontHip.X + 16, farSide: true);
        far.Paint(breed.Outline, OutlinedLayer.BodyOutline);

        float thigh = bodyHeight * (0.5f + 0.12f * MathF.Min(legs, 1.1f));
        // The haunch's vertical radius is thigh, so its lowest point stays 1 unit above the
        // ground.
        var haunch = new Vector2(body.X - bodyWidth * 0.45f, PuppyLegs.Ground - thigh - 1f);
        var torso = new OutlinedLayer();
        if (breed.Tail == TailType.Corkscrew) PuppyTail.AddResting(torso, breed, haunch + new Vector2(-thigh * 0.9f, -thigh * 0.5f), PuppyLegs.Ground);
        AddBody(torso, breed, body, bodyWidth, bodyHeight);
        torso.Ellipse(haunch, thigh * 1.1f, thigh, 0, breed.Coat);
        torso.MarkingEllipse(haunch + new Vector2(-thigh * 0.2f, -thigh * 0.4f), thigh * 0.55f, thigh * 0.26f, -20,
            ColorTone.Mix(breed.Coat, ColorTone.White, 0.22f));
        if (breed.Pattern == CoatPattern.Spots)
            torso.MarkingEllipse(haunch + new Vector2(thigh * 0.15f, thigh * 0.05f), thigh * 0.2f, thigh * 0.18f, 10, breed.Marking);
        if (breed.Curly) PuppyFur.AddCurls(torso, breed, haunch, thigh * 0.7f, thigh * 0.6f, 4, 23);
        // The paw's half-height is 0.85 of the leg radius, so this centre rests its sole exactly
        // on the ground.
        PuppyLegs.AddRestingPaw(torso, breed, new Vector2(haunch.X + thigh * 0.75f, PuppyLegs.Ground - PuppyLegs.Radius(breed) * 0.85f));
        torso.Paint(breed.Outline, OutlinedLayer.BodyOutline);

        if (breed.Tail != TailType.Corkscrew)
        {
            var tail = new OutlinedLayer();
            PuppyTail.AddResting(tail, breed, haunch + new Vector2(-thigh * 0.8f, thigh * 0.1f), PuppyLegs.Ground);
            tail.Paint(breed.Outline, OutlinedLayer.BodyOutline);
        }

        // Painted after the tail, so the leg covers the tail wherever the two overlap.
        var front = new OutlinedLayer();
        PuppyLegs.Add(front, breed, frontHip, frontHip.X + 4, farSide: false);
        front.Paint(breed.Outline, OutlinedLayer.BodyOutline);

        PuppyCollar.PaintSide(breed, head + new Vector2(-headRadius * 0.5f, headRadius * 0.9f),
            head + new Vector2(headRadius * 0.22f, headRadius * 1.0f), headRadius);
        // A turn of 0.55 puts the face about midway between the front view and the full
        // three-quarter view.
        PuppyHeadDrawer.Paint(breed, head, headRadius, 0.55f, PuppyExpression.Happy);
    }

    private static void AddBody(OutlinedLayer layer, PuppyBreed breed, Vector2 center, float width, float height)
    {
        var shade = breed.Shade;
        if (breed.Fluff >= 0.7f) layer.FluffyEllipse(center, width, height, Lean, 7f, 14, shade, 0.3f);
        else layer.Ellipse(center, width, height, Lean, shade);
        layer.MarkingEllipse(center + new Vector2(-2f, -3.5f), width - 5f, height - 5.5f, Lean, breed.Coat);
        PuppyBodyMarkings.Add(layer, breed, center, width, height, Lean, sitting: true);
    }
}
