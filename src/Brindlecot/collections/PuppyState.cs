/*
 * Selects the sprite PuppyAnimator shows; only Walking advances its step clock.
 */
namespace Brindlecot.Collections;

public enum PuppyState
{
    Standing,
    Walking,
    Sitting,
}
