using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>The sitting puppy: upright body on its haunches, tail wrapped round, happy face.</summary>
internal static class PuppySittingDrawer
{
    public static void Paint(PuppyBreed breed)
    {
        float headRadius = 50f * breed.HeadSize;
        float legs = breed.LegLength;
        float bodyHeight = 30f + 8f * legs + 2f * breed.Fluff;
        float bodyWidth = 25f + 5f * breed.BodyLength + 3f * breed.Fluff;
        var body = new Vector2(128, PuppyLegs.Ground - bodyHeight * 0.92f);
        const float lean = 16f;
        var head = new Vector2(140, body.Y - bodyHeight * 0.55f - headRadius * 0.62f);

        var frontHip = body + new Vector2(bodyWidth * 0.45f, 0);
        var far = new OutlinedLayer();
        PuppyLegs.Add(far, breed, frontHip + new Vector2(10, -4), frontHip.X + 14, farSide: true);
        far.Paint(breed.Outline, 5f);

        var haunch = body + new Vector2(-bodyWidth * 0.55f, bodyHeight * 0.42f);
        var torso = new OutlinedLayer();
        if (breed.Tail == TailType.Corkscrew) PuppyTail.AddResting(torso, breed, haunch + new Vector2(-bodyWidth * 0.3f, -bodyHeight * 0.5f));
        var shade = breed.Shade;
        if (breed.Fluff >= 0.7f) torso.FluffyEllipse(body, bodyWidth, bodyHeight, lean, 7f, 14, shade, 0.3f);
        else torso.Ellipse(body, bodyWidth, bodyHeight, lean, shade);
        torso.MarkingEllipse(body + new Vector2(-2f, -3.5f), bodyWidth - 5f, bodyHeight - 5.5f, lean, breed.Coat);
        torso.MarkingEllipse(body + new Vector2(bodyWidth * 0.05f, -bodyHeight * 0.55f), bodyWidth * 0.3f, bodyHeight * 0.14f, lean - 60f,
            ColorTone.Mix(breed.Coat, ColorTone.White, 0.3f));
        PuppyBodyMarkings.Add(torso, breed, body, bodyWidth, bodyHeight, lean, sitting: true);

        float thigh = 0.62f * bodyHeight * (0.8f + 0.2f * legs);
        torso.Ellipse(haunch, thigh * 1.08f, thigh, 0, breed.Coat);
        torso.MarkingEllipse(haunch + new Vector2(-thigh * 0.2f, -thigh * 0.35f), thigh * 0.55f, thigh * 0.28f, -20,
            ColorTone.Mix(breed.Coat, ColorTone.White, 0.22f));
        if (breed.Curly) PuppyFur.AddCurls(torso, breed, haunch, thigh * 0.7f, thigh * 0.6f, 4, 23);
        PuppyLegs.AddRestingPaw(torso, breed, new Vector2(haunch.X + thigh * 0.7f, PuppyLegs.Ground - PuppyLegs.Radius(breed) * 0.85f));
        PuppyLegs.Add(torso, breed, frontHip, frontHip.X + 3, farSide: false);
        torso.Paint(breed.Outline, 5f);

        if (breed.Tail != TailType.Corkscrew)
        {
            var tail = new OutlinedLayer();
            PuppyTail.AddResting(tail, breed, haunch + new Vector2(-thigh * 0.85f, thigh * 0.45f));
            tail.Paint(breed.Outline, 5f);
        }

        PuppyCollar.PaintSide(breed, head + new Vector2(-headRadius * 0.55f, headRadius * 0.9f),
            head + new Vector2(headRadius * 0.2f, headRadius * 1.02f), headRadius);
        PuppyHeadDrawer.Paint(breed, head, headRadius, 0.55f, PuppyExpression.Happy);
    }
}
