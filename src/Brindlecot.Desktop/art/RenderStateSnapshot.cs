using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>The caller's render target, viewport and matrices, put back after painting.</summary>
internal readonly record struct RenderStateSnapshot(uint Framebuffer, int Width, int Height, Matrix4x4 Projection, Matrix4x4 Modelview)
{
    public static RenderStateSnapshot Capture()
    {
        Rlgl.DrawRenderBatchActive();
        uint framebuffer = Rlgl.GetActiveFramebuffer();
        // rlgl keeps the size of the last render texture begun even after it ends, so the screen's own
        // size comes from the window.
        int width = framebuffer == 0 ? Raylib.GetRenderWidth() : Rlgl.GetFramebufferWidth();
        int height = framebuffer == 0 ? Raylib.GetRenderHeight() : Rlgl.GetFramebufferHeight();
        return new RenderStateSnapshot(framebuffer, width, height, Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
    }

    public void Restore()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        if (Framebuffer == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.SetMatrixProjection(Projection);
        Rlgl.SetMatrixModelView(Modelview);
    }
}
