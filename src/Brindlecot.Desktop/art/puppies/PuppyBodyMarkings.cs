/*
 * Decorates a puppy's body with markings picked by the breed's coat pattern. Add turns
 * body-relative offsets into positions with Rotate, then appends shapes to the caller's layer in
 * paint order: back patch, light front, spots, curls. It paints nothing itself, so the body shape
 * and the layer's Paint call are left to the caller.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Belly, saddle, spots and curls laid over a body ellipse, in that ellipse's own units.</summary>
internal static class PuppyBodyMarkings
{
    /// <summary>
    /// X and Y are offsets in body radii and Z is the spot's radius as a share of radiusY, so 0.2
    /// with a radiusY of 50 gives 10.
    /// </summary>
    private static readonly Vector3[] SpotsStanding =
    [
        new(-0.55f, -0.3f, 0.2f), new(0.05f, -0.55f, 0.16f), new(0.45f, -0.1f, 0.17f),
        new(-0.15f, 0.2f, 0.13f), new(-0.78f, 0.22f, 0.12f), new(0.25f, 0.45f, 0.1f),
    ];

    private static readonly Vector3[] SpotsSitting =
    [
        new(-0.45f, -0.45f, 0.16f), new(0.1f, -0.1f, 0.13f), new(-0.5f, 0.3f, 0.17f), new(0.25f, 0.5f, 0.11f),
    ];

    public static void Add(OutlinedLayer layer, PuppyBreed breed, Vector2 center, float radiusX, float radiusY, float rotation, bool sitting)
    {
        // Scaling comes before rotating, so the offsets follow the tilted body's own axes.
        Vector2 At(float u, float v) => center + Rotate(new Vector2(u * radiusX, v * radiusY), rotation);
        bool lightFront = breed.Pattern is CoatPattern.CreamUnderside or CoatPattern.Blaze or CoatPattern.HuskyMask or CoatPattern.Saddle;

        // Both patterns also pass the lightFront test, so the back patch goes in first and the
        // cream overlaps its lower edge.
        if (breed.Pattern == CoatPattern.Saddle || breed.Pattern == CoatPattern.HuskyMask)
        {
            var back = sitting ? At(-0.42f, -0.1f) : At(-0.2f, -0.36f);
            layer.MarkingEllipse(back, radiusX * (sitting ? 0.55f : 0.76f), radiusY * (sitting ? 0.8f : 0.6f), rotation, breed.Marking);
        }
        if (lightFront)
        {
            if (sitting)
            {
                layer.MarkingEllipse(At(0.42f, 0.08f), radiusX * 0.5f, radiusY * 0.8f, rotation, breed.Cream);
            }
            else
            {
                float depth = breed.Pattern == CoatPattern.HuskyMask ? 0.56f : 0.46f;
                layer.MarkingEllipse(At(0.12f, 0.5f), radiusX * 0.74f, radiusY * depth, rotation, breed.Cream);
                layer.MarkingEllipse(At(0.7f, 0.1f), radiusX * 0.28f, radiusY * 0.6f, rotation, breed.Cream);
            }
        }
        if (breed.Pattern == CoatPattern.Spots)
        {
            // The X offset doubles as a tilt, so the spots do not line up: -0.55 turns its spot by
            // -22 degrees.
            foreach (var spot in sitting ? SpotsSitting : SpotsStanding)
                layer.MarkingEllipse(At(spot.X, spot.Y), spot.Z * radiusY * 1.1f, spot.Z * radiusY, rotation + spot.X * 40f, breed.Marking);
        }
        if (breed.Curly) PuppyFur.AddCurls(layer, breed, center, radiusX * 0.8f, radiusY * 0.75f, 8, 17);
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        float angle = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
