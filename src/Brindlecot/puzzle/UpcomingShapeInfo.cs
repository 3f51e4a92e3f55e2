namespace Quenfold;

/// <summary>One entry of the shape bag.</summary>
public sealed record UpcomingShapeInfo(string shapeName, string spriteTag, int shapeRotation, bool isAdvancesShape);
