namespace Brindlecot.Platform;

/// <summary>
/// A widget that decides how its object is drawn right now (a held button shrinks, a greyed one dims).
/// The renderer asks; it knows no widget by type.
/// </summary>
public interface IWidgetLook
{
    /// <summary>Multiplies the object's scale while it is drawn (1 = as placed).</summary>
    float DrawScale { get; }

    /// <summary>The colour the object's own image is drawn in, given the image's colour.</summary>
    Rgba ImageTint(Rgba color);
}
