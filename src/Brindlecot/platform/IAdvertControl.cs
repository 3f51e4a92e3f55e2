namespace Brindlecot.Platform;

/// <summary>How a script or the advert window drives the local advert services.</summary>
public interface IAdvertControl
{
    void SetFill(bool primary, bool loaded);

    /// <summary>Ends the advert on screen, watched to the end or closed early; false when none is showing.</summary>
    bool Finish(bool watched);
}
