namespace Brindlecot.Platform;

/// <summary>
/// The watchers of one widget. Kept in a list of components, so a copied template's widget tells the copies of
/// the watchers that were copied with it.
/// </summary>
internal static class WidgetWatchers
{
    public static void Add(ref List<Component>? watchers, IWidgetWatcher watcher)
    {
        if (watcher is not Component c) throw new ArgumentException("a widget's watcher is a component", nameof(watcher));
        watchers ??= [];
        if (!watchers.Contains(c)) watchers.Add(c);
    }

    public static void Tell(List<Component>? watchers, Component widget)
    {
        if (watchers == null) return;
        for (int i = 0; i < watchers.Count; i++) ((IWidgetWatcher)watchers[i]).OnWidgetChanged(widget);
    }
}
