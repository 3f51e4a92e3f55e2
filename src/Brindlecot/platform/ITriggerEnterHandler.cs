namespace Brindlecot.Platform;

/// <summary>Told when another trigger area starts to overlap one on the same object.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider2D other);
}
