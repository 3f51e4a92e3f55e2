/*
 * Keeps the palette shared by the economy's builders and button looks. Several fills have a darker
 * partner ending in Ink, such as Mint and MintInk, used for outlines, so a change to one usually
 * calls for a change to the other.
 */
using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>The colours of the economy's cards and buttons, named by use.</summary>
public static class EconomyColors
{
    public static readonly Rgba Sheet = Rgba.Hex("#FFFBF4");
    public static readonly Rgba SheetInset = Rgba.Hex("#FBEEDD");
    /// <summary>
    /// Also the colour a card returns to when its best-buy sticker hides, so the two stay in step
    /// through this field.
    /// </summary>
    public static readonly Rgba Card = Rgba.White;
    public static readonly Rgba Ink = Rgba.Hex("#5B4636");
    public static readonly Rgba SoftInk = Rgba.Hex("#9A7F6B");
    public static readonly Rgba Ribbon = Rgba.Hex("#FF8FAB");
    public static readonly Rgba RibbonInk = Rgba.Hex("#C8436E");
    public static readonly Rgba Mint = Rgba.Hex("#6FD8B4");
    public static readonly Rgba MintInk = Rgba.Hex("#2F9A78");
    public static readonly Rgba Pink = Rgba.Hex("#FF8FB0");
    public static readonly Rgba PinkInk = Rgba.Hex("#D0527C");
    public static readonly Rgba Sky = Rgba.Hex("#8FCFF5");
    public static readonly Rgba SkyInk = Rgba.Hex("#3F8FC4");
    /// <summary>
    /// The greyed look of buy buttons: the default ShortTint, and the second entry of the button
    /// colour lists given to the tap and care rows.
    /// </summary>
    public static readonly Rgba Short = Rgba.Hex("#DDD3CC");
    public static readonly Rgba Locked = Rgba.Hex("#C9BEB6");
    /// <summary>
    /// Doubles as the default outline of a greyed button's label, over Short.
    /// </summary>
    public static readonly Rgba LockedInk = Rgba.Hex("#8E8079");
    public static readonly Rgba Max = Rgba.Hex("#FFD36E");
    public static readonly Rgba MaxInk = Rgba.Hex("#D39A1E");
    /// <summary>
    /// The first of the two colours each manager row receives, with plain white as the second.
    /// </summary>
    public static readonly Rgba LockedPicture = new(150, 140, 135);
    public static readonly Rgba LevelPill = Rgba.Hex("#B79CE0");
    public static readonly Rgba LevelPillInk = Rgba.Hex("#7A5BB0");
    /// <summary>
    /// The fourth value is the alpha: 225 of 255 leaves the chip about 88% opaque.
    /// </summary>
    public static readonly Rgba Chip = new(255, 255, 255, 225);
    public static readonly Rgba BarTrack = new(120, 90, 80, 120);
    public static readonly Rgba LevelFill = Rgba.Hex("#FFC94D");
    public static readonly Rgba PuppyFill = Rgba.Hex("#FF9EBB");
    /// <summary>
    /// An alpha of 150 of 255, about 59%, lets what lies behind show through.
    /// </summary>
    public static readonly Rgba Dim = new(58, 38, 52, 150);
    public static readonly Rgba SoftShadow = new(90, 50, 60, 60);

    /// <summary>Pastel backs for the row icons, one per row in turn.</summary>
    public static readonly Rgba[] IconBacks =
    [
        Rgba.Hex("#D8F3EA"), Rgba.Hex("#DDEFFC"), Rgba.Hex("#FFF1CC"), Rgba.Hex("#FFE1EA"), Rgba.Hex("#EEE3FA"), Rgba.Hex("#FFE7D6"),
    ];
}
