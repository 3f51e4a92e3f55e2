using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The puzzle's input gate: closed for a moment after an accepted press so double taps do nothing twice.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    public static bool isTouchAvailable { get; private set; } = true;

    protected internal override void Awake() => isTouchAvailable = true;

    /// <summary>True when input is open; then, if asked, closes it for <paramref name="delay"/> seconds.</summary>
    public bool canInput(float delay = 0.25f, bool disableOnAvailable = true)
    {
        if (!isTouchAvailable) return false;
        if (disableOnAvailable) DisableTouchForDelay(delay);
        return true;
    }

    public void DisableTouchForDelay(float delay)
    {
        isTouchAvailable = false;
        CancelInvoke(nameof(EnableTouch));
        Invoke(nameof(EnableTouch), delay);
    }

    private void EnableTouch() => isTouchAvailable = true;
}
