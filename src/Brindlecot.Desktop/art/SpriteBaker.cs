using System.Numerics;
using System.Runtime.InteropServices;
using Brindlecot.Desktop.Platform;
using Brindlecot.Desktop.Rendering;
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

    /// <summary>Rows read back at a time while a large sprite is straightened.</summary>
    private const int StripRows = 32;

    /// <summary>Pictures whose supersampled canvas would be larger than this on a side are painted at their own size.</summary>
    private const int MaxSupersampledSide = 2048;

    /// <summary>
    /// Whether a sprite of <paramref name="width"/>×<paramref name="height"/> logical pixels painted into
    /// <paramref name="w"/>×<paramref name="h"/> texels is small enough to be painted at twice that and averaged down on
    /// the CPU (<see cref="PaintSmall"/>); full-screen pictures are painted at their size on the GPU (<see cref="BakeLarge"/>),
    /// where the anti-aliased rim of every fill smooths the edges.
    /// </summary>
    public static bool IsSmall(int width, int height, int w, int h) =>
        2 * Math.Max(w, h) <= MaxSupersampledSide && Math.Max(width, height) < 512;

    /// <summary>Paints a small sprite into <paramref name="w"/>×<paramref name="h"/> straight-alpha texels, top row first.</summary>
    public static unsafe PixelBlock PaintSmall(int width, int w, int h, Action draw)
    {
        int cw = w * Supersample, ch = h * Supersample;
        float scale = cw / (float)width;
        var saved = RenderStateSnapshot.Capture();
        var canvas = ColorTarget.Load(cw, ch);
        // The anti-aliased rim stays 1.2 canvas texels wide, as at twice the logical size.
        Paint(canvas.Id, cw, ch, scale, 1.2f / scale, draw);
        // GL reads the canvas back bottom row first; the averaging turns it upright.
        var premultiplied = (byte*)Rlgl.ReadTexturePixels(canvas.Texture.Id, cw, ch, PixelFormat.UncompressedR8G8B8A8);
        // Unloading a framebuffer binds the default one, so it must come before restoring the caller's.
        Raylib.UnloadRenderTexture(canvas);
        saved.Restore();
        try
        {
            return MipChain.HalfSize(premultiplied, cw, ch, bottomUp: true);
        }
        finally
        {
            Raylib.MemFree(premultiplied);
        }
    }

    public static Texture2D BakeLarge(int width, int w, int h, Action draw)
    {
        float scale = w / (float)width;
        var saved = RenderStateSnapshot.Capture();
        var canvas = ColorTarget.Load(w, h);
        Paint(canvas.Id, w, h, scale, 1f / scale, draw);
        if (GlReadback.Available)
        {
            // Straightened and turned upright in place, a strip at a time: a second window-sized target for the
            // copy would be held beside the canvas (and, for a kept background, beside its kept copy too).
            StraightenUprightInPlace(canvas.Texture.Id, w, h);
            Rlgl.UnloadFramebuffer(canvas.Id);
            return Finish(canvas.Texture, saved);
        }
        var upright = ColorTarget.Load(w, h);
        UseTarget(upright.Id, w, h);
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ZERO, Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        straighten ??= Raylib.LoadShaderFromMemory(null, StraightenShader);
        Raylib.BeginShaderMode(straighten.Value);
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, w, h), new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadRenderTexture(canvas);
        // Free the framebuffer but keep its colour texture as the sprite.
        Rlgl.UnloadFramebuffer(upright.Id);
        return Finish(upright.Texture, saved);
    }

    private static Texture2D Finish(Texture2D texture, RenderStateSnapshot saved)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        saved.Restore();
        return texture;
    }

    /// <summary>
    /// Turns the bound canvas (premultiplied, bottom row first) into straight alpha, top row first, in its own texture:
    /// strips from the top and the bottom are read, straightened and written back in each other's place.
    /// </summary>
    private static unsafe void StraightenUprightInPlace(uint texture, int w, int h)
    {
        int stride = w * 4;
        var low = (byte*)NativeMemory.Alloc((nuint)(stride * StripRows));
        var high = (byte*)NativeMemory.Alloc((nuint)(stride * StripRows));
        try
        {
            for (int bottom = 0, top = h; bottom < top;)
            {
                int rows = Math.Min(StripRows, (top - bottom) / 2);
                if (rows == 0)
                {
                    // The middle row of an odd height stays where it is.
                    GlReadback.Rows(bottom, w, 1, low);
                    Straighten(low, w);
                    Rlgl.UpdateTexture(texture, 0, bottom, w, 1, PixelFormat.UncompressedR8G8B8A8, low);
                    break;
                }
                GlReadback.Rows(bottom, w, rows, low);
                GlReadback.Rows(top - rows, w, rows, high);
                FlipRows(low, stride, rows);
                FlipRows(high, stride, rows);
                Straighten(low, w * rows);
                Straighten(high, w * rows);
                Rlgl.UpdateTexture(texture, 0, bottom, w, rows, PixelFormat.UncompressedR8G8B8A8, high);
                Rlgl.UpdateTexture(texture, 0, top - rows, w, rows, PixelFormat.UncompressedR8G8B8A8, low);
                bottom += rows;
                top -= rows;
            }
        }
        finally
        {
            NativeMemory.Free(low);
            NativeMemory.Free(high);
        }
    }

    private static unsafe void FlipRows(byte* rows, int stride, int count)
    {
        var swap = stackalloc byte[stride];
        for (int i = 0, j = count - 1; i < j; i++, j--)
        {
            var a = new Span<byte>(rows + i * stride, stride);
            var b = new Span<byte>(rows + j * stride, stride);
            a.CopyTo(new Span<byte>(swap, stride));
            b.CopyTo(a);
            new Span<byte>(swap, stride).CopyTo(b);
        }
    }

    /// <summary>Premultiplied RGBA to straight, rounded as the GPU's conversion does; a clear texel stays all zero.</summary>
    private static unsafe void Straighten(byte* texels, int count)
    {
        for (byte* t = texels, end = texels + 4 * count; t < end; t += 4)
        {
            int a = t[3];
            if (a == 255) continue;
            if (a == 0)
            {
                *(uint*)t = 0;
                continue;
            }
            t[0] = (byte)Math.Min(255, (t[0] * 255 + a / 2) / a);
            t[1] = (byte)Math.Min(255, (t[1] * 255 + a / 2) / a);
            t[2] = (byte)Math.Min(255, (t[2] * 255 + a / 2) / a);
        }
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

    public static unsafe Texture2D Upload(PixelBlock pixels)
    {
        int w = pixels.Width, h = pixels.Height;
        uint id = Rlgl.LoadTexture(pixels.Data, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
