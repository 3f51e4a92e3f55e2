namespace Brindlecot.Desktop.Art.Puppies;

public enum EarShape
{
    /// <summary>Upright triangles (shiba, corgi, husky).</summary>
    Pointy,
    /// <summary>Smooth hanging flaps (beagle, dachshund).</summary>
    Floppy,
    /// <summary>Hanging flaps of long fur or curls (maltese, poodle).</summary>
    Fluffy,
    /// <summary>Small flaps folded forward (pug).</summary>
    Folded,
}
