/*
 * Draws the parts of the face that carry the mood. AddBlush only adds shapes to the head's layer
 * and has to run before the muzzle is added, whereas Paint draws directly and has to run after the
 * head's layers are painted, or they would cover it. Paint goes through brows, eyes, nose and
 * mouth, taking positions and sizes from the head layout. The expression picks the eyes, and
 * together with the breed's AlwaysSmiling it decides whether the mouth is open.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Eyes, brows, blush, nose and mouth: the small parts that carry the expression.</summary>
internal static class PuppyFaceFeatures
{
    /// <summary>Blush goes in with the head's markings so that the muzzle can overlap it.</summary>
    public static void AddBlush(OutlinedLayer layer, PuppyBreed breed, PuppyHeadLayout head)
    {
        float r = head.Radius;
        // Pale coats get a weaker blush. Red plus green is 507 for the maltese, giving 0.42, but
        // 398 for the shiba inu, giving 0.5.
        var color = ColorTone.Mix(breed.Coat, ColorTone.Blush, breed.Coat.R + breed.Coat.G > 460 ? 0.42f : 0.5f);
        layer.MarkingEllipse(head.NearEye + new Vector2(-0.06f * r, 0.31f * r), 0.16f * r, 0.09f * r, 0, color);
        // A turned pug's far cheek is hidden behind its dark muzzle, where a blush would smear its edge.
        if (breed.Pattern == CoatPattern.DarkMask && head.Turn > 0.5f) return;
        layer.MarkingEllipse(head.FarEye + new Vector2(0.07f * r, 0.31f * r), 0.16f * r * head.FarSideSqueeze, 0.09f * r, 0, color);
    }

    public static void Paint(PuppyBreed breed, PuppyHeadLayout head, PuppyExpression expression)
    {
        PaintBrows(breed, head);
        // EyeRadius is a value, so this makes a narrowed copy for the far eye and leaves the
        // layout's own radius as it was.
        var farRadius = head.EyeRadius with { X = head.EyeRadius.X * head.FarSideSqueeze };
        if (expression == PuppyExpression.Happy)
        {
            HappyEye(head.NearEye, head.EyeRadius);
            HappyEye(head.FarEye, farRadius);
        }
        else
        {
            OpenEye(head.NearEye, head.EyeRadius, breed.Iris);
            OpenEye(head.FarEye, farRadius, breed.Iris);
        }
        PaintNose(breed, head);
        // A breed that is always smiling keeps its mouth open even with the open eyes of Content.
        PaintMouth(breed, head, open: expression == PuppyExpression.Happy || breed.AlwaysSmiling);
    }

    /// <summary>
    /// Stacks filled shapes from back to front: dark eye, colour, highlights. With an iris, a
    /// second dark ellipse is needed as the pupil, because the iris covers most of the first one;
    /// without an iris, only a warm glow is laid near the bottom.
    /// </summary>
    public static void OpenEye(Vector2 center, Vector2 radius, Color? iris)
    {
        ShapeBrush.Ellipse(center, radius.X, radius.Y, 0, ColorTone.EyeDark);
        if (iris is { } irisColor)
        {
            ShapeBrush.Ellipse(center + new Vector2(0, radius.Y * 0.08f), radius.X * 0.8f, radius.Y * 0.8f, 0, irisColor);
            ShapeBrush.Ellipse(center + new Vector2(0, radius.Y * 0.3f), radius.X * 0.62f, radius.Y * 0.42f, 0,
                ColorTone.Mix(irisColor, ColorTone.White, 0.35f));
            ShapeBrush.Ellipse(center + new Vector2(0, radius.Y * 0.05f), radius.X * 0.42f, radius.Y * 0.46f, 0, ColorTone.EyeDark);
        }
        else
        {
            ShapeBrush.Ellipse(center + new Vector2(0, radius.Y * 0.42f), radius.X * 0.62f, radius.Y * 0.34f, 0, ColorTone.Rgb(104, 70, 78));
        }
        // Both glints are offset the same way in the two eyes, not mirrored, so the light seems to
        // come from one side.
        ShapeBrush.Ellipse(center + new Vector2(-radius.X * 0.26f, -radius.Y * 0.34f), radius.X * 0.44f, radius.Y * 0.36f, -20, ColorTone.White);
        ShapeBrush.Circle(center + new Vector2(radius.X * 0.4f, radius.Y * 0.36f), radius.X * 0.18f, ColorTone.White);
    }

    /// <summary>
    /// With y downwards, 200 to 340 degrees is the upper part of the circle, so the stroke arches
    /// up like a smiling closed lid. The centre is lowered to keep that arch near the eye's middle.
    /// </summary>
    private static void HappyEye(Vector2 center, Vector2 radius) =>
        ShapeBrush.ArcStroke(center + new Vector2(0, radius.Y * 0.45f), radius.X * 1.05f, 200f, 340f, radius.X * 0.46f, ColorTone.EyeDark);

    private static void PaintBrows(PuppyBreed breed, PuppyHeadLayout head)
    {
        float r = head.Radius;
        if (breed.Pattern is CoatPattern.CreamUnderside or CoatPattern.Saddle)
        {
            // The saddle pattern gets brows a little darker than the coat; the cream underside
            // pattern gets light ones.
            var color = breed.Pattern == CoatPattern.Saddle ? ColorTone.Mix(breed.Coat, breed.Outline, 0.35f) : breed.Cream;
            ShapeBrush.Ellipse(head.NearEye + new Vector2(-0.02f * r, -0.36f * r), 0.1f * r, 0.06f * r, -12, color);
            ShapeBrush.Ellipse(head.FarEye + new Vector2(0.02f * r, -0.36f * r), 0.1f * r * head.FarSideSqueeze, 0.06f * r, 12, color);
        }
        if (breed.Pattern == CoatPattern.DarkMask)
        {
            var wrinkle = ColorTone.Mix(breed.Coat, breed.Outline, 0.55f);
            // The wrinkles are centred between the two eyes, so they move along when the head
            // turns. The second is the same curve 0.1 r lower.
            var middle = new Vector2((head.NearEye.X + head.FarEye.X) / 2, head.NearEye.Y - 0.34f * r);
            for (int i = 0; i < 2; i++)
            {
                var offset = new Vector2(0, i * 0.1f * r);
                ShapeBrush.CurveStroke(middle + offset + new Vector2(-0.16f * r, 0.02f * r), middle + offset + new Vector2(0, -0.06f * r),
                    middle + offset + new Vector2(0.16f * r, 0.02f * r), 0.035f * r, wrinkle);
            }
        }
    }

    private static void PaintNose(PuppyBreed breed, PuppyHeadLayout head)
    {
        var n = head.Nose;
        var size = head.NoseRadius;
        var nose = breed.Pattern == CoatPattern.DarkMask ? ColorTone.Rgb(40, 30, 36) : breed.Nose;
        // A triangle with its point down, whose heavy corner rounding gives the soft nose shape.
        ShapeBrush.RoundedPolygon([n + new Vector2(-size.X * 0.72f, -size.Y * 0.45f), n + new Vector2(size.X * 0.72f, -size.Y * 0.45f),
            n + new Vector2(0, size.Y * 0.55f)], size.Y * 0.5f, nose);
        ShapeBrush.Ellipse(n + new Vector2(-size.X * 0.3f, -size.Y * 0.42f), size.X * 0.3f, size.Y * 0.22f, 0,
            ColorTone.Mix(nose, ColorTone.White, 0.55f));
    }

    private static void PaintMouth(PuppyBreed breed, PuppyHeadLayout head, bool open)
    {
        float r = head.Radius, lobe = 0.085f * r;
        var line = breed.Pattern == CoatPattern.DarkMask ? ColorTone.Rgb(36, 26, 32) : ColorTone.Mix(breed.Outline, ColorTone.EyeDark, 0.5f);
        // The mouth hangs from the nose: a short line runs from just under it to the joint where
        // both lobes meet, so moving the nose moves the whole mouth.
        var top = head.Nose + new Vector2(0, head.NoseRadius.Y * 0.8f);
        var joint = top + new Vector2(0, lobe * 0.7f);
        if (open)
        {
            // The opening is painted before the lines so that they stay visible on top of it. Its
            // half-width of 1.55 lobes stays inside the lips, which reach 2 lobes to either side,
            // and the tongue ends at 2.02 lobes, just above the opening's bottom at 2.1.
            ShapeBrush.EllipseSlice(joint, lobe * 1.55f, lobe * 2.1f, 0, 180, ColorTone.Mouth);
            ShapeBrush.Ellipse(joint + new Vector2(lobe * 0.1f, lobe * 1.4f), lobe * 0.9f, lobe * 0.62f, 0, ColorTone.Tongue);
        }
        float width = 0.038f * r;
        ShapeBrush.Capsule(top, joint, width / 2, line);
        // Two lower half circles, centred one lobe left and right of the joint, touch there and
        // form the rounded w of a dog's mouth.
        ShapeBrush.ArcStroke(joint + new Vector2(-lobe, 0), lobe, 0, 180, width, line, 8);
        ShapeBrush.ArcStroke(joint + new Vector2(lobe, 0), lobe, 0, 180, width, line, 8);
    }
}
