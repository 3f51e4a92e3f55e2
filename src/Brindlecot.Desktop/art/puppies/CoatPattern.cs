namespace Brindlecot.Desktop.Art.Puppies;

public enum CoatPattern
{
    Plain,
    /// <summary>Cream cheeks, brows, chest and belly (shiba).</summary>
    CreamUnderside,
    /// <summary>A white stripe down the face, white chest and socks (corgi).</summary>
    Blaze,
    /// <summary>Round dark spots over a light coat (dalmatian).</summary>
    Spots,
    /// <summary>A dark saddle on the back with a white blaze and belly (beagle).</summary>
    Saddle,
    /// <summary>A dark muzzle and ears with brow wrinkles (pug).</summary>
    DarkMask,
    /// <summary>A dark cap and back over a white face mask and belly (husky).</summary>
    HuskyMask,
}
