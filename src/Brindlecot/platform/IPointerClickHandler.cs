/*
 * Callback contract for pointer clicks, separate from press and release.
 */
namespace Brindlecot.Platform;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
