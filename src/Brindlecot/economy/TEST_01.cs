using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>The letter-unit test panel: shows the amount stored under the shared test key.</summary>
public sealed class TEST_01 : Component
{
    public string BigDatastr { get; set; } = "";
    public TextLabel? MyText { get; set; }

    protected internal override void Start()
    {
        BigDatastr = Services.Store.GetString(BigIntegerCtrl_kr.SaveKey);
        // A missing or non-numeric entry has nothing to format: show zero instead.
        bool digitsOnly = BigDatastr.Length > 0 && BigDatastr.All(char.IsAsciiDigit);
        if (MyText != null) MyText.Text = digitsOnly ? BigIntegerCtrl_global.Format(BigDatastr) : "0";
        Services.Log.Write("Load");
    }

    public void SaveMoney()
    {
        Services.Store.SetString(BigIntegerCtrl_kr.SaveKey, BigDatastr);
        Services.Log.Write("Save");
    }
}
