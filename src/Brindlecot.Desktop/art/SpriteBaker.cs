using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Renders a painting routine into an off-screen canvas at a supersampled size and bakes it into an
/// upright, mipmapped, trilinear texture. Leaves the caller's render target, matrices and viewport as
/// they were, so a sprite can be baked lazily in the middle of a frame.
/// </summary>
internal static class SpriteBaker
{
    public const int Supersample = 2;

    /// <param name="halveResult">Keep a texture at the logical size instead of the supersampled one.</param>
    public static unsafe Texture2D Bake(int width, int height, Action draw, bool halveResult)
    {
        int w = width * Supersample, h = height * Supersample;
        int outW = halveResult ? width : w, outH = halveResult ? height : h;

        var sw = System.Diagnostics.Stopwatch.StartNew();
        Rlgl.DrawRenderBatchActive();
        uint previousFramebuffer = Rlgl.GetActiveFramebuffer();
        int previousWidth = Rlgl.GetFramebufferWidth(), previousHeight = Rlgl.GetFramebufferHeight();
        var previousProjection = Rlgl.GetMatrixProjection();
        var previousModelview = Rlgl.GetMatrixModelview();

        var canvas = Raylib.LoadRenderTexture(w, h);
        var copy = halveResult ? Raylib.LoadRenderTexture(outW, outH) : default;
        double tLoad = sw.Elapsed.TotalMilliseconds;
        UseTarget(canvas.Id, w, h);
        Rlgl.DisableScissorTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        PaintKit.UsePaintingBlend();
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Scalef(Supersample, Supersample, 1f);
        draw();
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();

        double tDraw = sw.Elapsed.TotalMilliseconds;
        byte[] premultiplied;
        if (halveResult)
        {
            // Halving on the GPU with a bilinear sample between each 2×2 block is an exact box filter;
            // drawing the canvas once more also turns it the right way up.
            UseTarget(copy.Id, outW, outH);
            Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
            Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
            Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, w, h), new Rectangle(0, 0, outW, outH),
                Vector2.Zero, 0f, Color.White);
            Rlgl.DrawRenderBatchActive();
            premultiplied = ReadPixels(copy.Texture.Id, outW, outH, flip: false);
        }
        else
        {
            premultiplied = ReadPixels(canvas.Texture.Id, w, h, flip: true);
        }

        double tRead = sw.Elapsed.TotalMilliseconds;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        if (previousFramebuffer == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(previousFramebuffer);
        Rlgl.Viewport(0, 0, previousWidth, previousHeight);
        Rlgl.SetMatrixProjection(previousProjection);
        Rlgl.SetMatrixModelView(previousModelview);
        Raylib.UnloadRenderTexture(canvas);
        if (halveResult) Raylib.UnloadRenderTexture(copy);

        var chain = MipChain.Build(premultiplied, outW, outH);
        double tChain = sw.Elapsed.TotalMilliseconds;
        var tex = Upload(chain, outW, outH);
        if (Environment.GetEnvironmentVariable("ART_PROFILE") == "1")
            Console.WriteLine($"{width}x{height}: load {tLoad:F2} draw {tDraw - tLoad:F2} read {tRead - tDraw:F2} chain {tChain - tRead:F2} upload {sw.Elapsed.TotalMilliseconds - tChain:F2}");
        return tex;
    }

    private static void UseTarget(uint framebuffer, int w, int h)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, w, h);
        Rlgl.SetMatrixProjection(Orthographic(w, h));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>The same top-left-origin projection raylib sets for a render texture.</summary>
    private static Matrix4x4 Orthographic(int w, int h) => new(
        2f / w, 0f, 0f, -1f,
        0f, -2f / h, 0f, 1f,
        0f, 0f, -2f, -1f,
        0f, 0f, 0f, 1f);

    private static unsafe byte[] ReadPixels(uint texture, int w, int h, bool flip)
    {
        var pixels = (byte*)Rlgl.ReadTexturePixels(texture, w, h, PixelFormat.UncompressedR8G8B8A8);
        var result = new byte[w * h * 4];
        int row = w * 4;
        for (int y = 0; y < h; y++)
        {
            int from = flip ? h - 1 - y : y;
            new ReadOnlySpan<byte>(pixels + from * row, row).CopyTo(result.AsSpan(y * row, row));
        }
        Raylib.MemFree(pixels);
        return result;
    }

    private static unsafe Texture2D Upload(byte[] levels, int w, int h)
    {
        int count = MipChain.LevelCount(w, h);
        uint id;
        fixed (byte* data = levels)
        {
            id = Rlgl.LoadTexture(data, w, h, PixelFormat.UncompressedR8G8B8A8, count);
        }
        var texture = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = count, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
