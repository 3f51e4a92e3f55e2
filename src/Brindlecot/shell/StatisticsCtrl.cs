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

    public string key { get; set; } = "";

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
    // Hearts of the last second as decimal digits: summed digit by digit, they cost no parse per tap and no formatting per second.
    private string unsavedHearts = "0";
    private readonly AmountCache amounts = new();
    private int unsavedTaps;

    /// <summary>Lifetime taps: the stored count and those of the last second, written once a second so a tap writes nothing more.</summary>
    public int taps => (int)Math.Min(int.MaxValue, (long)Math.Max(0, Services.Store.GetInt("statTaps" + key, 0)) + unsavedTaps);
    public int boxesOpened => Services.Store.GetInt("statBoxes" + key, 0);
    public int puzzleGames => Services.Store.GetInt("statPuzzleGames" + key, 0);
    public int secondsPlayed => Services.Store.GetInt("statSeconds" + key, 0);
    public BigInteger heartsEarned => ReadAmount("statHearts");
    public BigInteger highestBalance => ReadAmount("statHighest");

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
        if (DecimalDigits.IsPlain(value)) unsavedHearts = DecimalDigits.Add(unsavedHearts, value);
        else if (BigInteger.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            unsavedHearts = DecimalDigits.Add(unsavedHearts, amount.ToString(CultureInfo.InvariantCulture));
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
        var gold = data.gold;
        if (gold <= highestBalance) return;
        // The balance's own stored digits when they are plain, so a long balance is not turned into text again.
        var stored = Services.Store.GetString(data.GoldKey, "");
        Services.Store.SetString("statHighest" + key, DecimalDigits.IsPlain(stored) ? stored : gold.ToString(CultureInfo.InvariantCulture));
    }

    private void SaveTaps()
    {
        if (unsavedTaps == 0) return;
        int total = taps;
        unsavedTaps = 0;
        Services.Store.SetInt("statTaps" + key, total);
    }

    private void SaveHearts()
    {
        if (unsavedHearts == "0") return;
        var stored = Services.Store.GetString("statHearts" + key, "0");
        Services.Store.SetString("statHearts" + key, DecimalDigits.IsPlain(stored)
            ? DecimalDigits.Add(stored, unsavedHearts)
            : (heartsEarned + BigInteger.Parse(unsavedHearts, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture));
        unsavedHearts = "0";
    }

    private void SavePlayTime()
    {
        int whole = (int)unsavedPlaySeconds;
        if (whole <= 0) return;
        unsavedPlaySeconds -= whole;
        long total = (long)secondsPlayed + whole;
        Services.Store.SetInt("statSeconds" + key, (int)Math.Min(total, int.MaxValue));
    }

    private void Increment(string name)
    {
        int now = Services.Store.GetInt(name + key, 0);
        if (now < int.MaxValue) Services.Store.SetInt(name + key, Math.Max(0, now) + 1);
    }

    private BigInteger ReadAmount(string name)
    {
        var text = Services.Store.GetString(name + key, "0");
        if (amounts.TryGet(name, text, out var known)) return known;
        var value = text.Length > 0 && text.All(char.IsAsciiDigit) ? BigInteger.Parse(text, CultureInfo.InvariantCulture) : BigInteger.Zero;
        amounts.Put(name, text, value);
        return value;
    }
}
