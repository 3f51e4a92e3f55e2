using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// Render textures with a colour buffer only. Raylib's own come with a depth buffer as large as the colour one, which
/// nothing 2D reads; under a software renderer every buffer lives in the process's memory, so that is 4 bytes a texel
/// spent for nothing. <see cref="Raylib.UnloadRenderTexture"/> frees these as it frees Raylib's.
/// </summary>
public static class ColorTarget
{
    public static unsafe RenderTexture2D Load(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        uint color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            Rlgl.UnloadTexture(color);
            return Raylib.LoadRenderTexture(width, height);
        }
        var texture = new Texture2D { Id = color, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return new RenderTexture2D { Id = framebuffer, Texture = texture, Depth = default };
    }
}
