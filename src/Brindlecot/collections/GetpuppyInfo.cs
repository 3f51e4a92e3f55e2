using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>One slot of the draw strip: the puppy picture it shows and that puppy's index in the draw list.</summary>
public sealed class GetpuppyInfo : Component
{
    public const string SlotTag = "scrollColl";

    public Image? image { get; set; }
    public int value { get; set; }
}
