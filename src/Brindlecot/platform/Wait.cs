namespace Brindlecot.Platform;

/// <summary>
/// What a routine can yield: <c>null</c> waits one frame, <see cref="Seconds"/> a span of game time,
/// <see cref="EndOfFrame"/> the end of this frame, another <see cref="Routine"/> until it ends.
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new(0f, true);

    private Wait(float seconds, bool endOfFrame)
    {
        Duration = seconds;
        IsEndOfFrame = endOfFrame;
    }

    public float Duration { get; }
    public bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);
}
