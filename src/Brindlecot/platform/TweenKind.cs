/*
 * Tells Tweener which property a tween reads and writes.
 */
namespace Brindlecot.Platform;

public enum TweenKind
{
    Move,
    MoveLocal,
    Scale,
    Rotate,
    Fade,
    Fill,
    Value,
}
