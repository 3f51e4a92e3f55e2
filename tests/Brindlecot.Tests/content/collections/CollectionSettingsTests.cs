/*
 * Spoils copies of the shipped collection and reward box settings, one fault at a time, and
 * expects the problem list to point at each. The shipped collection settings must have no problems
 * of their own.
 */
using Brindlecot.Content;
using Brindlecot.Content.Collections;

namespace Brindlecot.Tests.Content.Collections;

public sealed class CollectionSettingsTests
{
    private static readonly CollectionSettings Shipped = SettingsLoader.Load<CollectionSettings>("collections");
    private static readonly RewardBoxSettings ShippedBoxes = SettingsLoader.Load<RewardBoxSettings>("rewardBoxes");

    /// <summary>
    /// Each fault is a phrase that the test's switch turns into settings. A phrase without an arm
    /// of its own falls through to the walking area case, so a new row here needs a new arm there.
    /// </summary>
    public static TheoryData<string, string> BadCollections() => new()
    {
        { "a prop named like a puppy", "must all differ" },
        { "no slot after the first to stop on", "stripStopSlot" },
        { "an upside-down walking area", "walkMaxY" },
    };

    [Theory]
    [MemberData(nameof(BadCollections))]
    public void A_bad_collection_setting_is_named(string fault, string named)
    {
        var bad = fault switch
        {
            "a prop named like a puppy" => Shipped with { propSaveNames = [Shipped.puppySaveNames[0]] },
            "no slot after the first to stop on" => Shipped with { stripStopSlot = 0 },
            _ => Shipped with { walkMinY = 1f, walkMaxY = 0f },
        };
        Assert.Contains(bad.Problems(), p => p.Contains(named, StringComparison.Ordinal));
        Assert.Empty(Shipped.Problems());
    }

    [Fact]
    public void A_deck_card_that_pays_nothing_or_a_deck_too_short_to_show_three_chances_is_named()
    {
        // Two good cards are kept in front, so the unknown "sock" sits at index 2 and must be
        // reported as deck[2].name.
        var unknown = ShippedBoxes with { deck = [.. ShippedBoxes.deck.Take(2), new DeckCardSettings { name = "sock", weight = 5 }] };
        Assert.Contains(unknown.Problems(), p => p.Contains("deck[2].name", StringComparison.Ordinal));
        var shortDeck = ShippedBoxes with { deck = [.. ShippedBoxes.deck.Take(2)] };
        Assert.Contains(shortDeck.Problems(), p => p.Contains("at least three", StringComparison.Ordinal));
    }
}
