namespace Brindlecot.Platform;

/// <summary>Opacity and interactivity for an object and everything under it.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
