/*
 * Selects the shapes HairPainter draws behind and over the head.
 */
namespace Brindlecot.Desktop.Art;

public enum HairStyle
{
    Short,
    Bob,
    Bun,
    Ponytail,
    Curly,
    Spiky,
}
