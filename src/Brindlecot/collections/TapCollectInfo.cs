using System.Globalization;
using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>One prop's card in the prop collection: owned or not, how many copies, its picture and the new-prop badge.</summary>
public sealed class TapCollectInfo : Component
{
    public bool isPurchased { get; set; }
    public string SaveName { get; set; } = "";
    public int count { get; set; }
    public TextLabel? countText { get; set; }
    public Image? image { get; set; }
    public GameObject? newIcon { get; set; }
    public TapCollectionCtrl? collection { get; set; }

    protected internal override void Start()
    {
        collection?.LoadTapCollButton(this);
        ShowCount();
        gameObject.SetActive(isPurchased);
    }

    public void ShowCount()
    {
        if (countText != null) countText.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
    }
}
