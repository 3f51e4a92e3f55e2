namespace Quenfold;

/// <summary>
/// An unfinished game. Each row text of <see cref="gridData"/> lists the row's cells left to right, joined by ",",
/// each as its availability ("True" empty, "False" occupied), "-", and the theme tag it shows.
/// </summary>
public sealed record ProgressData
{
    public string[] gridData { get; set; } = [];
    public ShapeInfo[] currentShapesInfo { get; set; } = [];
    public BombInfo[] allBombInfo { get; set; } = [];
    public int score { get; set; }
    public int totalLinesCompleted { get; set; }
    public bool rescueDone { get; set; }
    public int remainingTimer { get; set; }
    public int totalShapesPlaced { get; set; }
}
