namespace Brindlecot.Content.Collections;

/// <summary>One card of the reward-box deck as the settings give it.</summary>
public sealed record DeckCardSettings
{
    public required string name { get; init; }
    public required int weight { get; init; }
}
