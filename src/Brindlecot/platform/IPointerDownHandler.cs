/*
 * Callback contract for pointer presses, separate from release and click.
 */
namespace Brindlecot.Platform;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
