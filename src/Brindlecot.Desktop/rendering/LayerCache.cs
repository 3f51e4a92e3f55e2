using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>One cached picture of a subtree: its render texture, the fingerprint it was drawn for, and where it sits.</summary>
internal sealed class LayerCache : IDisposable
{
    public RenderTexture2D Texture;
    public int Hash;
    public bool Valid;
    public Brindlecot.Platform.RectF Bounds;
    public float Scale;
    public int LastUsedFrame;

    public void Ensure(int width, int height)
    {
        if (Texture.Id != 0 && Texture.Texture.Width == width && Texture.Texture.Height == height) return;
        Dispose();
        Texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(Texture.Texture, TextureFilter.Bilinear);
        Valid = false;
    }

    public void Dispose()
    {
        if (Texture.Id != 0) Raylib.UnloadRenderTexture(Texture);
        Texture = default;
        Valid = false;
    }
}
