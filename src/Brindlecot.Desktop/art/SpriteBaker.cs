using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// Renders a painting routine into an off-screen canvas and bakes it into an upright, filtered
/// texture. Leaves the caller's render target, matrices and viewport as they were, so a sprite
/// can be baked lazily in the middle of a frame.
/// </summary>
internal static class SpriteBaker
{
    public const int Supersample = 2;

    // Turns the premultiplied canvas back into straight alpha while copying it upright.
    private const string StraightenShader = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            finalColor = c.a > 0.0 ? vec4(c.rgb / c.a, c.a) : vec4(0.0);
        }
        """;

    private static Shader? straighten;

    /// <summary>Small sprites: painted at twice their size, kept at twice their size with a CPU-built mip chain.</summary>
    public static Texture2D BakeSupersampled(int width, int height, Action draw)
    {
        int w = width * Supersample, h = height * Supersample;
        var saved = RenderStateSnapshot.Capture();
        var canvas = Raylib.LoadRenderTexture(w, h);
        Paint(canvas.Id, w, h, Supersample, 0.6f, draw);
        var premultiplied = ReadPixels(canvas.Texture.Id, w, h);
        // Unloading a framebuffer binds the default one, so it must come before restoring the caller's.
        Raylib.UnloadRenderTexture(canvas);
        var texture = Upload(MipChain.Build(premultiplied, w, h), w, h);
        saved.Restore();
        return texture;
    }

    /// <summary>
    /// Full-screen sprites: painted at their own size (the anti-aliased rim of every fill smooths the edges)
    /// and kept on the GPU, since the canvas never shows them larger than that.
    /// </summary>
    public static Texture2D BakeLarge(int width, int height, Action draw)
    {
        var saved = RenderStateSnapshot.Capture();
        var canvas = Raylib.LoadRenderTexture(width, height);
        var upright = Raylib.LoadRenderTexture(width, height);
        Paint(canvas.Id, width, height, 1, 1f, draw);
        UseTarget(upright.Id, width, height);
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        straighten ??= Raylib.LoadShaderFromMemory(null, StraightenShader);
        Raylib.BeginShaderMode(straighten.Value);
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, width, height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadRenderTexture(canvas);
        // Free the framebuffer but keep its colour texture as the sprite. No mipmaps: the canvas never shows
        // these below about half size, and building them costs more than the painting the first time.
        Rlgl.UnloadFramebuffer(upright.Id);
        var texture = upright.Texture;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        saved.Restore();
        return texture;
    }

    public static void Release()
    {
        if (straighten is { } shader) Raylib.UnloadShader(shader);
        straighten = null;
    }

    private static void Paint(uint framebuffer, int w, int h, float scale, float fringe, Action draw)
    {
        UseTarget(framebuffer, w, h);
        Rlgl.DisableScissorTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        PaintKit.UsePaintingBlend();
        var savedFringe = PaintKit.Fringe;
        PaintKit.Fringe = fringe;
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Scalef(scale, scale, 1f);
        try
        {
            draw();
        }
        finally
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.PopMatrix();
            PaintKit.Fringe = savedFringe;
        }
    }

    private static void UseTarget(uint framebuffer, int w, int h)
    {
        Rlgl.DrawRenderBatchActive();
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

    /// <summary>Reads a render texture top row first (GL keeps it bottom row first).</summary>
    private static unsafe byte[] ReadPixels(uint texture, int w, int h)
    {
        var pixels = (byte*)Rlgl.ReadTexturePixels(texture, w, h, PixelFormat.UncompressedR8G8B8A8);
        var result = new byte[w * h * 4];
        int row = w * 4;
        for (int y = 0; y < h; y++)
            new ReadOnlySpan<byte>(pixels + (h - 1 - y) * row, row).CopyTo(result.AsSpan(y * row, row));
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
