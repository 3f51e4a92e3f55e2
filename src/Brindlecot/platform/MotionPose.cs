using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>Where a moving sprite is drawn relative to its object: moved by <see cref="Offset"/> (world units), scaled, and turned (degrees).</summary>
public readonly record struct MotionPose(Vector2 Offset, Vector2 Scale, float Rotation)
{
    public static readonly MotionPose Still = new(Vector2.Zero, Vector2.One, 0f);
}
