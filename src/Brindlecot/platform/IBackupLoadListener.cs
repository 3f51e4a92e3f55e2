/*
 * Receives the outcome of IBackupAdvertService.Load, identified by placement name.
 */
namespace Brindlecot.Platform;

public interface IBackupLoadListener
{
    void OnAdLoaded(string placement);

    void OnAdFailedToLoad(string placement, string error, string message);
}
