using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>A resting box's quick squash-and-hop in the first third of every period, still the rest of the time; each box has its own phase.</summary>
public sealed class BoxHop(float periodSeconds, float phaseSeconds) : SpriteMotion
{
    protected override MotionPose Pose(double time)
    {
        double cycles = (time + phaseSeconds) / periodSeconds;
        float t = (float)(cycles - Math.Floor(cycles)) * 3f;
        if (t >= 1f) return MotionPose.Still;
        var (hop, cos) = MathF.SinCos(t * MathF.PI);
        float turn = 2f * hop * cos, squash = turn * 0.08f;
        return new MotionPose(new Vector2(0, 0.12f * hop), new Vector2(1f + squash, 1f - squash), turn * 6f);
    }
}
