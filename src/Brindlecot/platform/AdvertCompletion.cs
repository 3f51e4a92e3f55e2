namespace Brindlecot.Platform;

/// <summary>How a shown backup advert ended.</summary>
public enum AdvertCompletion
{
    Completed,
    Skipped,
    Unknown,
}
