using System.Globalization;
using System.Numerics;

namespace Brindlecot.Economy;

/// <summary>
/// One readout's last shown text, redone only when the stored text behind it changes, so a frame at the
/// largest amounts neither parses nor formats again.
/// </summary>
public sealed class ReadoutCache
{
    private string? sourceText;
    private string shown = "";

    /// <summary>Letter-unit text of the amount stored under <paramref name="storeKey"/>, read through the store's property.</summary>
    public string Format(DataController store, string storeKey, Func<DataController, BigInteger> read)
    {
        var text = store.Services.Store.GetString(storeKey, "");
        if (sourceText != null && ReferenceEquals(text, sourceText) && text.Length > 0) return shown;
        sourceText = text;
        // The stored text is already the amount's digits; only a missing or damaged entry needs the property's default.
        shown = BigIntegerCtrl_global.Format(IsDigits(text) ? text : read(store).ToString(CultureInfo.InvariantCulture));
        return shown;
    }

    private static bool IsDigits(string text)
    {
        if (text.Length == 0 || text[0] == '0' && text.Length > 1) return false;
        foreach (var c in text) if (!char.IsAsciiDigit(c)) return false;
        return true;
    }
}
