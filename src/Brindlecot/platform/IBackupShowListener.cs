namespace Brindlecot.Platform;

public interface IBackupShowListener
{
    void OnShowFailure(string placement, string error, string message);

    void OnShowStart(string placement);

    void OnShowClick(string placement);

    /// <summary>Only <see cref="AdvertCompletion.Completed"/> means the advert was watched to the end.</summary>
    void OnShowComplete(string placement, AdvertCompletion state);
}
