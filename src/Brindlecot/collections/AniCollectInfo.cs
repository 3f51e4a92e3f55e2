using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>One puppy's card in the collection list; the starter puppy is number 0 and owned from the start.</summary>
public sealed class AniCollectInfo : Component
{
    public bool isPurchased { get; set; }
    public int Number { get; set; }
    public string SaveName { get; set; } = "";

    /// <summary>The card's picture; the draw strip shows the same sprite for this puppy.</summary>
    public Image? image { get; set; }

    public AniCollectionCtrl? collection { get; set; }

    protected internal override void Start()
    {
        if (collection == null) return;
        if (Number == 0) collection.SaveAniCollButton(this);
        collection.LoadAniCollButton(this);
        ShowOwnership();
    }

    /// <summary>An owned puppy shows its card and walks in the café; a puppy not won yet has no visible card.</summary>
    public void ShowOwnership()
    {
        if (isPurchased)
        {
            gameObject.SetActive(true);
            collection?.AnimalObject_True(Number);
        }
        else
        {
            gameObject.SetActive(false);
        }
    }
}
