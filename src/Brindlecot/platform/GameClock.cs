namespace Brindlecot.Platform;

/// <summary>
/// The one source of time: frame time for routines, tweens and timers, and the local wall clock.
/// Virtual: both advance only with frames (and <see cref="MoveWallClock"/>), so tests run hours in milliseconds.
/// Real: the wall clock is the machine's, shifted by any moves.
/// </summary>
public sealed class GameClock
{
    private readonly DateTime virtualStart;
    private TimeSpan wallOffset;

    private GameClock(bool isVirtual, DateTime start)
    {
        IsVirtual = isVirtual;
        virtualStart = start;
    }

    public bool IsVirtual { get; }

    /// <summary>Seconds of game time since the clock began.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Local wall-clock time.</summary>
    public DateTime Now => (IsVirtual ? virtualStart.AddSeconds(Time) : MachineNow()) + wallOffset;

#pragma warning disable RS0030 // the clock is the one place that reads the machine's time
    public static GameClock CreateReal() => new(false, DateTime.Now);

    /// <summary>A virtual clock whose wall time starts at the given moment (default: the machine's time, whole seconds).</summary>
    public static GameClock CreateVirtual(DateTime? start = null)
    {
        var s = start ?? DateTime.Now;
        return new GameClock(true, new DateTime(s.Year, s.Month, s.Day, s.Hour, s.Minute, s.Second, DateTimeKind.Local));
    }

    private static DateTime MachineNow() => DateTime.Now;
#pragma warning restore RS0030

    public void Advance(float seconds)
    {
        DeltaTime = seconds;
        Time += seconds;
        FrameCount++;
    }

    /// <summary>Moves the wall clock forward (or back) without running frames, as if the game had been closed.</summary>
    public void MoveWallClock(TimeSpan by) => wallOffset += by;
}
