/*
 * Tests an axis-aligned box, sized in world units, against points and other colliders; the
 * object's rotation plays no part, and touching edges count as inside.
 */
using System.Numerics;

namespace Brindlecot.Platform;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 BoxSize { get; set; } = Vector2.One;

    public override Vector2 HalfExtents => BoxSize * WorldScale / 2f;

    public override bool Contains(Vector2 worldPoint)
    {
        var d = Vector2.Abs(worldPoint - WorldCenter);
        var h = HalfExtents;
        return d.X <= h.X && d.Y <= h.Y;
    }

    public override bool Overlaps(Collider2D other)
    {
        var h = HalfExtents;
        var c = WorldCenter;
        if (other is CircleCollider2D circle)
        {
            var p = circle.WorldCenter;
            // Clamping the circle's centre into the box gives the box's nearest point; they
            // overlap when it lies within the radius.
            var nearest = Vector2.Clamp(p, c - h, c + h);
            return Vector2.DistanceSquared(nearest, p) <= circle.WorldRadius * circle.WorldRadius;
        }
        var oh = other.HalfExtents;
        var d = Vector2.Abs(other.WorldCenter - c);
        return d.X <= h.X + oh.X && d.Y <= h.Y + oh.Y;
    }
}
