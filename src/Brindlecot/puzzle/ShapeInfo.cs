namespace Quenfold;

/// <summary>A saved shape slot: which list, which template, at which turn; an empty slot has no name.</summary>
public sealed record ShapeInfo
{
    public bool isAdvanceShape { get; set; }
    public string shapeName { get; set; } = "";
    public float shapeRotation { get; set; }
}
