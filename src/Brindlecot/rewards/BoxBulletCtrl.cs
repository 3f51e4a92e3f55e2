using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>Throws a box up from <see cref="startPos"/> when it is launched; gravity brings it down to rest on the floor.</summary>
public sealed class BoxBulletCtrl : Component
{
    /// <summary>The push acts as a force over one physics step of this length.</summary>
    public const float PushStepSeconds = 0.02f;

    public GameObject? startPos { get; set; }
    public float speed { get; set; } = 430f;
    public FallingBody? body { get; set; }

    /// <summary>Where on the floor boxes come to rest: each box picks a depth between these heights.</summary>
    public float floorNear { get; set; } = -2.9f;
    public float floorFar { get; set; } = -2.4f;

    /// <summary>The box's picture, drawn in front of whatever stands behind its resting place.</summary>
    public SpriteRenderer? picture { get; set; }
    public float halfHeight { get; set; } = 0.4f;

    protected internal override void OnEnable()
    {
        var random = Services.Random;
        float r = random.Range(-0.5f, 0.5f);
        var from = startPos?.Position ?? Vector3.Zero;
        gameObject.Position = new Vector3(from.X - r, from.Y, from.Z);
        gameObject.LocalRotation = 0f;
        if (body == null) return;
        body.Floor = random.Range(floorNear, floorFar);
        body.Velocity = Vector2.Zero;
        float r2 = random.Range(-0.3f, 0.3f);
        body.Push(new Vector2(r2 * speed, speed) * PushStepSeconds);
        if (picture != null) picture.sortingOrder = DepthOrder.At(body.Floor - halfHeight);
    }
}
