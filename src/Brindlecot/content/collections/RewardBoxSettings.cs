/*
 * Holds the reward boxes' numbers, turns the deck rows into Card objects and checks the values.
 * Problems yields a message for each broken rule and carries on, so one pass can report several.
 */
using Brindlecot.Rewards;

namespace Brindlecot.Content.Collections;

/// <summary>The reward boxes: taps per box, the weighted deck, the throw and where boxes come to rest.</summary>
public sealed record RewardBoxSettings : ISettings
{
    public required int max { get; init; }
    public required DeckCardSettings[] deck { get; init; }
    public required float speed { get; init; }
    public required float startX { get; init; }
    public required float startY { get; init; }
    public required float gravity { get; init; }
    public required float floorNear { get; init; }
    public required float floorFar { get; init; }
    public required float wall { get; init; }

    /// <summary>
    /// Builds a new list of new cards on each call, so a caller can reorder or remove cards without
    /// changing the settings.
    /// </summary>
    public List<Card> Deck() => [.. deck.Select(c => new Card(c.name, c.weight))];

    public IEnumerable<string> Problems()
    {
        if (max < 1) yield return "max must be at least 1";
        if (deck.Length < 3) yield return "deck must hold at least three cards (the main screen shows three chances)";
        for (int i = 0; i < deck.Length; i++)
        {
            // A null name counts as empty, so the next check reports it instead of throwing.
            var name = deck[i].name ?? "";
            // The match is case-sensitive: "gold_big" passes, "Gold" does not.
            if (!name.Contains("item") && !name.Contains("gold") && !name.Contains("dia")) yield return $"deck[{i}].name must contain \"item\", \"gold\" or \"dia\"";
            if (deck[i].weight < 0) yield return $"deck[{i}].weight must not be negative";
        }
        // Catches a deck of weights 0, 0, 0, which passes the per-card check above.
        if (deck.Sum(c => c.weight) <= 0) yield return "deck weights must add up to more than 0";
        if (speed <= 0) yield return "speed must be above 0";
        if (gravity <= 0) yield return "gravity must be above 0";
        if (floorFar < floorNear) yield return "floorFar must not be below floorNear";
        if (wall <= 0) yield return "wall must be above 0";
    }
}
