namespace Quenfold;

public static class BoardSizeExtensions
{
    public const int DefaultRowCount = 9;

    /// <summary>N, the number of rows (and of lines in each diagonal family).</summary>
    public static int RowCount(this BoardSize size)
    {
        int value = (int)size;
        return value is >= 0 and <= 5 ? 2 * value + 3 : DefaultRowCount;
    }
}
