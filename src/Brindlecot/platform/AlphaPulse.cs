namespace Brindlecot.Platform;

/// <summary>
/// An opacity that breathes with the scene's clock (<see cref="Mean"/> ± <see cref="Depth"/>, <see cref="Rate"/> radians
/// a second), worked out where the sprite is drawn, so nothing has to run every frame for it. Steady at its mean when
/// less motion is asked for.
/// </summary>
public sealed record AlphaPulse(float Mean, float Depth, float Rate)
{
    public float At(double time, bool reducedMotion) => reducedMotion ? Mean : Mean + Depth * MathF.Sin((float)time * Rate);
}
