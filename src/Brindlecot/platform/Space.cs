namespace Brindlecot.Platform;

/// <summary>Which coordinate space an object lives in.</summary>
public enum Space
{
    /// <summary>World units, y up, seen through the scene camera.</summary>
    World,

    /// <summary>Reference-canvas units (720 × 1280), y down, laid out by anchors.</summary>
    Ui,
}
