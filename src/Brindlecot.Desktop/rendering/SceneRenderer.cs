using System.Numerics;
using Brindlecot.Desktop.Art;
using Brindlecot.Platform;
using Raylib_cs;
using Image = Brindlecot.Platform.Image;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Draws a scene onto the canvas, tree order = draw order: UI objects by their anchored rectangles,
/// world objects through the scene camera. Groups multiply opacity; a held button shrinks a little.
/// </summary>
public sealed class SceneRenderer(ArtLibrary art, TextPainter text, PictureAtlas atlas) : IDisposable
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    private readonly Dictionary<GameObject, LayerCache> caches = new(ReferenceEqualityComparer.Instance);
    private readonly List<GameObject> stale = [];
    private readonly BackgroundOcclusion occlusion = new();
    private readonly MissingSprites missing = new(art.Knows);
    private Letterbox box;
    private Rectangle clip;
    private bool clipping;
    private bool drawingCache;
    private Vector2 targetOffset;
    private int frameNumber;

    /// <summary>How many cached pictures have been redrawn since the renderer was made (for benchmarks).</summary>
    public int CacheRedraws { get; private set; }

    /// <summary>Redraws every cached layer whose picture changed. Call before the frame's drawing begins.</summary>
    public void UpdateCaches(Scene scene, Letterbox letterbox)
    {
        box = letterbox;
        frameNumber++;
        text.PixelScale = box.Scale;
        text.Prepare();
        var roots = scene.Roots;
        for (int i = FirstVisibleRoot(roots); i < roots.Count; i++) UpdateCachesUnder(scene, roots[i]);
        stale.Clear();
        foreach (var (go, cache) in caches)
            if (go.IsDestroyed || frameNumber - cache.LastUsedFrame > 600) stale.Add(go);
        foreach (var go in stale)
        {
            caches[go].Release(atlas);
            caches.Remove(go);
        }
    }

    private void UpdateCachesUnder(Scene scene, GameObject go)
    {
        if (!go.ActiveSelf || go.Space != Brindlecot.Platform.Space.Ui) return;
        if (go.GetComponent<CanvasGroup>() is { Alpha: <= 0.003f }) return;
        if (go.GetComponent<RenderCache>() is { Enabled: true })
        {
            Refresh(scene, go);
            return;
        }
        foreach (var child in go.Children) UpdateCachesUnder(scene, child);
    }

    private void Refresh(Scene scene, GameObject go)
    {
        if (!caches.TryGetValue(go, out var cache)) caches[go] = cache = new LayerCache();
        cache.LastUsedFrame = frameNumber;
        var parentFrame = go.Parent?.SpaceTransform ?? Transform2D.IdentityOf(go.Space);
        if (parentFrame.Rotation != 0f || go.LocalRotation != 0f) { cache.Valid = false; return; }
        var (hash, bounds) = SubtreeSignature.Of(go);
        if (cache.Valid && cache.Hash == hash && cache.Scale == box.Scale && cache.Bounds == bounds) return;
        if (bounds.Width <= 0 || bounds.Height <= 0) { cache.Valid = false; return; }
        int w = (int)MathF.Ceiling(bounds.Width * box.Scale), h = (int)MathF.Ceiling(bounds.Height * box.Scale);
        cache.Ensure(atlas, w, h);
        if (!atlas.IsCurrent(cache.Slot)) { cache.Valid = false; return; }
        var frame = parentFrame.Then(go.LocalPivotInParent(), new Vector2(go.LocalScale.X, go.LocalScale.Y), 0f);
        var origin = frame.Position + bounds.Min;
        double paintedBefore = art.PaintMilliseconds;
        CacheRedraws++;
        atlas.Begin(cache.Slot, origin, box.Scale);
        // Colour is stored premultiplied so the picture blends back exactly as its parts would have.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        drawingCache = true;
        targetOffset = new Vector2(cache.Slot.X, cache.Slot.Y) - origin * box.Scale;
        clip = new Rectangle(origin.X, origin.Y, bounds.Width, bounds.Height);
        clipping = true;
        DrawObject(scene, go, parentFrame, Transform2D.Identity, 1f, skipCache: true);
        drawingCache = false;
        targetOffset = box.Offset;
        Raylib.EndBlendMode();
        atlas.End();
        cache.Hash = hash;
        cache.Bounds = bounds;
        cache.Scale = box.Scale;
        // A sprite painted for the first time mid-picture resets the blending; draw it again next frame.
        cache.Valid = art.PaintMilliseconds == paintedBefore;
    }

    private bool TryBlit(GameObject go, Transform2D frame, float alpha)
    {
        if (drawingCache || !caches.TryGetValue(go, out var cache) || !cache.Valid || frame.Rotation != 0f) return false;
        if (frame.Scale != new Vector2(go.LocalScale.X, go.LocalScale.Y) * (go.Parent?.SpaceTransform.Scale ?? Vector2.One)) return false;
        if (!atlas.IsCurrent(cache.Slot)) return false;
        var (tex, source) = atlas.Source(cache.Slot, cache.PixelWidth, cache.PixelHeight);
        var dest = new Rectangle(frame.Position.X + cache.Bounds.X, frame.Position.Y + cache.Bounds.Y, cache.PixelWidth / cache.Scale, cache.PixelHeight / cache.Scale);
        byte a = (byte)Math.Clamp(alpha * 255f, 0f, 255f);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(tex, source, dest, Vector2.Zero, 0f, new Color(a, a, a, a));
        Raylib.EndBlendMode();
        return true;
    }

    public void Dispose()
    {
        text.Dispose();
        caches.Clear();
        atlas.Dispose();
    }

    public void Draw(Scene scene, Letterbox letterbox)
    {
        occlusion.Find(scene);
        box = letterbox;
        targetOffset = box.Offset;
        clip = new Rectangle(0, 0, CanvasSize.Width, CanvasSize.Height);
        clipping = false;
        var roots = scene.Roots;
        for (int i = FirstVisibleRoot(roots); i < roots.Count; i++)
        {
            if (!roots[i].ActiveInHierarchy) continue;
            DrawObject(scene, roots[i], Transform2D.CanvasIdentity, Transform2D.Identity, 1f);
        }
    }

    /// <summary>The last layer that paints the whole canvas with an opaque picture: nothing under it shows.</summary>
    private static int FirstVisibleRoot(IReadOnlyList<GameObject> roots)
    {
        for (int i = roots.Count - 1; i > 0; i--)
        {
            var root = roots[i];
            if (root.Space != Brindlecot.Platform.Space.Ui || !root.ActiveInHierarchy) continue;
            foreach (var child in root.Children)
            {
                if (!child.ActiveSelf || child.GetComponent<Image>() is not { Enabled: true, Opaque: true } image || image.Color.A != 255) continue;
                var r = child.CanvasRect;
                if (r.X <= 0.5f && r.Y <= 0.5f && r.Width >= CanvasSize.Width - 1 && r.Height >= CanvasSize.Height - 1) return i;
            }
        }
        return 0;
    }

    private void DrawObject(Scene scene, GameObject go, Transform2D parentFrame, Transform2D parentWorld, float alpha, bool skipCache = false)
    {
        if (!go.ActiveSelf) return;
        Transform2D frame, world = parentWorld;
        var scale = new Vector2(go.LocalScale.X, go.LocalScale.Y);
        var button = go.GetComponent<Button>();
        if (button is { IsPressed: true }) scale *= button.PressedScale;
        if (go.Space == Brindlecot.Platform.Space.Ui)
        {
            frame = parentFrame.Then(go.LocalPivotInParent(), scale, go.LocalRotation);
        }
        else
        {
            world = parentWorld.Then(new Vector2(go.LocalPosition.X, go.LocalPosition.Y), scale, go.LocalRotation);
            frame = world;
        }
        if (!skipCache && go.Space == Brindlecot.Platform.Space.Ui && TryBlit(go, frame, alpha)) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null) alpha *= group.Alpha;
        if (alpha <= 0.003f) return;

        foreach (var c in go.Components)
        {
            switch (c)
            {
                case Image { Enabled: true } image:
                    DrawImage(image, UiRect(go, frame), frame.Rotation, alpha, button);
                    break;
                case TextLabel { Enabled: true } label:
                    text.Draw(label, UiRect(go, frame), frame.Scale.Y, alpha, allowPicture: !drawingCache);
                    break;
                case SpriteRenderer { Enabled: true } sprite:
                    DrawSprite(scene.Camera, go, sprite, world, alpha);
                    break;
            }
        }
        if (go.Children.Count == 0) return;
        if (go.GetComponent<Mask>() is { Enabled: true })
        {
            var saved = clip;
            bool wasClipping = clipping;
            clip = Intersect(clip, UiRect(go, frame));
            clipping = true;
            Scissor(clip);
            foreach (var child in go.Children) DrawChild(scene, child, frame, world, alpha);
            clip = saved;
            clipping = wasClipping;
            if (wasClipping)
            {
                Scissor(clip);
            }
            else
            {
                // Outside every list no clipping is needed but the letterbox's, and none is cheapest.
                Raylib.EndScissorMode();
                if (!drawingCache && (box.Offset.X >= 0.5f || box.Offset.Y >= 0.5f)) Scissor(clip);
            }
            return;
        }
        foreach (var child in go.Children) DrawChild(scene, child, frame, world, alpha);
    }

    private void DrawChild(Scene scene, GameObject child, Transform2D frame, Transform2D world, float alpha)
    {
        // Inside a clipped list, rows wholly outside the visible part are skipped.
        if (clipping && child.Space == Brindlecot.Platform.Space.Ui && child.ActiveSelf)
        {
            var r = UiRect(child, frame.Then(child.LocalPivotInParent(), new Vector2(child.LocalScale.X, child.LocalScale.Y), child.LocalRotation));
            if (r.Width > 0 && r.Height > 0 && (r.X > clip.X + clip.Width || r.Y > clip.Y + clip.Height || r.X + r.Width < clip.X || r.Y + r.Height < clip.Y)) return;
        }
        DrawObject(scene, child, frame, world, alpha);
    }

    private void Scissor(Rectangle r)
    {
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)MathF.Floor(r.X * box.Scale + targetOffset.X), (int)MathF.Floor(r.Y * box.Scale + targetOffset.Y),
            (int)MathF.Ceiling(r.Width * box.Scale), (int)MathF.Ceiling(r.Height * box.Scale));
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float r = MathF.Min(a.X + a.Width, b.X + b.Width), btm = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, MathF.Max(0, r - x), MathF.Max(0, btm - y));
    }

    private static Rectangle UiRect(GameObject go, Transform2D frame)
    {
        var local = go.LocalRect;
        var a = frame.Apply(local.Min);
        var b = frame.Apply(local.Min + local.Size);
        if (frame.Rotation != 0f)
        {
            // Rotated rectangles are drawn about their pivot, so keep the unrotated extent around it.
            var size = local.Size * frame.Scale;
            var pivot = frame.Position;
            return new Rectangle(pivot.X + local.X * frame.Scale.X, pivot.Y + local.Y * frame.Scale.Y, size.X, size.Y);
        }
        return new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    private void DrawImage(Image image, Rectangle rect, float rotation, float alpha, Button? button)
    {
        var tint = ToColor(image.Color, alpha);
        if (button is { Interactable: false }) tint = ToColor(image.Color.Multiply(button.DisabledTint), alpha);
        if (tint.A == 0 || rect.Width <= 0 || rect.Height <= 0) return;
        if (image.Sprite == null || !missing.Check(image.Sprite, image.gameObject) || !art.TryGet(image.Sprite, out var sprite))
        {
            Raylib.DrawRectangleRec(rect, tint);
            return;
        }
        if (image.PreserveAspect && !sprite.IsNineSlice) rect = FitAspect(rect, sprite.Width / sprite.Height);
        if (image.Opaque && !drawingCache && tint.A == 255 && rotation == 0f && image.FillMethod == ImageFill.None)
        {
            // Without blending a full-screen picture costs a copy instead of a read-modify-write per pixel.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            if (occlusion.Any && !sprite.IsNineSlice) occlusion.DrawUncovered(sprite, rect, tint);
            else sprite.Draw(rect, tint);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            return;
        }
        if (rotation != 0f && !sprite.IsNineSlice)
        {
            var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
            Raylib.DrawTexturePro(sprite.Texture, sprite.Source, new Rectangle(centre.X, centre.Y, rect.Width, rect.Height),
                new Vector2(rect.Width / 2, rect.Height / 2), -rotation, tint);
            return;
        }
        switch (image.FillMethod)
        {
            case ImageFill.Horizontal when image.FillAmount < 1f:
                DrawFilledHorizontal(sprite, rect, Math.Clamp(image.FillAmount, 0f, 1f), tint);
                return;
            case ImageFill.Vertical when image.FillAmount < 1f:
                {
                    float f = Math.Clamp(image.FillAmount, 0f, 1f);
                    var src = sprite.Source;
                    var part = new Rectangle(src.X, src.Y + src.Height * (1 - f), src.Width, src.Height * f);
                    Raylib.DrawTexturePro(sprite.Texture, part, new Rectangle(rect.X, rect.Y + rect.Height * (1 - f), rect.Width, rect.Height * f), Vector2.Zero, 0, tint);
                    return;
                }
            case ImageFill.Radial when image.FillAmount < 1f:
                sprite.Draw(rect, tint);
                DrawRadialShade(rect, Math.Clamp(image.FillAmount, 0f, 1f), alpha);
                return;
        }
        sprite.Draw(rect, tint);
    }

    private static void DrawFilledHorizontal(ArtSprite sprite, Rectangle rect, float fill, Color tint)
    {
        if (fill <= 0f) return;
        if (sprite.IsNineSlice)
        {
            // A bar keeps its round ends: it grows from its minimum width instead of being cut.
            float min = MathF.Min(rect.Height, rect.Width);
            sprite.Draw(new Rectangle(rect.X, rect.Y, MathF.Max(min * 0.999f, rect.Width * fill), rect.Height), tint);
            return;
        }
        var src = sprite.Source;
        Raylib.DrawTexturePro(sprite.Texture, new Rectangle(src.X, src.Y, src.Width * fill, src.Height),
            new Rectangle(rect.X, rect.Y, rect.Width * fill, rect.Height), Vector2.Zero, 0, tint);
    }

    private static void DrawRadialShade(Rectangle rect, float fill, float alpha)
    {
        var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        float radius = MathF.Min(rect.Width, rect.Height) / 2f;
        float start = -90f + 360f * fill;
        Raylib.DrawCircleSector(centre, radius, start, 270f, 48, new Color(40, 30, 30, (int)(120 * alpha)));
    }

    private void DrawSprite(WorldCamera camera, GameObject go, SpriteRenderer sprite, Transform2D world, float alpha)
    {
        if (sprite.Sprite == null || !missing.Check(sprite.Sprite, go) || !art.TryGet(sprite.Sprite, out var art2)) return;
        var centre = camera.WorldToCanvas(world.Position);
        float ppu = camera.PixelsPerUnit;
        float w = go.Size.X * MathF.Abs(world.Scale.X) * ppu, h = go.Size.Y * MathF.Abs(world.Scale.Y) * ppu;
        if (w <= 0 || h <= 0) return;
        var src = art2.Source;
        if (sprite.FlipX) src = new Rectangle(src.X + src.Width, src.Y, -src.Width, src.Height);
        Raylib.DrawTexturePro(art2.Texture, src, new Rectangle(centre.X, centre.Y, w, h), new Vector2(w / 2, h / 2), -world.Rotation, ToColor(sprite.Color, alpha));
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

    public static Color ToColor(Rgba c, float alpha) => new(c.R, c.G, c.B, (byte)Math.Clamp(c.A * alpha, 0f, 255f));
}
