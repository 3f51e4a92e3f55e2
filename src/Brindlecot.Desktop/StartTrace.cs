using System.Diagnostics;

namespace Brindlecot.Desktop;

/// <summary>
/// Start-up milestones on standard error when <c>BRINDLECOT_START_TRACE</c> is set ("1" to trace, "quit" to trace
/// and close the window once the first frame that takes input is shown), as "start NAME +MS" since the process began.
/// The start-up benchmark reads these lines as they arrive; for everyone else it costs one environment read.
/// </summary>
public sealed class StartTrace
{
    public const string Variable = "BRINDLECOT_START_TRACE";
    public const string FirstFrame = "first-frame";
    public const string TakesInput = "takes-input";

    private readonly DateTime processStart;

    private StartTrace(bool quitWhenReady)
    {
        QuitWhenReady = quitWhenReady;
        using var self = Process.GetCurrentProcess();
        processStart = self.StartTime.ToUniversalTime();
    }

    /// <summary>The trace asked for by the environment, or null (no trace).</summary>
    public static StartTrace? FromEnvironment() => Environment.GetEnvironmentVariable(Variable) switch
    {
        null or "" or "0" => null,
        var v => new StartTrace(v.Equals("quit", StringComparison.OrdinalIgnoreCase)),
    };

    /// <summary>Whether the game closes itself once it takes input (for the benchmark's child processes).</summary>
    public bool QuitWhenReady { get; }

    public void Mark(string name)
    {
        double ms = (DateTime.UtcNow - processStart).TotalMilliseconds;
        Console.Error.WriteLine($"start {name} +{ms:0.0}");
        Console.Error.Flush();
    }
}
