/*
 * Names the three horizontal placements that TextLabel offers through Align.
 */
namespace Brindlecot.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
