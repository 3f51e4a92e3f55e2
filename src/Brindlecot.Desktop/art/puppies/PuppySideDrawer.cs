/*
 * Paints a puppy in profile for standing and both walk frames. Breed proportions fix the body and
 * head positions first, and the hips, tail root and collar are placed from those. Painting then
 * runs from back to front: far legs, torso with near legs, a tail that lies on the back, collar
 * and head. Each group has its own layer, so it gets its own outline.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>The standing and walking puppy, side on and facing right, feet on the ground line.</summary>
internal static class PuppySideDrawer
{
    public const int Size = 256;
    private const float StepLength = 8f;

    public static void Paint(PuppyBreed breed, PuppyPose pose)
    {
        // The sign picks which diagonal pair of feet swings forward; any pose other than the walk
        // steps gives 0 and so no stride, wag or lift.
        float step = pose switch { PuppyPose.WalkStepA => 1f, PuppyPose.WalkStepB => -1f, _ => 0f };
        // Negative values raise the body and head, while the feet stay put because their height
        // comes from Ground.
        float bob = pose == PuppyPose.WalkStepB ? -3f : pose == PuppyPose.WalkStepA ? -1f : 0f;
        float wag = step * 9f;

        float headRadius = 50f * breed.HeadSize;
        float bodyRadiusY = 26f + breed.Fluff * 3f;
        float bodyRadiusX = 38f * breed.BodyLength + 8f;
        float legSpan = 18f * breed.LegLength + 6f;
        float headX = 150f + (breed.BodyLength - 1f) * 28f - (1f - breed.SnoutLength) * 6f;
        // The body's front edge stays 12 ahead of headX, so extra length goes mostly to the rear.
        // With body, leg and snout lengths of 1 and no fluff, a standing body has radii 46 by 26
        // and its centre at (116, 182).
        var body = new Vector2(headX + 12f - bodyRadiusX, PuppyLegs.Ground - legSpan - bodyRadiusY + bob);
        var head = new Vector2(headX, body.Y - bodyRadiusY * 0.45f - headRadius * 0.72f);

        var frontHip = body + new Vector2(bodyRadiusX * 0.58f, bodyRadiusY * 0.4f);
        var backHip = body + new Vector2(-bodyRadiusX * 0.6f, bodyRadiusY * 0.4f);
        float lift = Math.Abs(step) * 2f;

        var far = new OutlinedLayer();
        // Feet that move forward are the ones lifted: near front and far back when step is 1, far
        // front and near back when it is -1.
        PuppyLegs.Add(far, breed, frontHip + new Vector2(9, -2), frontHip.X + 11 - step * StepLength, farSide: true, step < 0 ? lift : 0);
        PuppyLegs.Add(far, breed, backHip + new Vector2(9, -2), backHip.X + 9 + step * StepLength, farSide: true, step > 0 ? lift : 0);
        far.Paint(breed.Outline, OutlinedLayer.BodyOutline);

        var tailRoot = body + new Vector2(-bodyRadiusX * 0.86f, -bodyRadiusY * 0.3f);
        var torso = new OutlinedLayer();
        // Both RidesOnBack checks must agree, so that a breed gets its tail once, either here
        // before the torso shapes or in a later layer.
        if (!PuppyTail.RidesOnBack(breed)) PuppyTail.AddRaised(torso, breed, tailRoot, wag);
        AddTorso(torso, breed, body, bodyRadiusX, bodyRadiusY);
        PuppyLegs.Add(torso, breed, frontHip, frontHip.X + 2 + step * StepLength, farSide: false, step > 0 ? lift : 0);
        PuppyLegs.Add(torso, breed, backHip, backHip.X - step * StepLength, farSide: false, step < 0 ? lift : 0);
        torso.Paint(breed.Outline, OutlinedLayer.BodyOutline);

        if (PuppyTail.RidesOnBack(breed))
        {
            var backTail = new OutlinedLayer();
            PuppyTail.AddRaised(backTail, breed, tailRoot + new Vector2(4, 2), wag);
            backTail.Paint(breed.Outline, OutlinedLayer.BodyOutline);
        }

        PuppyCollar.PaintSide(breed, head + new Vector2(-headRadius * 0.55f, headRadius * 0.9f),
            head + new Vector2(headRadius * 0.25f, headRadius * 1.02f), headRadius);
        PuppyHeadDrawer.Paint(breed, head, headRadius, 1f, PuppyExpression.Content);
    }

    private static void AddTorso(OutlinedLayer layer, PuppyBreed breed, Vector2 center, float radiusX, float radiusY)
    {
        var shade = breed.Shade;
        layer.Ellipse(center + new Vector2(-radiusX * 0.5f, radiusY * 0.12f), radiusY * 0.85f, radiusY * 0.82f, 0, shade);
        if (breed.Fluff >= 0.7f)
            layer.FluffyEllipse(center, radiusX, radiusY, 0, 7f, 14 + (int)(radiusX / 8), shade, 0.2f);
        else
            layer.Ellipse(center, radiusX, radiusY, 0, shade);
        layer.Ellipse(center + new Vector2(radiusX * 0.66f, -radiusY * 0.2f), radiusY * 0.78f, radiusY * 0.82f, 0, shade);
        // Shifting the coat up leaves a shade band about 2 units deep on top and 9 underneath,
        // which reads as shadow.
        layer.MarkingEllipse(center + new Vector2(-2f, -3.5f), radiusX - 5f, radiusY - 5.5f, 0, breed.Coat);
        layer.MarkingEllipse(center + new Vector2(radiusX * 0.6f, -radiusY * 0.26f), radiusY * 0.66f, radiusY * 0.7f, 0, breed.Coat);
        layer.MarkingEllipse(center + new Vector2(-radiusX * 0.2f, -radiusY * 0.62f), radiusX * 0.45f, radiusY * 0.16f, -4,
            ColorTone.Mix(breed.Coat, ColorTone.White, 0.3f));
        PuppyBodyMarkings.Add(layer, breed, center, radiusX, radiusY, 0, sitting: false);
    }
}
