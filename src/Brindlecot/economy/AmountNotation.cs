namespace Brindlecot.Economy;

/// <summary>How amounts are written on screen: letter units ("1.5a", the default) or scientific ("1.5e3"). Stored as its number.</summary>
public enum AmountNotation
{
    Letters = 0,
    Scientific = 1,
}
