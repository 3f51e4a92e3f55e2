namespace Brindlecot.Collections;

/// <summary>The draw order of things standing on the floor: the lower on the screen, the further in front.</summary>
public static class DepthOrder
{
    public const int DefaultBase = 5000;
    public const int DefaultOffset = 1000;

    /// <summary>base − 10 × y − offset, cut toward zero.</summary>
    public static int At(float worldY, int sortingOrderBase = DefaultBase, int offset = DefaultOffset) =>
        (int)(sortingOrderBase - 10f * worldY - offset);
}
