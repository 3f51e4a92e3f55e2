using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// Lifetime figures of the player, kept under keys of ours: taps, hearts earned, the highest balance, boxes
/// opened, time played and puzzle games; shown with the collections and best scores on the statistics page.
/// </summary>
public sealed class StatisticsCtrl : Component
{
    private const float PlayTimeWriteSeconds = 10f;
    private const float BalanceCheckSeconds = 1f;

    /// <summary>The store prefix of the figures' keys; the keys are joined once here, so a second's writes build no strings.</summary>
    public string key
    {
        get => prefix;
        set
        {
            prefix = value;
            tapsKey = "statTaps" + value;
            heartsKey = "statHearts" + value;
            highestKey = "statHighest" + value;
            secondsKey = "statSeconds" + value;
        }
    }

    private string prefix = "", tapsKey = "statTaps", heartsKey = "statHearts", highestKey = "statHighest", secondsKey = "statSeconds";

    /// <summary>The value labels of the statistics page, in the order of its rows.</summary>
    public TextLabel[] valueTexts { get; set; } = [];

    /// <summary>Owned and all puppies, and owned distinct and all props, from the collections (none while they are absent).</summary>
    public Func<(int Owned, int All)>? puppies { get; set; }
    public Func<(int Owned, int All)>? props { get; set; }

    /// <summary>The best score of each puzzle mode in the order Classic, Timed, Blast, Advance.</summary>
    public Func<int[]>? bestScores { get; set; }

    public Language_Ctrl? language { get; set; }

    private float unsavedPlaySeconds;
    private float sinceBalanceCheck;
    // Hearts of the last second as decimal digits: summed digit by digit in place, they cost no parse and no allocation per tap.
    private readonly DigitTally unsavedHearts = new(), heartsTotal = new();
    private readonly AmountCache amounts = new();
    private int unsavedTaps;

    /// <summary>Lifetime taps: the stored count and those of the last second, written once a second so a tap writes nothing more.</summary>
    public int taps => (int)Math.Min(int.MaxValue, (long)Math.Max(0, Services.Store.GetInt(tapsKey, 0)) + unsavedTaps);
    public int boxesOpened => Services.Store.GetInt("statBoxes" + key, 0);
    public int puzzleGames => Services.Store.GetInt("statPuzzleGames" + key, 0);
    public int secondsPlayed => Services.Store.GetInt(secondsKey, 0);
    public BigInteger heartsEarned => ReadAmount(heartsKey);
    public BigInteger highestBalance => ReadAmount(highestKey);

    protected internal override void Awake() => key = DataController.Instance.key;

    protected internal override void OnEnable() => Quenfold.GamePlayUI.OnGameOverEvent += CountFinishedPuzzle;

    private void CountFinishedPuzzle(Quenfold.GameMode mode) => CountPuzzleGame();

    public void CountTap() => unsavedTaps++;

    public void CountBox() => Increment("statBoxes");

    public void CountPuzzleGame() => Increment("statPuzzleGames");

