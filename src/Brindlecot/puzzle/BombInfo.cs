namespace Quenfold;

/// <summary>A bomb on the board: its cell (column = index within the row) and the moves it has left.</summary>
public sealed record BombInfo
{
    public int rowId { get; set; }
    public int columnId { get; set; }
    public int remainCounter { get; set; }
}
