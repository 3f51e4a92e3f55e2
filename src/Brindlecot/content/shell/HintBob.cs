using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Content.Shell;

/// <summary>A gentle looping motion that draws the eye: a bob up and down, or a sway left and right.</summary>
public sealed class HintBob : Component
{
    public enum Motion { Bob, Sway }

    public Motion Mode { get; set; } = Motion.Bob;
    public float Amplitude { get; set; } = 12f;
    public float CyclesPerSecond { get; set; } = 1.4f;

    private Vector3 restPosition;

    protected internal override void Awake() => restPosition = gameObject.LocalPosition;

    protected internal override void Update()
    {
        if (Services.Display.ReducedMotion)
        {
            gameObject.LocalPosition = restPosition;
            return;
        }
        float wave = MathF.Sin((float)(Services.Clock.Time * CyclesPerSecond * MathF.Tau));
        var offset = Mode == Motion.Bob ? new Vector3(0, wave * Amplitude, 0) : new Vector3(wave * Amplitude, 0, 0);
        gameObject.LocalPosition = restPosition + offset;
    }
}
