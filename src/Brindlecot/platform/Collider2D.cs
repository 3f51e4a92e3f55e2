using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>A trigger area in the world (or on the canvas, in canvas units mapped to the world).</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 WorldCenter
    {
        get
        {
            var p = gameObject.Position;
            return new Vector2(p.X, p.Y) + Offset * WorldScale;
        }
    }

    /// <summary>World units per local unit of this object.</summary>
    protected float WorldScale
    {
        get
        {
            var s = gameObject.SpaceTransform.Scale;
            float k = MathF.Abs(s.X);
            if (gameObject.Space == Space.Ui) k /= gameObject.Scene?.Camera.PixelsPerUnit ?? 128f;
            return k;
        }
    }

    public abstract bool Contains(Vector2 worldPoint);

    public abstract bool Overlaps(Collider2D other);

    /// <summary>Half extents of a box around the area, in world units.</summary>
    public abstract Vector2 HalfExtents { get; }

    protected internal override void OnEnable() => Scene.Physics.Register(this);

    protected internal override void OnDisable() => gameObject.Scene?.Physics.Unregister(this);
}
