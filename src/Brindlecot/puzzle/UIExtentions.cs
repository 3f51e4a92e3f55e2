using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The window operations every puzzle window goes through, so the navigator's stack follows what is open.</summary>
public static class UIExtentions
{
    /// <summary>Shows the window on top of its siblings; with <paramref name="addToStack"/> its name joins the screen stack.</summary>
    public static void Activate(this GameObject target, bool addToStack)
    {
        target.GetComponent<WindowAnimation>()?.CancelClose();
        // Moved first: a window that opens another one as it shows must stay under it.
        target.SetAsLastSibling();
        target.SetActive(true);
        if (addToStack) UIController.Instance.Push(target.Name);
    }

    /// <summary>Closes the window: with a close animation it plays and the window goes 0.3 s later, else at once.</summary>
    public static void Deactivate(this GameObject target) => UIController.Instance.Close(target);
}
