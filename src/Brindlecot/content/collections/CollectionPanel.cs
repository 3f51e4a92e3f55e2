/*
 * Carries the live parts of the finished panel from CollectionPanelBuilder to the code that drives
 * them. Members are required and set only at creation, so a builder that omits one does not
 * compile.
 */
using Brindlecot.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Content.Collections;

/// <summary>The collection panel's parts that the collections' controllers are given.</summary>
public sealed class CollectionPanel
{
    public required GameObject Panel { get; init; }
    public required ScrollView Scroll { get; init; }
    /// <summary>
    /// Cards stand in the order of the settings' save names, so an index means the same prop in
    /// both.
    /// </summary>
    public required TapCollectInfo[] PropCards { get; init; }
    public required TextLabel PropCount { get; init; }
    public required AniCollectInfo[] PuppyCards { get; init; }
    public required TextLabel PuppyCount { get; init; }
    public required GameObject StarBar { get; init; }
    public required TextLabel StarCount { get; init; }
    public required Button StarButton { get; init; }
    public required GameObject StarFinger { get; init; }
}
