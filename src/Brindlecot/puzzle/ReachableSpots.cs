namespace Quenfold;

/// <summary>The placement masks of every turn a shape can reach from <see cref="Turn"/>, on one board.</summary>
public sealed record ReachableSpots(PlacementMasks Board, int Turn, bool Turning, ulong[] Masks);
