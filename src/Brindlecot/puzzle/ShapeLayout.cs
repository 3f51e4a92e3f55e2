namespace Quenfold;

/// <summary>
/// A shape template as content: its rows top to bottom, "X" a cell and "." a hole. Rows are centred like the
/// board's rows, so neighbouring rows must differ in length by an odd number for the cells to sit on the grid.
/// </summary>
public sealed record ShapeLayout
{
    public const char Cell = 'X';
    public const char Hole = '.';

    public required string name { get; init; }
    public required string[] rows { get; init; }
    public bool useExtraPositionOffset { get; init; }
    public PossibleRotations possibleRotations { get; init; } = PossibleRotations.AllSides;

    public List<int> AllRowsInfo() => rows.Select(r => r.Length).ToList();

    public IEnumerable<string> Problems(string field)
    {
        if (string.IsNullOrWhiteSpace(name)) yield return $"{field}.name must not be empty";
        if (rows is not { Length: > 0 })
        {
            yield return $"{field}.rows must hold at least one row";
            yield break;
        }
        for (int i = 0; i < rows.Length; i++)
        {
            if (string.IsNullOrEmpty(rows[i])) yield return $"{field}.rows[{i}] must not be empty";
            else if (rows[i].Any(ch => ch != Cell && ch != Hole)) yield return $"{field}.rows[{i}] may only hold '{Cell}' and '{Hole}'";
            if (i > 0 && (rows[i].Length - rows[i - 1].Length) % 2 == 0)
                yield return $"{field}.rows[{i}] must differ in length from the row above by an odd number";
        }
        if (!rows.Any(r => r.Contains(Cell))) yield return $"{field}.rows must hold at least one '{Cell}'";
        if (!Enum.IsDefined(possibleRotations)) yield return $"{field}.possibleRotations is not a known value";
    }
}
