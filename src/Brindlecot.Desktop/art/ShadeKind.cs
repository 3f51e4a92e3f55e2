/*
 * Selects the formula in Shade.At; Solid is zero, so a default Shade is solid.
 */
namespace Brindlecot.Desktop.Art;

public enum ShadeKind
{
    Solid,
    Linear,
    Radial,
}
