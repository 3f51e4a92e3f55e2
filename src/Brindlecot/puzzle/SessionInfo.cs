namespace Quenfold;

/// <summary>One launch as the launch counter saw it.</summary>
public sealed record SessionInfo(int currentSessionCount, int currentSessionOfDay, TimeSpan durationSinceLastAccessed, TimeSpan durationSinceFirstTimeAccessed);
