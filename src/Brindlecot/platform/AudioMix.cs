namespace Brindlecot.Platform;

/// <summary>The player's volume for music and for sound effects, each 0 to 1, applied by every audio player.</summary>
public sealed class AudioMix
{
    private float music = 1f;
    private float effects = 1f;

    public float Music
    {
        get => music;
        set => music = Level(value);
    }

    public float Effects
    {
        get => effects;
        set => effects = Level(value);
    }

    private static float Level(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 1f;
}
