using System.Numerics;
using Brindlecot.Desktop.Art;
using Brindlecot.Platform;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The kept pictures of subtrees marked with <see cref="RenderCache"/>: redrawn into the atlas when their
/// fingerprint changes, blitted in one quad otherwise, and released when unused for ten seconds.
/// </summary>
internal sealed class LayerCaches(ArtLibrary art, PictureAtlas atlas, DrawList draw)
{
    /// <summary>Draws a subtree into the picture being made: scene, root, the root's parent frame, the clip, the target offset.</summary>
    public delegate void SubtreePainter(Scene scene, GameObject root, Transform2D parentFrame, Rectangle clip, Vector2 targetOffset);

    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;
    private const int FramesKeptUnused = 600;
    private const int BusyAfterChangingFrames = 2, KeepAfterStillFrames = 20;

    private readonly Dictionary<GameObject, LayerCache> caches = new(ReferenceEqualityComparer.Instance);
    private readonly List<GameObject> stale = [];
    private int frameNumber;
    private float scale;

    /// <summary>How many pictures have been redrawn since the caches were made (for benchmarks).</summary>
    public int Redraws { get; private set; }

    /// <summary>
    /// Redraws every kept picture whose subtree changed, starting at the first root that shows, and those under
    /// <paramref name="hiddenRoot"/> (a root a cover hides, drawn beneath it this frame) when it is not negative.
    /// </summary>
    public void Update(Scene scene, int firstRoot, float pixelScale, SubtreePainter paint, int hiddenRoot = -1)
    {
        scale = pixelScale;
        frameNumber++;
        var roots = scene.Roots;
        if (hiddenRoot >= 0 && hiddenRoot < firstRoot) UpdateUnder(scene, roots[hiddenRoot], paint);
        for (int i = firstRoot; i < roots.Count; i++) UpdateUnder(scene, roots[i], paint);
        stale.Clear();
        foreach (var (go, cache) in caches)
            if (go.IsDestroyed || frameNumber - cache.LastUsedFrame > FramesKeptUnused) stale.Add(go);
        foreach (var go in stale)
        {
            caches[go].Release(atlas);
            caches.Remove(go);
        }
    }

    /// <summary>Draws the kept picture of <paramref name="go"/> at <paramref name="frame"/>, if it has a valid one that fits.</summary>
    public bool TryBlit(GameObject go, Transform2D frame, float alpha)
    {
        if (!caches.TryGetValue(go, out var cache) || !cache.Valid || frame.Rotation != 0f) return false;
        if (frame.Scale != new Vector2(go.LocalScale.X, go.LocalScale.Y) * (go.Parent?.SpaceTransform.Scale ?? Vector2.One)) return false;
        if (!cache.IsKept(atlas)) return false;
        var (tex, source) = cache.Source(atlas);
        var dest = new Rectangle(frame.Position.X + cache.Bounds.X, frame.Position.Y + cache.Bounds.Y, cache.PixelWidth / cache.Scale, cache.PixelHeight / cache.Scale);
        byte a = (byte)Math.Clamp(alpha * 255f, 0f, 255f);
        // Left on: the next picture from the same page joins this one's draw call; straight-alpha draws switch back.
        draw.Blend(BlendMode.AlphaPremultiply);
        draw.Texture(tex, source, dest, Vector2.Zero, 0f, new Color(a, a, a, a), cache.Version);
        return true;
    }

    public void Clear()
    {
        foreach (var cache in caches.Values) cache.Release(atlas);
        caches.Clear();
    }

    private void UpdateUnder(Scene scene, GameObject go, SubtreePainter paint)
    {
        if (!go.ActiveSelf || go.Space != Brindlecot.Platform.Space.Ui) return;
        if (go.GetComponent<CanvasGroup>() is { Alpha: <= 0.003f }) return;
        if (go.GetComponent<RenderCache>() is { Enabled: true })
        {
            Refresh(scene, go, paint);
            return;
        }
        foreach (var child in go.Children) UpdateUnder(scene, child, paint);
    }

    private void Refresh(Scene scene, GameObject go, SubtreePainter paint)
    {
        if (!caches.TryGetValue(go, out var cache)) caches[go] = cache = new LayerCache();
        cache.LastUsedFrame = frameNumber;
        var parentFrame = go.Parent?.SpaceTransform ?? Transform2D.IdentityOf(go.Space);
        if (parentFrame.Rotation != 0f || go.LocalRotation != 0f) { cache.Valid = false; return; }
        var (hash, bounds) = SubtreeSignature.Of(go);
        // A subtree that changes frame after frame (a board during a drag or a line clear) is drawn as it is, no picture
        // kept: redrawing it every frame and blitting it too costs more. It is kept again once it has been still a while.
        bool changed = hash != cache.SeenHash || bounds != cache.SeenBounds;
        cache.SeenHash = hash;
        cache.SeenBounds = bounds;
        cache.ChangingFrames = changed ? cache.ChangingFrames + 1 : 0;
        cache.StillFrames = changed ? 0 : cache.StillFrames + 1;
        if (cache.ChangingFrames >= BusyAfterChangingFrames) cache.Busy = true;
        if (cache.Busy && cache.StillFrames < KeepAfterStillFrames) { cache.Valid = false; return; }
        cache.Busy = false;
        if (cache.Valid && cache.Hash == hash && cache.Scale == scale && cache.Bounds == bounds) return;
        if (bounds.Width <= 0 || bounds.Height <= 0) { cache.Valid = false; return; }
        int w = (int)MathF.Ceiling(bounds.Width * scale), h = (int)MathF.Ceiling(bounds.Height * scale);
        cache.Ensure(atlas, w, h);
        if (!cache.IsKept(atlas)) { cache.Valid = false; return; }
        var frame = parentFrame.Then(go.LocalPivotInParent(), new Vector2(go.LocalScale.X, go.LocalScale.Y), 0f);
        var origin = frame.Position + bounds.Min;
        double paintedBefore = art.PaintMilliseconds;
        Redraws++;
        cache.Begin(atlas, origin, scale);
        // Colour is stored premultiplied so the picture blends back exactly as its parts would have.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var targetOffset = cache.Corner - origin * scale;
        paint(scene, go, parentFrame, new Rectangle(origin.X, origin.Y, bounds.Width, bounds.Height), targetOffset);
        Raylib.EndBlendMode();
        cache.End(atlas);
        cache.Hash = hash;
        cache.Bounds = bounds;
        cache.Scale = scale;
        cache.Version = PictureAtlas.NextVersion();
        // A sprite painted for the first time mid-picture resets the blending; draw it again next frame.
        cache.Valid = art.PaintMilliseconds == paintedBefore;
    }
}
