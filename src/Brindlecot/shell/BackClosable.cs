using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>Marks a card opened over the option panel (statistics, share): the back key closes it first.</summary>
public sealed class BackClosable : Component
{
    private static readonly List<BackClosable> open = [];

    public Action? Close { get; set; }

    protected internal override void OnEnable() => open.Add(this);

    protected internal override void OnDisable() => open.Remove(this);

    /// <summary>Closes the card opened last; false when none is open.</summary>
    public static bool CloseTop()
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var card = open[i];
            if (card.gameObject.IsDestroyed || !card.gameObject.ActiveInHierarchy) continue;
            if (card.Close != null) card.Close();
            else card.gameObject.SetActive(false);
            return true;
        }
        return false;
    }
}
