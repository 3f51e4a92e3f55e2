using System.Numerics;

namespace Brindlecot.Platform;

/// <summary>A simple body that falls under gravity and rests on a floor between two walls (world units).</summary>
public sealed class FallingBody : Component
{
    public Vector2 Velocity { get; set; }
    public float Gravity { get; set; } = 20f;
    public float Floor { get; set; } = -3f;
    public float LeftWall { get; set; } = -2.6f;
    public float RightWall { get; set; } = 2.6f;
    public float Bounce { get; set; } = 0.3f;
    /// <summary>Whether gravity moves it; a body made simulated again moves from its next push.</summary>
    public bool Simulated { get; set; } = true;

    public bool IsResting { get; private set; }

    /// <summary>Raised in the step in which the body comes to rest on the floor.</summary>
    public event Action? Landed;

    /// <summary>A step would move it (resting and unsimulated bodies are passed over without one).</summary>
    internal bool Moving => Simulated && !IsResting;

    protected internal override void OnEnable() => Scene.Physics.RegisterBody(this);

    public void Push(Vector2 impulse)
    {
        Velocity += impulse;
        IsResting = false;
        gameObject.Scene?.Physics.RegisterBody(this);
    }

    internal void Step(float dt)
    {
        if (!Simulated || IsResting) return;
        Velocity -= new Vector2(0, Gravity * dt);
        var p = gameObject.Position;
        var next = new Vector2(p.X, p.Y) + Velocity * dt;
        if (next.X < LeftWall || next.X > RightWall)
        {
            next.X = Math.Clamp(next.X, LeftWall, RightWall);
            Velocity = new Vector2(-Velocity.X * Bounce, Velocity.Y);
        }
        if (next.Y <= Floor)
        {
            next.Y = Floor;
            Velocity = new Vector2(Velocity.X * 0.6f, -Velocity.Y * Bounce);
            if (MathF.Abs(Velocity.Y) < 0.5f) { Velocity = Vector2.Zero; IsResting = true; }
        }
        gameObject.Position = new Vector3(next, p.Z);
        if (IsResting) Landed?.Invoke();
    }
}
