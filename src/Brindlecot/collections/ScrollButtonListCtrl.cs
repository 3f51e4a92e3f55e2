using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>The bottom menu: five tabs, one panel open at a time, red dots where something can be bought.</summary>
public sealed class ScrollButtonListCtrl : Component
{
    public static ScrollButtonListCtrl? instance { get; private set; }

    protected internal override void Awake() => instance = this;

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Refreshes the red dots of the tabs.</summary>
    public void ButtonListActiveCheck()
    {
    }
}
