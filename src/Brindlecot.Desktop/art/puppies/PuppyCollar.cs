/*
 * Paints a collar as a curved band with a darker rim and a round tag, for a puppy seen from the
 * front or the side. Both entry points draw straight away instead of filling a layer, so call
 * order decides what covers what: rim stroke, narrower band, then PaintTag. A breed with a hair
 * bow gets nothing.
 */
using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>A pastel collar with a little golden tag; the maltese wears her bow instead.</summary>
internal static class PuppyCollar
{
    private static readonly Raylib_cs.Color Tag = ColorTone.Rgb(255, 210, 92);
    private static readonly Raylib_cs.Color TagRim = ColorTone.Rgb(206, 146, 56);

    public static void PaintFront(PuppyBreed breed, Vector2 center, float radius)
    {
        if (breed.HairBow) return;
        var rim = ColorTone.Mix(breed.Accessory, ColorTone.EyeDark, 0.3f);
        float halfWidth = radius * 0.62f, thickness = radius * 0.09f;
        var left = center + new Vector2(-halfWidth, -radius * 0.1f);
        var right = center + new Vector2(halfWidth, -radius * 0.1f);
        var sag = center + new Vector2(0, radius * 0.12f);
        // The rim stroke is 0.25 of the radius wide and the band over it 0.18, so the darker
        // colour shows only along the edges.
        ShapeBrush.CurveStroke(left, sag, right, thickness * 2 + radius * 0.07f, rim);
        ShapeBrush.CurveStroke(left, sag, right, thickness * 2, breed.Accessory);
        PaintTag(center + new Vector2(0, radius * 0.1f), radius * 0.11f);
    }

    public static void PaintSide(PuppyBreed breed, Vector2 back, Vector2 front, float radius)
    {
        if (breed.HairBow) return;
        var rim = ColorTone.Mix(breed.Accessory, ColorTone.EyeDark, 0.3f);
        float thickness = radius * 0.09f;
        // Y grows downwards, so the added offset makes the band sag below the straight line from
        // back to front.
        var bend = (back + front) / 2 + new Vector2(0, radius * 0.06f);
        ShapeBrush.CurveStroke(back, bend, front, thickness * 2 + radius * 0.07f, rim);
        ShapeBrush.CurveStroke(back, bend, front, thickness * 2, breed.Accessory);
        PaintTag(front + new Vector2(-radius * 0.05f, radius * 0.08f), radius * 0.1f);
    }

    private static void PaintTag(Vector2 center, float size)
    {
        // The largest disc goes first, at 1.35 times size, so that the golden disc leaves a ring
        // of it visible.
        ShapeBrush.Circle(center, size + size * 0.35f, TagRim);
        ShapeBrush.Circle(center, size, Tag);
        ShapeBrush.Circle(center + new Vector2(-size * 0.3f, -size * 0.3f), size * 0.3f, ColorTone.Mix(Tag, ColorTone.White, 0.6f));
    }
}
