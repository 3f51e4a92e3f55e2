/*
 * Holds a fixed table that pairs each manager's colours and hair style with one prop. A row's
 * position is its identity, so inserting or reordering rows gives later managers a different look.
 * The rows use the first twelve ManagerProp values in enum order, each of them once.
 */
namespace Brindlecot.Desktop.Art;

/// <summary>The twelve managers of the puppy café, in the order of their sprites.</summary>
public static class ManagerLooks
{
    /// <summary>
    /// The four skin tones must stay above the table: static fields are initialised in textual
    /// order, so a tone declared below it would still be a default, fully transparent colour when
    /// the rows copy it.
    /// </summary>
    private static readonly Raylib_cs.Color Light = ColorMath.Hex(0xFFDCC2);
    private static readonly Raylib_cs.Color Warm = ColorMath.Hex(0xF2C19C);
    private static readonly Raylib_cs.Color Tan = ColorMath.Hex(0xD9A074);
    private static readonly Raylib_cs.Color Deep = ColorMath.Hex(0xA8704B);

    public static readonly ManagerLook[] All =
    {
        new(Warm, ColorMath.Hex(0x6B4430), HairStyle.Short, ColorMath.Hex(0x6CC58A), Palette.Mint, ManagerProp.Cap),
        new(Light, ColorMath.Hex(0x3B2A24), HairStyle.Bob, Palette.White, Palette.Sky, ManagerProp.Stethoscope),
        new(Tan, ColorMath.Hex(0x2F2422), HairStyle.Curly, ColorMath.Hex(0xF29E4C), Palette.Butter, ManagerProp.Camera),
        new(Light, ColorMath.Hex(0xE9A07A), HairStyle.Bun, ColorMath.Hex(0xF59BB8), Palette.Pink, ManagerProp.Comb),
        new(Deep, ColorMath.Hex(0x2A1E1A), HairStyle.Spiky, ColorMath.Hex(0xFF8A5B), Palette.Peach, ManagerProp.Whistle),
        new(Warm, ColorMath.Hex(0x8A5A3C), HairStyle.Ponytail, ColorMath.Hex(0x9FD8F0), Palette.Lavender, ManagerProp.NurseCap),
        new(Light, ColorMath.Hex(0xF2C46B), HairStyle.Bob, ColorMath.Hex(0x8FD3E8), Palette.Sky, ManagerProp.ShowerCap),
        new(Tan, ColorMath.Hex(0x4A3228), HairStyle.Short, Palette.White, Palette.Peach, ManagerProp.ChefHat),
        new(Warm, ColorMath.Hex(0xB5653E), HairStyle.Curly, ColorMath.Hex(0x8EDB9E), Palette.Mint, ManagerProp.Glasses),
        new(Deep, ColorMath.Hex(0x2B1D1A), HairStyle.Ponytail, ColorMath.Hex(0xC3A5E8), Palette.Pink, ManagerProp.NailPolish),
        new(Light, ColorMath.Hex(0x5A3A2A), HairStyle.Short, ColorMath.Hex(0xE2504F), Palette.Butter, ManagerProp.BellhopHat),
        new(Tan, ColorMath.Hex(0x9A9A9A), HairStyle.Spiky, Palette.White, Palette.Lavender, ManagerProp.HeadMirror),
    };
}
