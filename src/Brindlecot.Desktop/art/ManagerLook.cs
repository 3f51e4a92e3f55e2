using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>What sets one manager's portrait apart on the shared face template.</summary>
public sealed record ManagerLook(Color Skin, Color Hair, HairStyle Style, Color Outfit, Color Backdrop, ManagerProp Prop);
