using System.Numerics;
using Brindlecot.Desktop.Art;
using Brindlecot.Platform;
using Raylib_cs;
using Image = Brindlecot.Platform.Image;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Draws one image or world sprite: nine-slices, kept aspect, the fill modes, rotation, and large opaque
/// backgrounds without blending (only where no open panel covers them).
/// </summary>
internal sealed class ImageDrawer(ArtLibrary art, BackgroundOcclusion occlusion, BackgroundBlits backgrounds, DrawList draw)
{
    private readonly MissingSprites missing = new(art.Knows);

    /// <summary>Where the canvas sits in the window this frame.</summary>
    public Letterbox Box { get; set; } = new(1f, Vector2.Zero);

    /// <summary>Window pixels per canvas unit: sprites are asked for at the size they cover in the window.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <param name="alpha">The opacity of the groups above, for the radial fill's shade.</param>
    /// <param name="intoCache">Drawing into a kept picture, where blending must stay on.</param>
    public void Draw(Image image, Rectangle rect, float rotation, Color tint, float alpha, bool intoCache)
    {
        if (tint.A == 0 || rect.Width <= 0 || rect.Height <= 0) return;
        if (image.Sprite == null || !missing.Check(image.Sprite, image.gameObject) || !art.TryGetSize(image.Sprite, out float width, out float height, out bool nine))
        {
            draw.Rectangle(rect, tint);
            return;
        }
        if (image.PreserveAspect && !nine) rect = FitAspect(rect, width / height);
        // A nine-slice shows its corners at logical size; anything else as large as its rectangle.
        float density = nine ? PixelScale : PixelScale * MathF.Max(rect.Width / width, rect.Height / height);
        bool background = image.Opaque && !intoCache && tint.A == 255 && rotation == 0f && image.FillMethod == ImageFill.None;
        var revision = background ? art.Revision(image.Sprite) : default;
        // A kept background needs no sprite: it is copied as it was drawn.
        if (background && !nine && backgrounds.TryDraw(draw, image.Sprite, revision, rect, tint, Box, occlusion)) return;
        if (!art.TryGet(image.Sprite, density, out var sprite))
        {
            draw.Rectangle(rect, tint);
            return;
        }
        if (background)
        {
            backgrounds.Want(image.Sprite, revision, sprite, rect, tint, Box);
            // Without blending a full-screen picture costs a copy instead of a read-modify-write per pixel.
            draw.Opaque(true);
            if (occlusion.Any && !sprite.IsNineSlice) occlusion.DrawUncovered(draw, sprite, rect, tint);
            else draw.Sprite(sprite, rect, tint);
            draw.Opaque(false);
            return;
        }
        if (rotation != 0f && !sprite.IsNineSlice)
        {
            var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
            draw.Texture(sprite.Texture, sprite.Source, new Rectangle(centre.X, centre.Y, rect.Width, rect.Height),
                new Vector2(rect.Width / 2, rect.Height / 2), -rotation, tint);
            return;
        }
        switch (image.FillMethod)
        {
            case ImageFill.Horizontal when image.FillAmount < 1f:
                DrawFilledHorizontal(sprite, rect, Math.Clamp(image.FillAmount, 0f, 1f), tint);
                return;
            case ImageFill.Vertical when image.FillAmount < 1f:
                DrawFilledVertical(sprite, rect, Math.Clamp(image.FillAmount, 0f, 1f), tint);
                return;
            case ImageFill.Radial when image.FillAmount < 1f:
                draw.Sprite(sprite, rect, tint);
                DrawRadialShade(rect, Math.Clamp(image.FillAmount, 0f, 1f), alpha);
                return;
        }
        draw.Sprite(sprite, rect, tint);
    }

    /// <summary>A world sprite centred on its object's pivot, sized by the object in world units.</summary>
    public void Draw(WorldCamera camera, GameObject go, SpriteRenderer sprite, Transform2D world, Color tint)
    {
        if (sprite.Sprite == null || !missing.Check(sprite.Sprite, go) || !art.TryGetSize(sprite.Sprite, out float width, out float height, out _)) return;
        var centre = camera.WorldToCanvas(world.Position);
        float ppu = camera.PixelsPerUnit;
        float w = go.Size.X * MathF.Abs(world.Scale.X) * ppu, h = go.Size.Y * MathF.Abs(world.Scale.Y) * ppu;
        if (w <= 0 || h <= 0 || !art.TryGet(sprite.Sprite, PixelScale * MathF.Max(w / width, h / height), out var picture)) return;
        var src = picture.Source;
        // Raylib mirrors a source of negative width in place: the rectangle keeps its left edge.
        if (sprite.FlipX) src = new Rectangle(src.X, src.Y, -src.Width, src.Height);
        draw.Texture(picture.Texture, src, new Rectangle(centre.X, centre.Y, w, h), new Vector2(w / 2, h / 2), -world.Rotation, tint);
    }

    private void DrawFilledHorizontal(ArtSprite sprite, Rectangle rect, float fill, Color tint)
    {
        if (fill <= 0f) return;
        if (sprite.IsNineSlice)
        {
            // A bar keeps its round ends: it grows from its minimum width instead of being cut.
            float min = MathF.Min(rect.Height, rect.Width);
            draw.Sprite(sprite, new Rectangle(rect.X, rect.Y, MathF.Max(min * 0.999f, rect.Width * fill), rect.Height), tint);
            return;
        }
        var src = sprite.Source;
        draw.Texture(sprite.Texture, new Rectangle(src.X, src.Y, src.Width * fill, src.Height),
            new Rectangle(rect.X, rect.Y, rect.Width * fill, rect.Height), Vector2.Zero, 0, tint);
    }

    private void DrawFilledVertical(ArtSprite sprite, Rectangle rect, float fill, Color tint)
    {
        var src = sprite.Source;
        var part = new Rectangle(src.X, src.Y + src.Height * (1 - fill), src.Width, src.Height * fill);
        draw.Texture(sprite.Texture, part, new Rectangle(rect.X, rect.Y + rect.Height * (1 - fill), rect.Width, rect.Height * fill), Vector2.Zero, 0, tint);
    }

    private void DrawRadialShade(Rectangle rect, float fill, float alpha)
    {
        var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        float radius = MathF.Min(rect.Width, rect.Height) / 2f;
        float start = -90f + 360f * fill;
        draw.CircleSector(centre, radius, start, 270f, 48, new Color(40, 30, 30, (int)(120 * alpha)));
    }

    private static Rectangle FitAspect(Rectangle rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            float w = rect.Height * aspect;
            return new Rectangle(rect.X + (rect.Width - w) / 2, rect.Y, w, rect.Height);
        }
        float h = rect.Width / aspect;
        return new Rectangle(rect.X, rect.Y + (rect.Height - h) / 2, rect.Width, h);
    }
}
