namespace Brindlecot.Platform;

/// <summary>
/// A sprite's movement about its object (a hop, a sway), worked out where the sprite is drawn from the scene's clock:
/// for a look that changes every frame but matters only on screen, so nothing has to run each frame for it. The object
/// itself stays where it is; with less motion asked for the sprite is drawn still.
/// </summary>
public abstract class SpriteMotion
{
    public MotionPose At(double time, bool reducedMotion) => reducedMotion ? MotionPose.Still : Pose(time);

    /// <summary>The pose at <paramref name="time"/> (seconds of game time).</summary>
    protected abstract MotionPose Pose(double time);
}
