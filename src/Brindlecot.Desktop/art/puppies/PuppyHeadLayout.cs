using System.Numerics;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>
/// Where the parts of a head sit. <see cref="Turn"/> 0 looks at the viewer; 1 is a three-quarter view
/// looking right, with the face slid towards the right and the far side narrowed.
/// </summary>
internal sealed class PuppyHeadLayout
{
    public PuppyHeadLayout(PuppyBreed breed, Vector2 center, float radius, float turn)
    {
        Center = center;
        Radius = radius;
        Turn = turn;
        float r = radius, snout = breed.SnoutLength;
        RadiusX = r * 1.08f;
        RadiusY = r * 0.95f;
        FaceLine = center.X + turn * 0.36f * r;

        float eyeY = center.Y - 0.02f * r;
        float eyeScale = breed.SnoutLength < 0.6f ? 1.1f : 1f;
        EyeRadius = new Vector2(0.18f * r, 0.22f * r) * eyeScale;
        NearEye = new Vector2(FaceLine - 0.42f * r + turn * 0.02f * r, eyeY);
        FarEye = new Vector2(FaceLine + 0.42f * r - turn * 0.12f * r, eyeY - turn * 0.02f * r);
        FarSideSqueeze = 1f - 0.2f * turn;

        MuzzleRadius = new Vector2(r * (0.3f + 0.1f * snout) + turn * 0.08f * r * snout, r * (0.23f + 0.03f * snout));
        Muzzle = new Vector2(FaceLine + turn * (0.18f * r + 0.3f * r * (snout - 0.5f)), center.Y + 0.45f * r);
        Nose = new Vector2(Muzzle.X + turn * MuzzleRadius.X * 0.5f, Muzzle.Y - MuzzleRadius.Y * 0.5f);
        NoseRadius = new Vector2(0.135f * r, 0.095f * r);
    }

    public Vector2 Center { get; }
    public float Radius { get; }
    public float Turn { get; }
    public float RadiusX { get; }
    public float RadiusY { get; }
    /// <summary>The x of the line down the middle of the face.</summary>
    public float FaceLine { get; }
    public Vector2 NearEye { get; }
    public Vector2 FarEye { get; }
    public Vector2 EyeRadius { get; }
    public float FarSideSqueeze { get; }
    public Vector2 Muzzle { get; }
    public Vector2 MuzzleRadius { get; }
    public Vector2 Nose { get; }
    public Vector2 NoseRadius { get; }

    /// <summary>A point on the head's rim at <paramref name="degrees"/> (clockwise from +X), pulled in by <paramref name="inset"/>.</summary>
    public Vector2 Rim(float degrees, float inset = 1f)
    {
        float angle = degrees * MathF.PI / 180f;
        return Center + new Vector2(MathF.Cos(angle) * RadiusX, MathF.Sin(angle) * RadiusY) * inset;
    }

    /// <summary>A point given in head radii from the centre.</summary>
    public Vector2 At(float x, float y) => Center + new Vector2(x, y) * Radius;
}
