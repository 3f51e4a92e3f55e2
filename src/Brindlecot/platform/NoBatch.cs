namespace Brindlecot.Platform;

/// <summary>The batch of a store whose every write is already all-or-nothing on its own.</summary>
public sealed class NoBatch : IDisposable
{
    public static readonly NoBatch Instance = new();

    private NoBatch() { }

    public void Dispose() { }
}
