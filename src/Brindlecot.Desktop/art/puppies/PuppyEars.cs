/*
 * Builds the ears for a head and sorts them into two layers. AddBehind fills the skull's layer
 * before the skull is added, so the skull hides the ear roots; AddInFront fills a separate layer
 * that is painted afterwards. Both switch on the ear shape and hand over to one builder per shape,
 * which handles the near ear (side -1, left) and the far ear (side 1, right) with mirrored angles.
 * The far ear is narrowed by the head's FarSideSqueeze.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Adds a breed's ears to the head's layers: behind the skull or hanging in front of it.</summary>
internal static class PuppyEars
{
    /// <summary>Ears that the skull overlaps: upright ones, and the far flap of a turned head.</summary>
    public static void AddBehind(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head)
    {
        // Folded ears match no case here, and neither do flaps on a head turned by 0.5 or less;
        // AddInFront adds those.
        switch (breed.Ears)
        {
            case EarShape.Pointy:
                AddPointy(layer, breed, head, nearSide: true);
                AddPointy(layer, breed, head, nearSide: false);
                break;
            // The guard applies to both shapes. It is the exact opposite of the test in
            // AddInFront, so the far flap is added once, whatever the turn; change the two
            // together.
            case EarShape.Floppy or EarShape.Fluffy when head.Turn > 0.5f:
                AddFlap(layer, breed, head, nearSide: false);
                break;
        }
    }

    /// <summary>Ears that hang over the skull and get their own outline.</summary>
    public static void AddInFront(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head)
    {
        switch (breed.Ears)
        {
            case EarShape.Floppy or EarShape.Fluffy:
                AddFlap(layer, breed, head, nearSide: true);
                if (head.Turn <= 0.5f) AddFlap(layer, breed, head, nearSide: false);
                break;
            case EarShape.Folded:
                AddFolded(layer, breed, head, nearSide: true);
                AddFolded(layer, breed, head, nearSide: false);
                break;
        }
    }

    private static void AddPointy(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head, bool nearSide)
    {
        // Bigger ears lean further outwards. At size 1.65 the spread is 15.6, so with no turn the
        // near ear points to -119.6 degrees, while size 0.75 gives -6 and a steeper -98.
        float r = head.Radius, size = breed.EarSize, spread = (size - 1f) * 24f;
        float side = nearSide ? -1f : 1f;
        float baseAngle = -90f + side * (36f + spread * 0.35f) + head.Turn * 14f;
        float direction = -90f + side * (14f + spread) + head.Turn * 10f;
        float squeeze = nearSide ? 1f : head.FarSideSqueeze;
        var root = head.Rim(baseAngle, 0.74f);
        var along = Unit(direction);
        // A quarter turn of the ear's direction, used to step sideways from its centre line to the
        // two base corners.
        var across = new Vector2(-along.Y, along.X);
        // Height grows in full with size but width by only a quarter of it: size 1.65 gives 1.32 r
        // high and about 0.77 r wide, so large ears look tall, not bloated.
        float height = r * 0.8f * size, width = r * 0.66f * (0.75f + 0.25f * size) * squeeze;
        float round = r * (0.07f + 0.08f * breed.Fluff);
        layer.RoundedPolygon([root + across * width / 2, root + along * height, root - across * width / 2], round, breed.Ear);

        var innerRoot = root + along * height * 0.32f;
        // The inner ear runs from 0.32 to 0.84 of the height, which leaves a border of ear colour
        // around it and keeps it off the tip.
        layer.MarkingPolygon([innerRoot + across * width * 0.24f, root + along * height * 0.84f, innerRoot - across * width * 0.24f],
            r * 0.05f, breed.EarInner);
    }

    private static void AddFlap(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head, bool nearSide)
    {
        float r = head.Radius, size = breed.EarSize, side = nearSide ? -1f : 1f;
        var root = head.Rim(-90f + side * 62f + head.Turn * 14f, 0.9f);
        float length = r * 0.5f * size, width = r * 0.28f * (0.85f + 0.15f * size);
        if (!nearSide) width *= head.FarSideSqueeze;
        // The root is near the top of the flap, since the centre lies 0.82 of its half-length
        // lower; a longer ear therefore hangs down instead of growing upwards.
        var center = root + new Vector2(side * r * 0.1f, length * 0.82f);
        float tilt = -side * 16f;
        if (breed.Ears == EarShape.Floppy)
        {
            layer.Ellipse(center, width, length, tilt, breed.Ear);
            // The fringe joins the flap's silhouette, so it must use the same fill and sit against
            // the flap's lower end.
            if (breed.Fluff >= 0.4f) AddFeathering(layer, breed, center, width, length, side);
            layer.MarkingEllipse(center + new Vector2(-side * width * 0.18f, length * 0.1f), width * 0.55f, length * 0.7f, tilt,
                ColorTone.Mix(breed.Ear, breed.Outline, 0.16f));
            return;
        }
        float puff = r * (breed.Curly ? 0.1f : 0.13f);
        int puffs = breed.Curly ? 11 : 9;
        layer.FluffyEllipse(center + new Vector2(0, r * 0.08f), width, length * 1.05f, tilt, puff, puffs, breed.Ear, 0.3f);
        // The two ears use different seeds, so their curls are not copies of each other.
        if (breed.Curly) PuppyFur.AddCurls(layer, breed, center + new Vector2(0, r * 0.08f), width * 0.8f, length * 0.85f, 5, nearSide ? 3 : 7);
        else PuppyFur.AddStrands(layer, breed, center + new Vector2(0, r * 0.1f), width, length, tilt);
    }

    /// <summary>A wavy fringe along the bottom of a long-haired flap (golden retriever).</summary>
    private static void AddFeathering(OutlinedLayer layer, PuppyBreed breed, Vector2 center, float width, float length, float side)
    {
        for (int i = 0; i < 3; i++)
        {
            // The three puffs sit at -0.55, 0 and 0.55 of the width and drop 0.60, 0.72 and 0.60
            // of the length, following the flap's rounded end.
            var puff = center + new Vector2((i - 1) * width * 0.55f + side * width * 0.25f, length * (0.72f - MathF.Abs(i - 1) * 0.12f));
            layer.Circle(puff, width * 0.42f, breed.Ear);
        }
    }

    private static void AddFolded(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head, bool nearSide)
    {
        float r = head.Radius, side = nearSide ? -1f : 1f;
        float squeeze = nearSide ? 1f : head.FarSideSqueeze;
        // Two corners on the skull's rim and a tip on the forehead make a flap that folds forward.
        // With no turn the near corners are at -154 and -116 degrees, and the far ones mirror them
        // at -26 and -64.
        var back = head.Rim(-90f + side * 64f + head.Turn * 14f, 1.04f);
        var front = head.Rim(-90f + side * 26f + head.Turn * 14f, 0.98f);
        var tip = head.At(side * 0.6f * squeeze + 0.3f * head.Turn, -0.34f);
        layer.RoundedPolygon([back, front, tip], r * 0.07f, breed.Ear);
    }

    /// <summary>
    /// Zero degrees points right and -90 points up, because y grows downwards.
    /// </summary>
    private static Vector2 Unit(float degrees)
    {
        float angle = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
