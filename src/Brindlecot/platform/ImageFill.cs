/*
 * Names an image's fill choices; None is the default value, zero.
 */
namespace Brindlecot.Platform;

public enum ImageFill
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
