/*
 * Callback contract for pointer releases, separate from press and click.
 */
namespace Brindlecot.Platform;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
