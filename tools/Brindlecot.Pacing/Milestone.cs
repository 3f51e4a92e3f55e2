namespace Brindlecot.Pacing;

/// <summary>A moment of the timetable: what it is, when the timetable promises it, and when the run reached it.</summary>
public sealed class Milestone(string name, double goalSeconds, Func<bool> reached)
{
    public string Name { get; } = name;
    public double GoalSeconds { get; } = goalSeconds;
    public double? ReachedAt { get; private set; }

    public void Check(double now)
    {
        if (ReachedAt == null && reached()) ReachedAt = now;
    }
}