    /// <summary>Counts an award; hearts add to the lifetime total, written once a second so a tap stays cheap.</summary>
    public void CountAward(string type, string value)
    {
        if (type != "coin" || value.Length > DataController.MaxAmountDigits) return;
        if (DecimalDigits.IsPlain(value)) unsavedHearts.Add(value);
        else if (BigInteger.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            unsavedHearts.Add(amount.ToString(CultureInfo.InvariantCulture));
    }

    protected internal override void Update()
    {
        float dt = Services.Clock.DeltaTime;
        unsavedPlaySeconds += dt;
        sinceBalanceCheck += dt;
        if (unsavedPlaySeconds >= PlayTimeWriteSeconds) SavePlayTime();
        if (sinceBalanceCheck >= BalanceCheckSeconds)
        {
            sinceBalanceCheck = 0;
            // One commit for the second's figures.
            using var batch = Services.Store.Batch();
            SaveHearts();
            SaveTaps();
            CheckBalance();
        }
    }

    protected internal override void OnDisable()
    {
        Quenfold.GamePlayUI.OnGameOverEvent -= CountFinishedPuzzle;
        SavePlayTime();
        SaveHearts();
        SaveTaps();
    }

    /// <summary>Writes every figure into the page's value labels.</summary>
    public void Refresh()
    {
        SavePlayTime();
        SaveHearts();
        SaveTaps();
        CheckBalance();
        var texts = (language?.Texts ?? LanguageTable.English).Options;
        var values = new List<string>
        {
            taps.ToString("N0", CultureInfo.InvariantCulture),
            AmountDisplay.Format(heartsEarned.ToString(CultureInfo.InvariantCulture)),
            AmountDisplay.Format(highestBalance.ToString(CultureInfo.InvariantCulture)),
            boxesOpened.ToString("N0", CultureInfo.InvariantCulture),
            Fraction(puppies),
            Fraction(props),
            string.Format(CultureInfo.InvariantCulture, texts.PlayTimeFormat, secondsPlayed / 3600, secondsPlayed / 60 % 60),
            puzzleGames.ToString("N0", CultureInfo.InvariantCulture),
        };
        var best = bestScores?.Invoke() ?? [];
        for (int i = 0; i < 4; i++) values.Add(i < best.Length ? best[i].ToString("N0", CultureInfo.InvariantCulture) : "0");
        for (int i = 0; i < valueTexts.Length && i < values.Count; i++) valueTexts[i].Text = values[i];
    }

    private static string Fraction(Func<(int Owned, int All)>? count) =>
        count?.Invoke() is { } c ? c.Owned.ToString(CultureInfo.InvariantCulture) + " / " + c.All.ToString(CultureInfo.InvariantCulture) : "-";

    private void CheckBalance()
    {
        var data = DataController.Instance;
        var store = Services.Store;
        // Plain stored digits are compared and copied as they are, so a long balance is neither parsed nor made into a string.
        if (!store.TryGetText(data.GoldKey, out var stored)) stored = "";
        if (!store.TryGetText(highestKey, out var highest)) highest = "0";
        if (DecimalDigits.IsPlain(stored) && DecimalDigits.IsPlain(highest))
        {
            if (DecimalDigits.Compare(stored, highest) > 0) store.SetText(highestKey, stored);
            return;
        }
        var gold = data.gold;
        if (gold <= highestBalance) return;
        if (DecimalDigits.IsPlain(stored)) store.SetText(highestKey, stored);
        else store.SetString(highestKey, gold.ToString(CultureInfo.InvariantCulture));
    }

    private void SaveTaps()
    {
        if (unsavedTaps == 0) return;
        int total = taps;
        unsavedTaps = 0;
        Services.Store.SetInt(tapsKey, total);
    }

    private void SaveHearts()
    {
        if (unsavedHearts.IsZero) return;
        var store = Services.Store;
        if (!store.TryGetText(heartsKey, out var stored)) stored = "0";
        if (DecimalDigits.IsPlain(stored))
        {
            // Summed in a buffer of ours and written from it: no string is made for the lifetime total.
            heartsTotal.Set(stored);
            heartsTotal.Add(unsavedHearts.Digits);
            store.SetText(heartsKey, heartsTotal.Digits);
        }
        else
        {
            store.SetString(heartsKey, (heartsEarned + BigInteger.Parse(unsavedHearts.Digits, NumberStyles.None, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture));
        }
        unsavedHearts.Clear();
    }

    private void SavePlayTime()
    {
        int whole = (int)unsavedPlaySeconds;
        if (whole <= 0) return;
        unsavedPlaySeconds -= whole;
        long total = (long)secondsPlayed + whole;
        Services.Store.SetInt(secondsKey, (int)Math.Min(total, int.MaxValue));
    }

    private void Increment(string name)
    {
        int now = Services.Store.GetInt(name + key, 0);
        if (now < int.MaxValue) Services.Store.SetInt(name + key, Math.Max(0, now) + 1);
    }

    private BigInteger ReadAmount(string storeKey)
    {
        if (!Services.Store.TryGetText(storeKey, out var text)) text = "0";
        if (amounts.TryGet(storeKey, text, out var known)) return known;
        var value = text.Length > 0 && !text.ContainsAnyExceptInRange('0', '9') ? BigInteger.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture) : BigInteger.Zero;
        amounts.Put(storeKey, text, value);
        return value;
    }
}
