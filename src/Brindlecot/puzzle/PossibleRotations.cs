namespace Quenfold;

/// <summary>Which turns of a shape enter the bag: all six, the first three, or none.</summary>
public enum PossibleRotations
{
    AllSides = 0,
    FrontSides = 1,
    NoRotation = 2,
}
