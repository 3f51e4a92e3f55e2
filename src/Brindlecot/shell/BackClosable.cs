using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>Marks a card opened over the option panel (statistics, share): the back key closes it first.</summary>
public sealed class BackClosable : Component
{
    private static readonly List<BackClosable> OpenCards = [];

    public Action? Close { get; set; }

    protected internal override void OnEnable() => OpenCards.Add(this);

    protected internal override void OnDisable() => OpenCards.Remove(this);

    /// <summary>Closes the card opened last; false when none is OpenCards.</summary>
    public static bool CloseTop()
    {
        for (int i = OpenCards.Count - 1; i >= 0; i--)
        {
            var card = OpenCards[i];
            if (card.gameObject.IsDestroyed || !card.gameObject.ActiveInHierarchy) continue;
            if (card.Close != null) card.Close();
            else card.gameObject.SetActive(false);
            return true;
        }
        return false;
    }
}
