using System.Numerics;
using Brindlecot.Desktop.Art;
using Raylib_cs;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// One drawing command of a frame with the state it is drawn in (blend mode, blending off, scissor) and the window
/// pixels it can touch. Two commands that are <see cref="SameAs"/> each other paint the same pixels the same way.
/// </summary>
internal struct DrawCommand
{
    public DrawKind Kind;
    public BlendMode Blend;
    public bool Opaque;
    public bool Scissored;
    public PixelRect Scissor;
    /// <summary>The window pixels the command can touch, inside its scissor.</summary>
    public PixelRect Bounds;
    /// <summary>Bumped by the owner of a kept picture each time it repaints it, so a blit of a repainted picture counts as changed.</summary>
    public int Version;

    public Texture2D Texture;
    public Rectangle Source, Dest;
    public Vector2 Origin;
    public float Rotation;
    public Color Tint;
    public ArtSprite Sprite;
    public Font Font;
    public string? Text;
    public float Size, Spacing;
    public float StartAngle, EndAngle;
    public int Segments;
    /// <summary>For a blit: the framebuffer copied from, and the part of it (pixels from its top-left).</summary>
    public uint Framebuffer;
    public PixelRect From;
    public int FromHeight;

    public readonly unsafe bool SameAs(in DrawCommand o)
    {
        if (Kind != o.Kind || Blend != o.Blend || Opaque != o.Opaque || Scissored != o.Scissored || Bounds != o.Bounds || Version != o.Version) return false;
        if (Scissored && Scissor != o.Scissor) return false;
        if (!SameColor(Tint, o.Tint)) return false;
        return Kind switch
        {
            DrawKind.Texture => Texture.Id == o.Texture.Id && Same(Source, o.Source) && Same(Dest, o.Dest) && Origin == o.Origin && Rotation == o.Rotation,
            DrawKind.NinePatch => Sprite.Texture.Id == o.Sprite.Texture.Id && Same(Sprite.Source, o.Sprite.Source) && Sprite.Width == o.Sprite.Width
                && Sprite.Height == o.Sprite.Height && Sprite.NineSliceBorder == o.Sprite.NineSliceBorder && Same(Dest, o.Dest),
            DrawKind.Text => Font.Texture.Id == o.Font.Texture.Id && Font.Glyphs == o.Font.Glyphs && Font.BaseSize == o.Font.BaseSize
                && Origin == o.Origin && Size == o.Size && Spacing == o.Spacing && string.Equals(Text, o.Text, StringComparison.Ordinal),
            DrawKind.Rectangle => Same(Dest, o.Dest),
            DrawKind.CircleSector => Origin == o.Origin && Size == o.Size && StartAngle == o.StartAngle && EndAngle == o.EndAngle && Segments == o.Segments,
            DrawKind.Blit => Framebuffer == o.Framebuffer && From == o.From && FromHeight == o.FromHeight,
            _ => false,
        };
    }

    // Field by field: Raylib's structs have no equality of their own, and the default one boxes.
    private static bool Same(Rectangle a, Rectangle b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

    private static bool SameColor(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
}
