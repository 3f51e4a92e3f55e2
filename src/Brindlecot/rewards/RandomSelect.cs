using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>
/// The reward-box deck: a weighted draw over its cards. The draw rounds u × total to the nearest integer
/// (halves to even) and takes the first card whose running weight reaches it, so the first card wins half a
/// weight more often and the last half a weight less often than their weights say.
/// </summary>
public sealed class RandomSelect : Component
{
    public static RandomSelect? instance => SceneInstance<RandomSelect>.Current;

    public List<Card> deck { get; set; } = [];
    public int total { get; private set; }
    public List<Card> result { get; } = [];
    public bool Runbool { get; private set; }

    /// <summary>Pays the drawn card.</summary>
    [Wired] public RewardBoxCtrl? rewardBoxCtrl { get; set; }

    protected internal override void Awake() => SceneInstance<RandomSelect>.Publish(this);


    public void StartRandomCall(GameObject box)
    {
        if (Runbool) return;
        Runbool = true;
        result.Clear();
        total = 0;
        foreach (var card in deck) total += card.weight;
        ResultSelect(box);
    }

    public void ResultSelect(GameObject box)
    {
        if (RandomCard() is { } card) result.Add(card);
        Runbool = false;
        if (result.Count == 0) return;
        var name = result[0].name;
        if (name.Contains("item", StringComparison.Ordinal)) rewardBoxCtrl?.BoxRandomResult(0, box);
        if (name.Contains("gold", StringComparison.Ordinal)) rewardBoxCtrl?.BoxRandomResult(1, box);
        if (name.Contains("dia", StringComparison.Ordinal)) rewardBoxCtrl?.BoxRandomResult(2, box);
    }

    public Card? RandomCard() => Pick(deck, total, Services.Random.NextDouble());

    /// <summary>The card for a uniform <paramref name="u"/> in [0, 1].</summary>
    public static Card? Pick(IReadOnlyList<Card> cards, int total, double u)
    {
        double a = Math.Round(u * total, MidpointRounding.ToEven);
        int running = 0;
        foreach (var card in cards)
        {
            running += card.weight;
            if (running >= a) return new Card(card);
        }
        return null;
    }
}
