namespace Brindlecot.Platform;

/// <summary>Clips what the object's children draw, and the presses they take, to the object's rectangle.</summary>
public sealed class Mask : Component
{
}
