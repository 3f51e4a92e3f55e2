/*
 * Tests a circle against points and colliders by comparing squared distances, which avoids square
 * roots.
 */
using System.Numerics;

namespace Brindlecot.Platform;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius => Radius * WorldScale;

    public override Vector2 HalfExtents => new(WorldRadius, WorldRadius);

    public override bool Contains(Vector2 worldPoint) => Vector2.DistanceSquared(worldPoint, WorldCenter) <= WorldRadius * WorldRadius;

    public override bool Overlaps(Collider2D other)
    {
        if (other is CircleCollider2D c)
        {
            float r = WorldRadius + c.WorldRadius;
            return Vector2.DistanceSquared(WorldCenter, c.WorldCenter) <= r * r;
        }
        // The other shape must handle circles itself, as the box does; handing the test back would
        // recurse without end.
        return other.Overlaps(this);
    }
}
