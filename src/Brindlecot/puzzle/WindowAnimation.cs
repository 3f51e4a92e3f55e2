using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// A window's open and "Close" animations: its card pops in when shown and shrinks and fades over
/// <see cref="CloseSeconds"/> when closed through <see cref="UIExtentions.Deactivate"/>.
/// </summary>
public sealed class WindowAnimation : Component
{
    public const float CloseSeconds = 0.3f;

    public GameObject? card { get; set; }

    /// <summary>The close animation is running; the window goes when it ends.</summary>
    public bool IsClosing { get; private set; }

    protected internal override void OnEnable()
    {
        IsClosing = false;
        if (card == null) return;
        Scene.Tweens.KillAll(card);
        card.LocalScale = new(0.86f, 0.86f, 1f);
        Scene.Tweens.Scale(card, 1f, 0.25f, Ease.OutBack);
        // The group's opacity is set by value: a fade of the object would take its first picture instead.
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
            Scene.Tweens.Value(gameObject, 0f, 1f, 0.18f, a => group.Alpha = a);
        }
    }

    /// <summary>Plays "Close"; false when it is already playing.</summary>
    public bool PlayClose()
    {
        if (IsClosing) return false;
        IsClosing = true;
        if (card != null) Scene.Tweens.Scale(card, 0.9f, CloseSeconds, Ease.InQuad);
        if (GetComponent<CanvasGroup>() is { } group) Scene.Tweens.Value(gameObject, group.Alpha, 0f, CloseSeconds, a => group.Alpha = a);
        return true;
    }

    public void CancelClose()
    {
        if (!IsClosing) return;
        IsClosing = false;
        Scene.Tweens.KillAll(gameObject);
        if (GetComponent<CanvasGroup>() is { } group) group.Alpha = 1f;
        if (card != null) card.LocalScale = System.Numerics.Vector3.One;
    }
}
