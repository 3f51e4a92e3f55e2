/*
 * Carries the tuning for the puppy draw strip, the walking area and the save names of puppies and
 * props. CollectionsBuilder loads one instance and hands it to the world and draw-panel builders,
 * which read positions, counts and speeds straight from it. Problems reports broken rules as
 * sentences, one per failed check, and yields nothing when the values fit together.
 */
namespace Brindlecot.Content.Collections;

/// <summary>The puppies and props of the collections, the draw strip and the walking puppies.</summary>
public sealed record CollectionSettings : ISettings
{
    public required string[] puppySaveNames { get; init; }
    public required string[] propSaveNames { get; init; }
    public required int stripSlots { get; init; }
    public required float stripSpacing { get; init; }
    /// <summary>
    /// Zero-based index into the strip; PuppyDrawPanelBuilder multiplies it by stripSpacing to
    /// place the end marker.
    /// </summary>
    public required int stripStopSlot { get; init; }
    public required float stripSpeed { get; init; }
    public required float walkSpeed { get; init; }
    public required float standSeconds { get; init; }
    public required float walkMinX { get; init; }
    public required float walkMaxX { get; init; }
    public required float walkMinY { get; init; }
    public required float walkMaxY { get; init; }

    /// <summary>
    /// Runs lazily, so the checks happen only while a caller enumerates the result, and one pass
    /// can report several problems.
    /// </summary>
    public IEnumerable<string> Problems()
    {
        if (puppySaveNames.Length < 1) yield return "puppySaveNames must name at least the starter puppy";
        if (propSaveNames.Length < 1) yield return "propSaveNames must name at least one prop";
        // The limit comes from the English name list, which holds 12 breeds, so 12 save names pass
        // and 13 are reported.
        if (puppySaveNames.Length > CollectionTexts.English.PuppyNames.Length)
            yield return $"puppySaveNames names more puppies than the {CollectionTexts.English.PuppyNames.Length} painted breeds";
        if (propSaveNames.Length > CollectionTexts.English.PropNames.Length)
            yield return $"propSaveNames names more props than the {CollectionTexts.English.PropNames.Length} painted props";
        if (puppySaveNames.Concat(propSaveNames).Any(string.IsNullOrWhiteSpace)) yield return "puppySaveNames and propSaveNames must not hold empty names";
        // Both lists are joined before counting, so a puppy and a prop sharing one name also fail.
        // The comparison is case-sensitive: "Bow" and "bow" count as different.
        if (puppySaveNames.Concat(propSaveNames).Distinct().Count() != puppySaveNames.Length + propSaveNames.Length)
            yield return "puppySaveNames and propSaveNames must all differ (they are parts of stored keys)";
        if (stripSlots < 2) yield return "stripSlots must be at least 2";
        if (stripSpacing <= 0) yield return "stripSpacing must be above 0";
        // With 10 slots the accepted values are 1 to 9; 0 would leave the strip no distance to
        // travel.
        if (stripStopSlot < 1 || stripStopSlot >= stripSlots) yield return "stripStopSlot must be a slot after the first";
        if (stripSpeed <= 0) yield return "stripSpeed must be above 0";
        if (walkSpeed <= 0) yield return "walkSpeed must be above 0";
        if (standSeconds < 0) yield return "standSeconds must not be negative";
        if (walkMaxX <= walkMinX) yield return "walkMaxX must be above walkMinX";
        if (walkMaxY <= walkMinY) yield return "walkMaxY must be above walkMinY";
    }
}
