using System.Numerics;
using Brindlecot.Desktop.Art;
using Brindlecot.Platform;
using Raylib_cs;
using Image = Brindlecot.Platform.Image;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Draws a scene onto the canvas, tree order = draw order: UI objects by their anchored rectangles,
/// world objects through the scene camera. Groups multiply opacity and masks clip; widgets that say how
/// they look (<see cref="IWidgetLook"/>) scale and tint their object. Kept pictures live in <see cref="LayerCaches"/>,
/// images are drawn by <see cref="ImageDrawer"/>. Kept pictures are premultiplied and everything else straight; the
/// blend mode is switched only where the kind changes, since every switch ends a draw call (≈ 50 µs on a software renderer).
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly ArtLibrary art;
    private readonly TextPainter text;
    private readonly PictureAtlas atlas;
    private readonly BackgroundOcclusion occlusion = new();
    private readonly WorldSprites worldSprites = new();
    private readonly BackgroundBlits backgrounds;
    private readonly LayerCaches layers;
    private readonly ImageDrawer images;
    private readonly LayerCaches.SubtreePainter paintSubtree;
    private readonly DrawList draw;
    private Letterbox box;
    private Rectangle clip;
    private bool clipping;
    private bool drawingCache;
    private Vector2 targetOffset;
    private Scene? warmedScene;
    private int warmedRoots, hiddenRoot = -1;

    internal SceneRenderer(ArtLibrary art, TextPainter text, PictureAtlas atlas, DrawList draw)
    {
        this.art = art;
        this.text = text;
        this.atlas = atlas;
        this.draw = draw;
        layers = new LayerCaches(art, atlas, draw);
        backgrounds = new BackgroundBlits(art.Release);
        images = new ImageDrawer(art, occlusion, backgrounds, draw);
        paintSubtree = PaintSubtree;
    }

    /// <summary>How many cached pictures have been redrawn since the renderer was made (for benchmarks).</summary>
    public int CacheRedraws => layers.Redraws;

    /// <summary>Redraws every cached layer whose picture changed. Call before the frame's drawing begins.</summary>
    public void UpdateCaches(Scene scene, Letterbox letterbox)
    {
        box = letterbox;
        text.PixelScale = box.Scale;
        art.PixelScale = box.Scale;
        images.PixelScale = box.Scale;
        text.Prepare();
        // Kept layers draw the texts' pictures, so those are in their slots first.
        atlas.Flush();
        backgrounds.Prepare();
        int first = FirstVisibleRoot(scene.Roots);
        hiddenRoot = NextHiddenRoot(scene, first);
        layers.Update(scene, first, box.Scale, paintSubtree, hiddenRoot);
        atlas.Flush();
    }

    /// <summary>
    /// While a full-screen layer (the loading cover) hides the layers below it, one of them a frame is drawn beneath it,
    /// once, so their pictures are painted before the cover lifts and the frame that shows them does not stall.
    /// </summary>
    private int NextHiddenRoot(Scene scene, int firstVisible)
    {
        // Not on a scene's first frame: that one shows the cover as soon as it can.
        if (!ReferenceEquals(scene, warmedScene))
        {
            warmedScene = scene;
            warmedRoots = 0;
            return -1;
        }
        var roots = scene.Roots;
        while (warmedRoots < firstVisible && !roots[warmedRoots].ActiveInHierarchy) warmedRoots++;
        return warmedRoots < firstVisible ? warmedRoots++ : -1;
    }

    private void PaintSubtree(Scene scene, GameObject root, Transform2D parentFrame, Rectangle pictureClip, Vector2 pictureOffset)
    {
        drawingCache = true;
        targetOffset = pictureOffset;
        clip = pictureClip;
        clipping = true;
        DrawObject(scene, root, parentFrame, Transform2D.Identity, 1f, skipCache: true);
        // A list inside the picture leaves the picture's clip set; the next picture's clearing must not be clipped by it.
        draw.EndScissor();
        drawingCache = false;
        targetOffset = box.Offset;
    }

    public void Dispose()
    {
        text.Dispose();
        backgrounds.Dispose();
        layers.Clear();
        atlas.Dispose();
    }

    public void Draw(Scene scene, Letterbox letterbox)
    {
        occlusion.Find(scene);
        box = letterbox;
        images.PixelScale = box.Scale;
        images.Box = box;
        targetOffset = box.Offset;
        clip = new Rectangle(0, 0, CanvasSize.Width, CanvasSize.Height);
        clipping = false;
        var roots = scene.Roots;
        int first = FirstVisibleRoot(roots);
        if (hiddenRoot >= 0 && hiddenRoot < first) DrawHidden(scene, roots, first);
        hiddenRoot = -1;
        for (int i = first; i < roots.Count; i++)
        {
            if (roots[i].ActiveInHierarchy) DrawRoot(scene, roots[i]);
        }
        draw.Blend(BlendMode.Alpha);
    }

    /// <summary>Draws this frame's hidden layer, and the ones after it while they paint nothing new (those cost next to nothing).</summary>
    private void DrawHidden(Scene scene, IReadOnlyList<GameObject> roots, int firstVisible)
    {
        double paintedBefore = art.PaintMilliseconds;
        DrawRoot(scene, roots[hiddenRoot]);
        while (art.PaintMilliseconds == paintedBefore && warmedRoots < firstVisible)
        {
            var next = roots[warmedRoots++];
            if (next.ActiveInHierarchy) DrawRoot(scene, next);
        }
    }

    private void DrawRoot(Scene scene, GameObject root)
    {
        if (root.Space == Brindlecot.Platform.Space.World) DrawWorldLayer(scene, root);
        else DrawObject(scene, root, Transform2D.CanvasIdentity, Transform2D.Identity, 1f);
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

    /// <summary>A world layer's sprites are drawn by their sorting order, so things lower on the floor stand in front.</summary>
    private void DrawWorldLayer(Scene scene, GameObject root)
    {
        worldSprites.Clear();
        GatherWorld(scene, root, Transform2D.Identity, 1f);
        worldSprites.Sort();
        for (int i = 0; i < worldSprites.Count; i++)
        {
            ref readonly var e = ref worldSprites[i];
            images.Draw(scene.Camera, e.Go, e.Sprite, e.World, ToColor(Shown(scene, e.Sprite), e.Alpha));
        }
    }

    private void GatherWorld(Scene scene, GameObject go, Transform2D parentWorld, float alpha)
    {
        if (!go.ActiveSelf) return;
        var scale = new Vector2(go.LocalScale.X, go.LocalScale.Y);
        if (go.GetComponent<IWidgetLook>() is { } look) scale *= look.DrawScale;
        var world = parentWorld.Then(new Vector2(go.LocalPosition.X, go.LocalPosition.Y), scale, go.LocalRotation);
        if (go.GetComponent<CanvasGroup>() is { } group) alpha *= group.Alpha;
        if (alpha <= 0.003f) return;
        foreach (var c in go.Components)
            if (c is SpriteRenderer { Enabled: true } sprite) worldSprites.Add(sprite, go, Posed(scene, sprite, parentWorld, go, scale, world), alpha);
        foreach (var child in go.Children) GatherWorld(scene, child, world, alpha);
    }

    private void DrawObject(Scene scene, GameObject go, Transform2D parentFrame, Transform2D parentWorld, float alpha, bool skipCache = false)
    {
        if (!go.ActiveSelf) return;
        Transform2D frame, world = parentWorld;
        var scale = new Vector2(go.LocalScale.X, go.LocalScale.Y);
        var look = go.GetComponent<IWidgetLook>();
        if (look != null) scale *= look.DrawScale;
        if (go.Space == Brindlecot.Platform.Space.Ui)
        {
            frame = parentFrame.Then(go.LocalPivotInParent(), scale, go.LocalRotation);
        }
        else
        {
            world = parentWorld.Then(new Vector2(go.LocalPosition.X, go.LocalPosition.Y), scale, go.LocalRotation);
            frame = world;
        }
        if (!drawingCache && !draw.HasCover && occlusion.CoveredWithin(go, out var opaque)) draw.CoverFrom(opaque);
        if (!skipCache && !drawingCache && go.Space == Brindlecot.Platform.Space.Ui && layers.TryBlit(go, frame, alpha)) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null) alpha *= group.Alpha;
        if (alpha <= 0.003f) return;

        foreach (var c in go.Components)
        {
            switch (c)
            {
                case Image { Enabled: true } image:
                    if (!drawingCache) draw.Blend(BlendMode.Alpha);
                    images.Draw(image, UiRect(go, frame), frame.Rotation, ToColor(look?.ImageTint(image.Color) ?? image.Color, alpha), alpha, drawingCache);
                    break;
                case TextLabel { Enabled: true } label:
                    text.Draw(label, UiRect(go, frame), frame.Scale.Y, alpha, allowPicture: !drawingCache);
                    break;
                case SpriteRenderer { Enabled: true } sprite:
                    if (!drawingCache) draw.Blend(BlendMode.Alpha);
                    images.Draw(scene.Camera, go, sprite, Posed(scene, sprite, parentWorld, go, scale, world), ToColor(Shown(scene, sprite), alpha));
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
                draw.EndScissor();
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
        draw.EndScissor();
        draw.Scissor((int)MathF.Floor(r.X * box.Scale + targetOffset.X), (int)MathF.Floor(r.Y * box.Scale + targetOffset.Y),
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

    /// <summary>Where a sprite is drawn: its object's place, or for a moving one that place as its motion moves it now.</summary>
    private static Transform2D Posed(Scene scene, SpriteRenderer sprite, Transform2D parentWorld, GameObject go, Vector2 scale, Transform2D world)
    {
        if (sprite.Motion is not { } motion || go.Space != Brindlecot.Platform.Space.World) return world;
        var pose = motion.At(scene.Services.Clock.Time, scene.Services.Display.ReducedMotion);
        return parentWorld.Then(new Vector2(go.LocalPosition.X, go.LocalPosition.Y) + pose.Offset, scale * pose.Scale, go.LocalRotation + pose.Rotation);
    }

    /// <summary>A sprite's colour as shown now: a pulsing one's opacity follows its pulse.</summary>
    private static Rgba Shown(Scene scene, SpriteRenderer sprite) => sprite.Pulse is { } pulse
        ? sprite.Color.WithAlpha(pulse.At(scene.Services.Clock.Time, scene.Services.Display.ReducedMotion))
        : sprite.Color;

    public static Color ToColor(Rgba c, float alpha) => new(c.R, c.G, c.B, (byte)Math.Clamp(c.A * alpha, 0f, 255f));
}
