/*
 * Holds the puzzle's gem balance, loading it from the store on first use and writing it back after
 * each change. Every public method that reads or changes the balance calls Initialise first, so
 * callers need not wait for Start. Listeners of OnCurrencyUpdated receive the new balance after it
 * is saved.
 */
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The puzzle's own gems (rescues), never converted to or from the café's gems; stored on every change.</summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    public const string BalanceKey = "currentBalance";

    public static event Action<int>? OnCurrencyUpdated;

    public int currentBalance { get; private set; }
    public bool hasInitialised { get; private set; }

    protected internal override void Start() => Initialise();

    public int GetCurrentGemsBalance()
    {
        Initialise();
        return currentBalance;
    }

    public void AddGems(int gems)
    {
        Initialise();
        if (gems >= 1) currentBalance += gems;
        SaveCurrencyBalance();
        OnCurrencyUpdated?.Invoke(currentBalance);
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.AddGems);
    }

    public bool DeductGems(int gems)
    {
        Initialise();
        // A price equal to the balance is accepted: 5 gems pay for 5 and leave 0.
        if (gems > currentBalance) return false;
        currentBalance -= gems;
        SaveCurrencyBalance();
        OnCurrencyUpdated?.Invoke(currentBalance);
        return true;
    }

    public void SaveCurrencyBalance() => Services.Store.SetInt(BalanceKey, currentBalance);

    private void Initialise()
    {
        if (hasInitialised) return;
        var store = Services.Store;
        // HasKey tells a balance spent down to 0 from a first run; only the latter gets the
        // default amount.
        currentBalance = store.HasKey(BalanceKey) ? store.GetInt(BalanceKey, 0) : ProfileManager.Instance.GetAppSettings().defaultGemsAmount;
        hasInitialised = true;
    }
}
