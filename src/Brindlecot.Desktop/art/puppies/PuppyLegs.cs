/*
 * Builds puppy legs and paws as shapes in a layer that the caller owns and paints later. The
 * standing and sitting drawers share the ground height and the breed's leg radius, so feet line up
 * across poses. Upright legs run from a hip to a foot and get toe lines on the near side only,
 * while a resting paw has toes but no leg.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Stubby legs with round paws; far-side legs take a darker tone so the pairs read apart.</summary>
internal static class PuppyLegs
{
    public const float Ground = 232f;

    /// <summary>
    /// Short legs are thickened and short bodies slimmed: fluff 0.5, leg length 0.5 and body length
    /// 1 give 7.6 + 1 + 1.6 = 10.2.
    /// </summary>
    public static float Radius(PuppyBreed breed) =>
        7.6f + 2f * breed.Fluff + (breed.LegLength < 0.6f ? 1.6f : 0f) - (breed.BodyLength < 0.9f ? 0.8f : 0f);

    public static void Add(OutlinedLayer layer, PuppyBreed breed, Vector2 hip, float footX, bool farSide, float lift = 0f)
    {
        float radius = Radius(breed);
        float pawHeight = radius * 0.82f;
        // Y grows downwards, so raising the centre by the paw's half-height makes the sole touch
        // Ground exactly when lift is 0.
        var foot = new Vector2(footX, Ground - pawHeight - lift);
        var coat = farSide ? ColorTone.Mix(breed.Coat, breed.Outline, 0.3f) : breed.Coat;
        var sock = farSide ? ColorTone.Mix(breed.Cream, breed.Outline, 0.25f) : breed.Cream;
        var paw = breed.WhiteSocks ? sock : coat;
        var pawCenter = foot + new Vector2(radius * 0.2f, 0);

        layer.Capsule(hip, foot, radius, coat);
        layer.Ellipse(pawCenter, radius * 1.18f, pawHeight, 0, paw);
        if (breed.WhiteSocks)
        {
            var knee = Vector2.Lerp(hip, foot, 0.45f);
            layer.MarkingCapsule(knee, foot, radius, sock);
            layer.MarkingEllipse(pawCenter, radius * 1.18f, pawHeight, 0, sock);
        }
        if (breed.Curly) layer.FluffyEllipse(foot + new Vector2(0, -radius * 0.6f), radius * 1.05f, radius * 0.8f, 0, radius * 0.45f, 7, coat);
        if (!farSide) AddToes(layer, breed, pawCenter, radius);
    }

    private static void AddToes(OutlinedLayer layer, PuppyBreed breed, Vector2 pawCenter, float radius)
    {
        var line = ColorTone.Mix(breed.WhiteSocks ? breed.Cream : breed.Coat, breed.Outline, 0.55f);
        for (int i = 0; i < 2; i++)
        {
            // The two lines start 0.25 and 0.7 radii ahead of the paw centre, towards the facing
            // side.
            var top = pawCenter + new Vector2(radius * (0.25f + i * 0.45f), radius * 0.05f);
            var bottom = top + new Vector2(0, radius * 0.5f);
            layer.MarkingCapsule(top, bottom, radius * 0.09f, line);
        }
    }

    /// <summary>A hind paw seen from the side as the puppy sits, toes pointing forward.</summary>
    public static void AddRestingPaw(OutlinedLayer layer, PuppyBreed breed, Vector2 center)
    {
        float radius = Radius(breed);
        var paw = breed.WhiteSocks ? breed.Cream : breed.Coat;
        layer.Ellipse(center, radius * 1.5f, radius * 0.85f, 0, paw);
        AddToes(layer, breed, center + new Vector2(radius * 0.3f, -radius * 0.1f), radius);
    }
}
