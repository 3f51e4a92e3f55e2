/*
 * Receives the outcome of IBackupAdvertService.Initialize, failures with error texts.
 */
namespace Brindlecot.Platform;

public interface IBackupInitListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string error, string message);
}
