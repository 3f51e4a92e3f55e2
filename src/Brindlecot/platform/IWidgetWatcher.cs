namespace Brindlecot.Platform;

/// <summary>
/// A component told when a widget it watches changes (a label's text, a button held or let go, made pressable or
/// greyed), so a look that follows the widget is painted when it changes instead of checked every frame.
/// </summary>
public interface IWidgetWatcher
{
    void OnWidgetChanged(Component widget);
}
