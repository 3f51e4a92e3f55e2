/*
 * Defines the puppy breeds as one read-only list of records, built once by the static initializer
 * and shared by its readers. An entry is pure data: the drawers read its colours, enums and
 * proportions and branch on them, so an edit here changes the drawing without touching the drawing
 * code. Some numbers act as switches as well as sizes, because the drawers compare them with
 * thresholds.
 */
using static Brindlecot.Desktop.Art.Puppies.ColorTone;

namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>The twelve collectable breeds, in collection order.</summary>
public static class PuppyBreeds
{
    /// <summary>
    /// Fluff works in steps: from 0.3 the head gains cheek tufts, from 0.4 floppy ears gain a
    /// fringe, and from 0.7 the skull itself turns fluffy. So the corgi at 0.2 gets none of these,
    /// the husky at 0.35 gets tufts only, the golden retriever at 0.45 gets tufts and fringe, and
    /// the samoyed at 1 gets tufts and the fluffy skull. Position in the list is the index, so
    /// inserting an entry anywhere but at the end shifts the ones after it.
    /// </summary>
    public static readonly IReadOnlyList<PuppyBreed> All =
    [
        new()
        {
            // Properties left out keep the record's defaults, so this entry has a SnoutLength,
            // BodyLength and LegLength of 1, no Fluff and a null EarColor, which makes Ear fall
            // back to Coat. Name, Coat, Cream and Outline are required, and the compiler rejects
            // an entry without them. Marking is optional but is drawn for Spots, Saddle, HuskyMask
            // and DarkMask, so an entry with one of those patterns shows the default colour unless
            // it sets its own.
            Name = "shiba inu", Coat = Rgb(240, 158, 84), Cream = Rgb(255, 240, 214), Outline = Rgb(178, 94, 52),
            Ears = EarShape.Pointy, EarSize = 0.9f, Pattern = CoatPattern.CreamUnderside, Tail = TailType.Curled,
            Accessory = Rgb(120, 196, 214),
        },
        new()
        {
            Name = "maltese", Coat = Rgb(255, 252, 248), Cream = Rgb(255, 244, 240), Outline = Rgb(194, 164, 186),
            Ears = EarShape.Fluffy, EarSize = 1.15f, SnoutLength = 0.7f, Fluff = 1f, Tail = TailType.Feathered,
            HairBow = true, Accessory = Rgb(255, 134, 170), LegLength = 0.85f,
        },
        new()
        {
            Name = "toy poodle", Coat = Rgb(238, 178, 128), Cream = Rgb(250, 212, 170), Outline = Rgb(178, 112, 76),
            Ears = EarShape.Fluffy, EarSize = 1.05f, SnoutLength = 0.9f, Fluff = 0.8f, Curly = true, Tail = TailType.Pom,
            Accessory = Rgb(170, 150, 226),
        },
        new()
        {
            Name = "corgi", Coat = Rgb(244, 164, 84), Cream = Rgb(255, 248, 238), Outline = Rgb(182, 100, 54),
            Ears = EarShape.Pointy, EarSize = 1.2f, Pattern = CoatPattern.Blaze, Tail = TailType.Stub,
            BodyLength = 1.3f, LegLength = 0.45f, WhiteSocks = true, Fluff = 0.2f, Accessory = Rgb(110, 170, 236),
        },
        new()
        {
            Name = "dalmatian", Coat = Rgb(255, 253, 250), Cream = Rgb(255, 253, 250), Outline = Rgb(128, 122, 140),
            EarColor = Rgb(74, 66, 78), Marking = Rgb(66, 60, 72), Pattern = CoatPattern.Spots, Tail = TailType.Thin,
            SnoutLength = 1.15f, LegLength = 1.2f, Accessory = Rgb(236, 84, 96),
        },
        new()
        {
            Name = "beagle", Coat = Rgb(218, 150, 88), Cream = Rgb(255, 252, 246), Outline = Rgb(150, 90, 54),
            EarColor = Rgb(176, 104, 58), Marking = Rgb(78, 62, 64), Ears = EarShape.Floppy, EarSize = 1.2f,
            Pattern = CoatPattern.Saddle, Tail = TailType.Upright, WhiteSocks = true, SnoutLength = 1.15f,
            Accessory = Rgb(120, 200, 140),
        },
        new()
        {
            Name = "husky", Coat = Rgb(150, 160, 180), Cream = Rgb(255, 255, 255), Outline = Rgb(92, 98, 124),
            Marking = Rgb(120, 130, 154), Iris = Rgb(96, 178, 246), Ears = EarShape.Pointy, Pattern = CoatPattern.HuskyMask,
            Tail = TailType.Curled, Fluff = 0.35f, WhiteSocks = true, Accessory = Rgb(236, 104, 104), SnoutLength = 1.05f,
        },
        new()
        {
            Name = "pug", Coat = Rgb(240, 210, 160), Cream = Rgb(248, 226, 186), Outline = Rgb(164, 122, 82),
            EarColor = Rgb(78, 64, 66), Marking = Rgb(82, 68, 70), Ears = EarShape.Folded, SnoutLength = 0.35f,
            Pattern = CoatPattern.DarkMask, Tail = TailType.Corkscrew, BodyLength = 1.05f, LegLength = 0.8f,
            HeadSize = 1.04f, Accessory = Rgb(250, 196, 80),
        },
        new()
        {
            Name = "golden retriever", Coat = Rgb(244, 188, 102), Cream = Rgb(252, 220, 160), Outline = Rgb(182, 118, 56),
            EarColor = Rgb(232, 168, 86), Ears = EarShape.Floppy, SnoutLength = 1.2f, Fluff = 0.45f, Tail = TailType.Feathered,
            BodyLength = 1.1f, LegLength = 1.1f, Accessory = Rgb(104, 176, 232),
        },
        new()
        {
            Name = "dachshund", Coat = Rgb(178, 102, 64), Cream = Rgb(222, 154, 108), Outline = Rgb(112, 58, 38),
            EarColor = Rgb(146, 80, 50), Ears = EarShape.Floppy, EarSize = 1.25f, SnoutLength = 1.55f, Tail = TailType.Thin,
            BodyLength = 1.85f, LegLength = 0.4f, HeadSize = 0.94f, Accessory = Rgb(250, 200, 90),
        },
        new()
        {
            Name = "chihuahua", Coat = Rgb(236, 196, 140), Cream = Rgb(255, 240, 216), Outline = Rgb(176, 126, 80),
            Ears = EarShape.Pointy, EarSize = 1.65f, SnoutLength = 0.55f, Pattern = CoatPattern.CreamUnderside, Tail = TailType.Thin,
            BodyLength = 0.85f, LegLength = 1.05f, HeadSize = 1.02f, Accessory = Rgb(255, 130, 170),
        },
        new()
        {
            Name = "samoyed", Coat = Rgb(255, 255, 255), Cream = Rgb(255, 255, 255), Outline = Rgb(176, 182, 206),
            EarInner = Rgb(255, 214, 220), Ears = EarShape.Pointy, EarSize = 0.75f, Fluff = 1f, Tail = TailType.Curled,
            AlwaysSmiling = true, BodyLength = 1.1f, Accessory = Rgb(120, 190, 250),
        },
    ];
}
