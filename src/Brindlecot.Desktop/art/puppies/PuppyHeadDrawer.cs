/*
 * Assembles a head from back to front. Paint computes one PuppyHeadLayout that the helpers share,
 * fills a skull layer and paints it, does the same for the ears that hang in front, and finally
 * draws the bow and the face directly. Within a layer, shapes added later cover earlier ones, so
 * the order of the Add calls is part of the design. Plain shapes shape the outlined silhouette,
 * while the Marking calls only colour it.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Paints a whole head: ears, skull, markings, muzzle, accessories and face.</summary>
internal static class PuppyHeadDrawer
{
    public static void Paint(PuppyBreed breed, Vector2 center, float radius, float turn, PuppyExpression expression)
    {
        var head = new PuppyHeadLayout(breed, center, radius, turn);
        float outline = radius * 0.1f;

        var skull = new OutlinedLayer();
        // The topknot and rear ears go in before the skull, which then hides their lower ends.
        AddTopknot(skull, breed, head);
        PuppyEars.AddBehind(skull, breed, head);
        AddSkull(skull, breed, head);
        AddMarkings(skull, breed, head);
        // Blush goes after the coat markings, which would cover it, and before the muzzle, which
        // should.
        PuppyFaceFeatures.AddBlush(skull, breed, head);
        AddMuzzle(skull, breed, head);
        skull.Paint(breed.Outline, outline);

        // A second layer gives these ears an outline across the skull; in the skull's layer they
        // would merge into its silhouette.
        var ears = new OutlinedLayer();
        PuppyEars.AddInFront(ears, breed, head);
        ears.Paint(breed.Outline, outline);

        // The bow comes after the ears so that they cannot cover it. Its position slides from
        // -0.42 to -0.2 as turn goes from 0 to 1.
        if (breed.HairBow) PaintBow(breed, head.At(-0.42f + 0.22f * turn, -0.8f), radius);
        PuppyFaceFeatures.Paint(breed, head, expression);
    }

    private static void AddTopknot(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head)
    {
        // A bow needs hair to sit on, so a breed with one gets a small tuft even when it is not
        // curly.
        if (!breed.Curly && !breed.HairBow) return;
        float r = head.Radius;
        var center = head.At(0.06f * head.Turn, -0.8f);
        float width = breed.Curly ? 0.46f * r : 0.3f * r, height = breed.Curly ? 0.3f * r : 0.22f * r;
        layer.FluffyEllipse(center, width, height, 0, 0.12f * r, breed.Curly ? 10 : 7, breed.Coat, 0.2f);
        if (breed.Curly) PuppyFur.AddCurls(layer, breed, center, width, height, 5, 11);
    }

    private static void AddSkull(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head)
    {
        float r = head.Radius, turn = head.Turn;
        var shade = breed.Shade;
        // Fluffier breeds have higher cheeks: a Fluff of 1 raises them from 0.4 to 0.34.
        float cheekLift = breed.Fluff * 0.06f;
        layer.Circle(head.At(-0.68f + 0.16f * turn, 0.4f - cheekLift), 0.36f * r, shade);
        layer.Circle(head.At(0.68f + 0.1f * turn, 0.4f - cheekLift), 0.36f * r * head.FarSideSqueeze, shade);
        if (breed.Fluff >= 0.3f) AddCheekTufts(layer, breed, head, shade);

        // Only the edge differs here; the coat ellipse below is the same for smooth and fluffy
        // heads.
        if (breed.Fluff >= 0.7f)
            layer.FluffyEllipse(head.Center, head.RadiusX * 0.92f, head.RadiusY * 0.92f, 0, 0.13f * r, breed.Curly ? 20 : 16, shade, 0.1f);
        else
            layer.Ellipse(head.Center, head.RadiusX, head.RadiusY, 0, shade);
        // The skull is first filled with the darker shade, and this smaller ellipse, moved
        // slightly up and to the left, leaves a shadow along the lower right.
        layer.MarkingEllipse(head.At(-0.06f, -0.07f), head.RadiusX - 0.11f * r, head.RadiusY - 0.1f * r, 0, breed.Coat);
        layer.MarkingEllipse(head.At(-0.3f, -0.56f), 0.32f * r, 0.13f * r, -18, ColorTone.Mix(breed.Coat, ColorTone.White, 0.3f));
        if (breed.Curly) PuppyFur.AddCurls(layer, breed, head.At(-0.1f, -0.35f), 0.7f * r, 0.35f * r, 6, 3);
    }

    /// <summary>Pointed fur tufts below the cheeks of fluffy coats.</summary>
    private static void AddCheekTufts(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head, Color shade)
    {
        // Tufts grow with Fluff, from about 0.23 at 0.35 to 0.32 at 1. With a radius of 100, the
        // larger one has its tip 28.8 outwards and 25.6 below its root when not squeezed.
        float r = head.Radius, size = 0.18f + 0.14f * breed.Fluff;
        for (int side = -1; side <= 1; side += 2)
        {
            float squeeze = side > 0 ? head.FarSideSqueeze : 1f;
            var root = head.At(side * 0.78f * squeeze + 0.14f * head.Turn, 0.42f);
            var tip = root + new Vector2(side * size * r * 0.9f * squeeze, size * r * 0.8f);
            layer.RoundedPolygon([root + new Vector2(0, -size * r), tip, root + new Vector2(-side * size * r, size * r * 0.5f)],
                0.06f * r, shade);
        }
    }

    private static void AddMarkings(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head)
    {
        // FaceLine is an absolute x, so the centre is subtracted here and the result divided by r
        // below, which lets the markings follow the face as it turns.
        float r = head.Radius, turn = head.Turn, line = head.FaceLine - head.Center.X;
        // Plain and DarkMask match no case; the dark mask comes from the muzzle's fill colour
        // instead.
        switch (breed.Pattern)
        {
            case CoatPattern.CreamUnderside:
                layer.MarkingEllipse(head.At(line / r - 0.48f, 0.44f), 0.4f * r, 0.32f * r, 0, breed.Cream);
                layer.MarkingEllipse(head.At(line / r + 0.44f - 0.08f * turn, 0.44f), 0.4f * r * head.FarSideSqueeze, 0.32f * r, 0, breed.Cream);
                break;
            case CoatPattern.Blaze or CoatPattern.Saddle:
                var top = head.At(line / r - 0.1f * turn, -0.66f);
                var bottom = head.At(line / r + 0.04f * turn, 0.3f);
                // The stripe widens from 0.08 r on the forehead to 0.4 r at the muzzle, before its
                // corners are rounded.
                layer.MarkingPolygon([top + new Vector2(-0.04f * r, 0), top + new Vector2(0.04f * r, 0),
                    bottom + new Vector2(0.2f * r, 0), bottom + new Vector2(-0.2f * r, 0)], 0.06f * r, breed.Cream);
                // Saddle shares the stripe but not the pale cheeks.
                if (breed.Pattern == CoatPattern.Blaze)
                {
                    layer.MarkingEllipse(head.At(line / r - 0.38f + 0.12f * turn, 0.5f), 0.35f * r, 0.27f * r, 0, breed.Cream);
                    layer.MarkingEllipse(head.At(line / r + 0.38f, 0.5f), 0.35f * r * head.FarSideSqueeze, 0.27f * r, 0, breed.Cream);
                }
                break;
            case CoatPattern.Spots:
                layer.MarkingEllipse(head.At(-0.6f + 0.1f * turn, -0.48f), 0.14f * r, 0.12f * r, 20, breed.Marking);
                layer.MarkingEllipse(head.At(0.3f + 0.2f * turn, -0.7f), 0.09f * r, 0.08f * r, 0, breed.Marking);
                layer.MarkingEllipse(head.At(-0.86f + 0.12f * turn, 0.06f), 0.08f * r, 0.1f * r, 0, breed.Marking);
                layer.MarkingEllipse(head.At(0.7f + 0.15f * turn, -0.2f), 0.07f * r, 0.08f * r, 0, breed.Marking);
                break;
            case CoatPattern.HuskyMask:
                layer.MarkingEllipse(head.At(line / r, 0.32f), 0.8f * r, 0.5f * r, 0, breed.Cream);
                layer.MarkingEllipse(head.NearEye + new Vector2(0, -0.05f * r), 0.27f * r, 0.28f * r, 0, breed.Cream);
                layer.MarkingEllipse(head.FarEye + new Vector2(0, -0.05f * r), 0.27f * r * head.FarSideSqueeze, 0.28f * r, 0, breed.Cream);
                var brow = head.At(line / r - 0.04f * turn, -0.66f);
                // This coat-coloured wedge must come last, because it cuts back into the cream
                // between the eye patches to form the mask's peak.
                layer.MarkingPolygon([brow + new Vector2(-0.12f * r, 0), brow + new Vector2(0.12f * r, 0), head.At(line / r, 0.06f)],
                    0.05f * r, breed.Coat);
                break;
        }
    }

    private static void AddMuzzle(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head)
    {
        var fill = breed.Pattern == CoatPattern.DarkMask ? breed.Marking : breed.Cream;
        var rim = ColorTone.Mix(fill, breed.Outline, 0.28f);
        var center = head.Muzzle;
        var size = head.MuzzleRadius;
        float rimWidth = head.Radius * 0.035f;
        // The first ellipse puts the muzzle into the outlined silhouette, in case it reaches past
        // the skull. The wider rim then covers it, so the fill is laid once more on top, leaving a
        // thin edge of 0.035 r. That edge keeps the muzzle visible when Cream equals Coat, as for
        // the samoyed.
        layer.Ellipse(center, size.X, size.Y, 0, fill);
        layer.MarkingEllipse(center, size.X + rimWidth, size.Y + rimWidth, 0, rim);
        layer.MarkingEllipse(center, size.X, size.Y, 0, fill);
    }

    private static void PaintBow(PuppyBreed breed, Vector2 knot, float radius)
    {
        float r = radius;
        // The bow has its own layer because its outline is a darker accessory colour, not the
        // breed's. The loops meet in a point at the knot, and the circle added after them covers
        // that join.
        var bow = new OutlinedLayer();
        var fill = breed.Accessory;
        bow.RoundedPolygon([knot, knot + new Vector2(-0.3f * r, -0.2f * r), knot + new Vector2(-0.3f * r, 0.16f * r)], 0.07f * r, fill);
        bow.RoundedPolygon([knot, knot + new Vector2(0.3f * r, -0.2f * r), knot + new Vector2(0.3f * r, 0.16f * r)], 0.07f * r, fill);
        bow.Circle(knot, 0.1f * r, ColorTone.Mix(fill, ColorTone.White, 0.2f));
        bow.MarkingEllipse(knot + new Vector2(-0.2f * r, -0.07f * r), 0.06f * r, 0.035f * r, -20, ColorTone.Mix(fill, ColorTone.White, 0.45f));
        bow.Paint(ColorTone.Mix(fill, ColorTone.EyeDark, 0.35f), r * 0.07f);
    }
}
