using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>
/// A 2D placement: position of the origin, scale, rotation in degrees. One convention in every space: a
/// positive angle turns anticlockwise on screen (y up, as in mathematics), so canvas frames (y down) turn the
/// other way in their own numbers.
/// </summary>
public readonly record struct Transform2D(Vector2 Position, Vector2 Scale, float Rotation, bool YDown = false)
{
    public static readonly Transform2D Identity = new(Vector2.Zero, Vector2.One, 0f);

    /// <summary>The frame of a canvas root: y points down the screen.</summary>
    public static readonly Transform2D CanvasIdentity = new(Vector2.Zero, Vector2.One, 0f, YDown: true);

    public static Transform2D IdentityOf(Space space) => space == Space.Ui ? CanvasIdentity : Identity;

    public Vector2 Apply(Vector2 local)
    {
        var scaled = local * Scale;
        if (Rotation == 0f) return Position + scaled;
        float rad = ScreenAngle * (MathF.PI / 180f);
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        return Position + new Vector2(scaled.X * c - scaled.Y * s, scaled.X * s + scaled.Y * c);
    }

    public Vector2 Inverse(Vector2 point)
    {
        var d = point - Position;
        if (Rotation != 0f)
        {
            float rad = -ScreenAngle * (MathF.PI / 180f);
            float c = MathF.Cos(rad), s = MathF.Sin(rad);
            d = new Vector2(d.X * c - d.Y * s, d.X * s + d.Y * c);
        }
        return new Vector2(Scale.X == 0 ? 0 : d.X / Scale.X, Scale.Y == 0 ? 0 : d.Y / Scale.Y);
    }

    public Transform2D Then(Vector2 localPosition, Vector2 localScale, float localRotation) =>
        new(Apply(localPosition), Scale * localScale, Rotation + localRotation, YDown);

    /// <summary>The angle in this frame's own axes: with y down, anticlockwise on screen is a negative turn.</summary>
    private float ScreenAngle => YDown ? -Rotation : Rotation;
}
