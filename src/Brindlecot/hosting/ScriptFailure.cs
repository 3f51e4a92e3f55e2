namespace Brindlecot.Hosting;

/// <summary>
/// A script step that could not run or an expectation that did not hold. A malformed line (an unknown
/// command, a missing or unusable argument) ends the script with status 2, a failed expectation with 1.
/// </summary>
public sealed class ScriptFailure(string message, bool malformed = false) : Exception(message)
{
    public bool Malformed { get; } = malformed;

    public static ScriptFailure BadLine(string message) => new(message, malformed: true);
}
