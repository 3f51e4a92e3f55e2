/*
 * Composes a portrait from back to front: shoulders, then collar, then a head with turn 0. The
 * head radius is worked out first, and the shoulders and collar scale from it, so a breed's
 * proportions hold when large ears shrink the head.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>The front-facing head-and-shoulders portrait used on collection cards.</summary>
internal static class PuppyPortraitDrawer
{
    public const int Size = 160;

    public static void Paint(PuppyBreed breed)
    {
        // Big upright ears need head room, so such heads shrink and sit lower.
        float earReach = breed.Ears == EarShape.Pointy ? MathF.Max(0f, breed.EarSize - 1.05f) : 0f;
        // A pointy ear size of 1.45 gives a reach of 0.4, so the radius is divided by 1.18 and the
        // head centre drops by 5.6.
        float radius = 46f * breed.HeadSize / (1f + earReach * 0.45f);
        var headCenter = new Vector2(80, 84 + earReach * 14f);
        PaintShoulders(breed, new Vector2(80, 150), radius);
        PuppyCollar.PaintFront(breed, new Vector2(80, headCenter.Y + radius * 1.02f), radius);
        PuppyHeadDrawer.Paint(breed, headCenter, radius, 0f, PuppyExpression.Content);
    }

    private static void PaintShoulders(PuppyBreed breed, Vector2 center, float radius)
    {
        var layer = new OutlinedLayer();
        float width = radius * 0.95f, height = radius * 0.6f;
        if (breed.Fluff >= 0.7f) layer.FluffyEllipse(center, width, height, 0, radius * 0.14f, 12, breed.Shade);
        else layer.Ellipse(center, width, height, 0, breed.Shade);
        // The offset and smaller radii leave shade showing 2 units at the left and top, but 6 at
        // the right and 4 at the bottom.
        layer.MarkingEllipse(center + new Vector2(-2, -1), width - 4, height - 3, 0, breed.Coat);
        if (breed.Pattern is not CoatPattern.Plain and not CoatPattern.Spots and not CoatPattern.DarkMask)
            layer.MarkingEllipse(center + new Vector2(0, -height * 0.1f), width * 0.5f, height * 0.75f, 0, breed.Cream);
        if (breed.Pattern == CoatPattern.Spots)
        {
            layer.MarkingEllipse(center + new Vector2(-width * 0.55f, -height * 0.2f), 6, 5, 0, breed.Marking);
            layer.MarkingEllipse(center + new Vector2(width * 0.5f, -height * 0.35f), 5, 4, 0, breed.Marking);
        }
        layer.Paint(breed.Outline, radius * 0.1f);
    }
}
