/*
 * Adds curls and hair strands as markings, which colour a shape without changing its outline.
 * Callers add the shape first and then pass its centre and radii, often slightly reduced to keep
 * the details inside. Nothing is remembered between calls, and the same arguments give the same
 * fur, so it does not flicker when redrawn.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Small fill-only fur details: poodle curls, long-hair strands and chest tufts.</summary>
internal static class PuppyFur
{
    public static void AddCurls(OutlinedLayer layer, PuppyBreed breed, Vector2 center, float radiusX, float radiusY, int count, int seed)
    {
        var color = ColorTone.Mix(breed.Coat, breed.Outline, 0.38f);
        float size = MathF.Min(radiusX, radiusY) * 0.32f;
        uint state = (uint)seed * 2654435761u + 1013904223u;
        for (int i = 0; i < count; i++)
        {
            // Golden-angle placement keeps the curls evenly spread; the hash only varies their turn.
            float t = (i + 0.5f) / count;
            float angle = i * 2.39996f + seed;
            // The square root evens out the density over the area; without it the curls would
            // crowd the middle. With 8 curls the last one lies at about 0.77 of the radii.
            var spot = center + new Vector2(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY) * MathF.Sqrt(t) * 0.8f;
            state = state * 1664525u + 1013904223u;
            // Start is a whole degree from 0 to 359, and the arc covers 250 degrees, leaving the
            // gap that makes it read as a curl.
            float start = state % 360;
            layer.MarkingArc(spot, size, start, start + 250f, size * 0.5f, color);
        }
    }

    public static void AddStrands(OutlinedLayer layer, PuppyBreed breed, Vector2 center, float width, float length, float tilt)
    {
        var color = ColorTone.Mix(breed.Coat, breed.Outline, 0.3f);
        // Strand ends shift sideways with the flap's tilt, so the hair hangs along it.
        float lean = MathF.Sin(tilt * MathF.PI / 180f);
        for (int i = -1; i <= 1; i += 2)
        {
            var top = center + new Vector2(i * width * 0.3f, -length * 0.2f);
            var bottom = center + new Vector2(i * width * 0.35f - lean * length * 0.4f, length * 0.6f);
            var bend = (top + bottom) / 2 + new Vector2(i * width * 0.12f, 0);
            layer.MarkingCurve(top, bend, bottom, width * 0.045f, width * 0.045f, color);
        }
    }
}
