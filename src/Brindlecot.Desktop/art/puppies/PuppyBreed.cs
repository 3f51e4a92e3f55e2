using Raylib_cs;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Everything the puppy drawers need to tell one breed from another.</summary>
public sealed record PuppyBreed
{
    public required string Name { get; init; }

    public required Color Coat { get; init; }
    /// <summary>Belly, muzzle and other light markings.</summary>
    public required Color Cream { get; init; }
    /// <summary>The soft outline, a darker shade of the coat.</summary>
    public required Color Outline { get; init; }
    public Color? EarColor { get; init; }
    /// <summary>Spots, saddle, mask or cap, depending on <see cref="Pattern"/>.</summary>
    public Color Marking { get; init; } = ColorTone.Rgb(70, 58, 66);
    public Color EarInner { get; init; } = ColorTone.Rgb(255, 190, 196);
    public Color Nose { get; init; } = ColorTone.Rgb(62, 44, 52);
    /// <summary>A coloured iris (husky blue); null for the usual dark shiny eyes.</summary>
    public Color? Iris { get; init; }
    public Color Accessory { get; init; } = ColorTone.Rgb(255, 140, 160);

    public EarShape Ears { get; init; } = EarShape.Floppy;
    /// <summary>1 is an ordinary ear; the chihuahua's are far larger.</summary>
    public float EarSize { get; init; } = 1f;
    /// <summary>1 is an ordinary muzzle; below 0.5 is flat (pug), above 1.3 long (dachshund).</summary>
    public float SnoutLength { get; init; } = 1f;
    /// <summary>0 smooth coat, 1 very fluffy.</summary>
    public float Fluff { get; init; }
    /// <summary>Tight curls instead of long fur (poodle).</summary>
    public bool Curly { get; init; }
    public CoatPattern Pattern { get; init; } = CoatPattern.Plain;
    public TailType Tail { get; init; } = TailType.Thin;
    /// <summary>1 is an ordinary body; the dachshund's is much longer.</summary>
    public float BodyLength { get; init; } = 1f;
    /// <summary>1 is an ordinary leg; corgis and dachshunds are much shorter.</summary>
    public float LegLength { get; init; } = 1f;
    public float HeadSize { get; init; } = 1f;
    public bool WhiteSocks { get; init; }
    public bool AlwaysSmiling { get; init; }
    public bool HairBow { get; init; }

    public Color Ear => EarColor ?? Coat;
    public Color Shade => ColorTone.Mix(Coat, Outline, 0.22f);
}
