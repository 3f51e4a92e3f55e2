namespace Brindlecot.Rewards;

/// <summary>The three timed boost items.</summary>
public enum ItemType
{
    AutoItem = 0,
    TapItem = 1,
    SecItem = 2,
}
