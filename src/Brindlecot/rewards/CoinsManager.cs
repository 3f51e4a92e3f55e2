using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>
/// The one entry point of every payment: credits hearts or gems at once, shows "+amount" over the counter
/// for a second, and flies a burst of icons from where the reward came from. The flights are decoration:
/// the credit never waits for them.
/// </summary>
public sealed class CoinsManager : Component
{
    public static CoinsManager? instance => SceneInstance<CoinsManager>.Current;

    [Wired] public CoinValueList? coinValueList { get; set; }
    [Wired] public GameObject? goldTextPos { get; set; }
    [Wired] public GameObject? diaTextPos { get; set; }
    [Wired] public GameObject? CoinRoot { get; set; }
    [Wired] public GameObject? DiaRoot { get; set; }
    [Wired] public GameObject? animatedCoinTemplate { get; set; }
    [Wired] public GameObject? animatedDiaTemplate { get; set; }
    [Wired] public GameObject? cointarget { get; set; }
    [Wired] public GameObject? diatarget { get; set; }
    public int maxCoins { get; set; } = 20;
    public Queue<GameObject> coinsQueue { get; } = new();
    public Queue<GameObject> diasQueue { get; } = new();
    public float minAnimDuration { get; set; } = 0.5f;
    public float maxAnimDuration { get; set; } = 0.9f;
    public Ease easeType { get; set; } = Ease.InBack;
    public float spread { get; set; } = 1f;
    public Vector3 CointargetPosition { get; set; }
    public Vector3 DiatargetPosition { get; set; }

    // The last two amounts parsed: the tap and the per-second payment each pay the same text again and again.
    private string? lastDigits, otherDigits;
    private BigInteger lastHearts, otherHearts;

    protected internal override void Awake()
    {
        SceneInstance<CoinsManager>.Publish(this);
        if (cointarget != null) CointargetPosition = cointarget.Position;
        PrepareCoins();
    }

    /// <summary>Called with the kind and amount of every award (the lifetime statistics count it).</summary>
    public event Action<string, string>? Awarded;

    /// <summary>
    /// Pays an award: <paramref name="value"/> is the amount's decimal digits, <paramref name="count"/> the icons to fly.
    /// The amount is credited first, always; the label and the icons only show it, as far as they are free.
    /// </summary>
    public void MissionCoinList_call(string type, int count, string value, GameObject pos)
    {
        Awarded?.Invoke(type, value);
        spread = 1.0f;
        bool hearts = type.Contains("coin", StringComparison.Ordinal);
        bool gems = !hearts && type.Contains("dia", StringComparison.Ordinal);
        var heartAmount = hearts ? ParsedHearts(value) : BigInteger.Zero;
        int gemAmount = gems ? CoinValue.ParseGems(value) : 0;
        var data = DataController.Instance;
        if (hearts) data.AddGold(heartAmount, value);
        if (gems) data.Dia = Saturating.Add(data.Dia, gemAmount);
        AddCoins(type, pos.Position, count);
        if (hearts || gems) ShowLabel(gems, value, heartAmount, gemAmount);
    }

    /// <summary>The amount of an award's digits; a tap pays the same text again and again, so the last one is kept.</summary>
    private BigInteger ParsedHearts(string digits)
    {
        if (ReferenceEquals(digits, lastDigits) || digits == lastDigits) return lastHearts;
        (otherDigits, lastDigits, otherHearts, lastHearts) = (lastDigits, otherDigits, lastHearts, otherHearts);
        if (!ReferenceEquals(digits, lastDigits) && digits != lastDigits)
        {
            lastDigits = digits;
            lastHearts = CoinValue.ParseAmount(digits);
        }
        return lastHearts;
    }

    private void ShowLabel(bool gems, string digits, BigInteger hearts, int gemCount)
    {
        if (coinValueList is not { } pool) return;
        var label = pool.ForAward(gems, out bool fresh);
        if (label == null) return;
        if (!fresh)
        {
            label.Merge(hearts, gemCount, gems ? null : digits);
            return;
        }
        label.gameObject.SetActive(true);
        var at = gems ? diaTextPos : goldTextPos;
        if (at != null) label.gameObject.Position = at.Position;
        label.gameObject.LocalPosition += pool.LaneOffset(label.Lane);
        if (gems) label.MissionClearDia(gemCount);
        else label.MissionClearCoin(digits, hearts);
    }

    public void AddCoins(string type, Vector3 position, int amount)
    {
        if (type.Contains("coin", StringComparison.Ordinal)) CoinAnimate(position, amount);
        if (type.Contains("dia", StringComparison.Ordinal)) DiaAnimate(position, amount);
    }

    public void CoinAnimate(Vector3 position, int amount)
    {
        if (cointarget != null) CointargetPosition = cointarget.Position;
        Burst(coinsQueue, position, CointargetPosition, amount);
    }

    public void DiaAnimate(Vector3 position, int amount)
    {
        if (diatarget != null) DiatargetPosition = diatarget.Position;
        Burst(diasQueue, position, DiatargetPosition, amount);
    }

    public void PrepareCoins()
    {
        for (int i = 0; i < maxCoins; i++)
        {
            if (animatedCoinTemplate != null && CoinRoot != null) coinsQueue.Enqueue(MakeIdle(animatedCoinTemplate, CoinRoot));
            if (animatedDiaTemplate != null && DiaRoot != null) diasQueue.Enqueue(MakeIdle(animatedDiaTemplate, DiaRoot));
        }
    }

    private GameObject MakeIdle(GameObject template, GameObject parent)
    {
        var icon = Scene.Instantiate(template, parent);
        icon.SetActive(false);
        return icon;
    }

    private void Burst(Queue<GameObject> queue, Vector3 from, Vector3 target, int amount)
    {
        if (amount <= 0) return;
        var random = Services.Random;
        for (int i = 0; i < amount; i++)
        {
            if (queue.Count == 0) continue;
            var icon = queue.Dequeue();
            icon.SetActive(true);
            icon.Position = new Vector3(from.X + random.Range(-spread, spread), from.Y + random.Range(-spread, spread), from.Z);
            float duration = Services.Display.Decoration(random.Range(minAnimDuration, maxAnimDuration));
            var flight = new Flight(icon, queue);
            Scene.Tweens.Move(icon, target, duration, easeType).OnComplete(flight.Land);
        }
    }

    /// <summary>What one icon needs when it lands: back to its queue, and the coin sound.</summary>
    private sealed class Flight(GameObject icon, Queue<GameObject> queue)
    {
        public void Land()
        {
            icon.SetActive(false);
            queue.Enqueue(icon);
            BGSoundCtrl.instance?.CoinSound_On();
        }
    }
}
