using Raylib_cs;

namespace Brindlecot.Desktop.Platform;

/// <summary>
/// A GL call Raylib does not make: a texture swizzle, so a one-channel texture is read as white with that channel as its
/// alpha. The font atlases are stored so, a byte a texel instead of two for grey and alpha (under a software renderer
/// every texture lives in the process's memory). Where the GL library does not give the call, they stay two-channel.
/// </summary>
internal static unsafe class GlSwizzle
{
    private const int Texture2D = 0x0DE1, SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45;
    private const int One = 1, Red = 0x1903;

    private static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)SystemGl.Find("glTexParameteri");

    /// <summary>Whether textures can be given the swizzle (GL 3.3 or later, with the call found); needs the window.</summary>
    public static bool Available => TexParameteri != null && Rlgl.GetVersion() is GlVersion.OpenGl33 or GlVersion.OpenGl43;

    /// <summary>Makes <paramref name="texture"/> read as white, its red channel as alpha. Check <see cref="Available"/> first.</summary>
    public static void WhiteWithRedAsAlpha(uint texture)
    {
        Rlgl.EnableTexture(texture);
        TexParameteri(Texture2D, SwizzleR, One);
        TexParameteri(Texture2D, SwizzleG, One);
        TexParameteri(Texture2D, SwizzleB, One);
        TexParameteri(Texture2D, SwizzleA, Red);
        Rlgl.DisableTexture();
    }
}
