namespace Brindlecot.Hosting;

/// <summary>A script step that could not run or an expectation that did not hold.</summary>
public sealed class ScriptFailure(string message) : Exception(message);
