/*
 * Callback contract for pointer drags, with details in the event.
 */
namespace Brindlecot.Platform;

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
