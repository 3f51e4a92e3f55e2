/*
 * Groups the collection wording of one language, so a caller picks a column once and reads its
 * texts from there.
 */
namespace Brindlecot.Content.Collections;

/// <summary>The collections' texts in one language.</summary>
public sealed record CollectionTextColumn
{
    /// <summary>
    /// Indexed by puppy number, as PuppyDrawShow does for the winner's name.
    /// </summary>
    public required string[] PuppyNames { get; init; }
    public required string[] PropNames { get; init; }
    public required string DrawTitle { get; init; }
    public required string DrawHint { get; init; }
    public required string DrawWelcome { get; init; }
    public required string Adopt { get; init; }
    public required string PuppiesTitle { get; init; }
    public required string PropsTitle { get; init; }
    public required string UseStar { get; init; }
    public required string AllPuppies { get; init; }

    /// <summary>
    /// A text property added to this record must be added here by hand, or the sequence omits it.
    /// </summary>
    public IEnumerable<string> All() =>
        PuppyNames.Concat(PropNames).Concat([DrawTitle, DrawHint, DrawWelcome, Adopt, PuppiesTitle, PropsTitle, UseStar, AllPuppies]);
}
