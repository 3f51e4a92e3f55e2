namespace Brindlecot.Platform;

/// <summary>
/// What one local advert service has in stock: a requested video arrives after a short delay, unless the
/// service is told it has no fill. Showing a video uses it up.
/// </summary>
public sealed class LocalAdvertStock(GameClock clock, float loadSeconds)
{
    private double readyAt = double.NaN;

    /// <summary>Whether the service has videos to give; with no fill every load comes back empty.</summary>
    public bool Fill { get; set; } = true;

    public bool Requested => !double.IsNaN(readyAt);

    /// <summary>The requested load has finished (with a video or without).</summary>
    public bool Arrived => Requested && clock.Time >= readyAt;

    public bool IsLoaded => Arrived && Fill;

    public void Request() => readyAt = clock.Time + loadSeconds;

    public void UseUp() => readyAt = double.NaN;
}
