namespace Quenfold;

/// <summary>The puzzle's modes; the names of the last four are parts of stored keys.</summary>
public enum GameMode
{
    Tutorial = 0,
    Classic = 1,
    Timed = 2,
    Blast = 3,
    Advance = 4,
}
