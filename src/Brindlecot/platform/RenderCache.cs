namespace Brindlecot.Platform;

/// <summary>
/// Asks the renderer to keep this object and its children as one cached picture, redrawn only in a frame in
/// which something under it changed. For large, mostly still parts of a screen (bars, menus, panels).
/// Pitfall: caches do not nest; one inside another is drawn as part of the outer one.
/// </summary>
public sealed class RenderCache : Component
{
}
