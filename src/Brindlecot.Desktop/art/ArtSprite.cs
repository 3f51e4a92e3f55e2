using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>
/// A painted sprite: where it lives in its texture (texture pixels, supersampled), its logical size and,
/// for stretchable panels, the nine-slice border in logical pixels (0 for a plain sprite).
/// </summary>
public readonly record struct ArtSprite(Texture2D Texture, Rectangle Source, float Width, float Height, float NineSliceBorder)
{
    /// <summary>Texture pixels per logical pixel.</summary>
    public float TexelScale => Source.Width / Width;

    public bool IsNineSlice => NineSliceBorder > 0f;

    /// <summary>Draws stretched over <paramref name="dest"/>; a nine-slice keeps its corners at logical size.</summary>
    public void Draw(Rectangle dest, Color tint)
    {
        if (!IsNineSlice)
        {
            Raylib.DrawTexturePro(Texture, Source, dest, Vector2.Zero, 0f, tint);
            return;
        }
        // DrawTextureNPatch keeps the border at its texture-pixel size, so draw in texel units and scale back;
        // a target smaller than both borders shrinks the whole patch evenly so round ends stay round.
        float fit = MathF.Min(1f, MathF.Min(dest.Width, dest.Height) / (2f * NineSliceBorder));
        float scale = TexelScale / MathF.Max(fit, 1e-3f);
        int border = (int)MathF.Round(NineSliceBorder * TexelScale);
        var patch = new NPatchInfo { Source = Source, Left = border, Top = border, Right = border, Bottom = border, Layout = NPatchLayout.NinePatch };
        Rlgl.PushMatrix();
        Rlgl.Translatef(dest.X, dest.Y, 0f);
        Rlgl.Scalef(1f / scale, 1f / scale, 1f);
        Raylib.DrawTextureNPatch(Texture, patch, new Rectangle(0, 0, dest.Width * scale, dest.Height * scale), Vector2.Zero, 0f, tint);
        Rlgl.PopMatrix();
    }

    /// <summary>Draws centred on <paramref name="centre"/> at <paramref name="scale"/> × its logical size, rotated in degrees.</summary>
    public void Draw(Vector2 centre, float scale, float rotation, Color tint)
    {
        float w = Width * scale, h = Height * scale;
        Raylib.DrawTexturePro(Texture, Source, new Rectangle(centre.X, centre.Y, w, h), new Vector2(w * 0.5f, h * 0.5f), rotation, tint);
    }
}
