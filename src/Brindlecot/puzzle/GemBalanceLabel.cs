using System.Globalization;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>Shows the puzzle gem balance while its window is open, following every change.</summary>
public sealed class GemBalanceLabel : Component
{
    public TextLabel? label { get; set; }

    protected internal override void OnEnable()
    {
        CurrencyManager.OnCurrencyUpdated += Show;
        Show(CurrencyManager.Instance.GetCurrentGemsBalance());
    }

    protected internal override void OnDisable() => CurrencyManager.OnCurrencyUpdated -= Show;

    private void Show(int balance)
    {
        if (label != null) label.Text = balance.ToString("N0", CultureInfo.InvariantCulture);
    }
}
