using Brindlecot.Platform;

namespace Quenfold;

/// <summary>
/// Turns a final puzzle score into café gems by a fixed table, and pays at start a reward that a game quit
/// before it was paid still owes.
/// </summary>
public sealed class HexaGameManager : Component
{
    /// <summary>Lowest score of each step of the table and the gems it pays, highest first.</summary>
    private static readonly (int Score, int Gems)[] Table =
    [
        (90000, 500), (80000, 400), (70000, 350), (60000, 300), (50000, 250), (40000, 200), (30000, 150),
        (20000, 100), (15000, 60), (12500, 50), (10000, 30), (7500, 15), (5000, 10), (2500, 5), (1000, 2),
    ];

    private bool owedChecked;

    public static HexaGameManager? instance => SceneInstance<HexaGameManager>.Current;

    public int rewardcount { get; set; }

    /// <summary>Where the owed gems fly from at start (the café's gem counter when nothing else is set).</summary>
    public GameObject? owedRewardSource { get; set; }

    public static int GemsForScore(int score)
    {
        foreach (var (atLeast, gems) in Table)
            if (score >= atLeast) return gems;
        return 0;
    }

    protected internal override void Awake() => SceneInstance<HexaGameManager>.Publish(this);

    protected internal override void Update()
    {
        if (owedChecked) return;
        owedChecked = true;
        GameOver.PayOwed(Services.Store, owedRewardSource ?? gameObject);
    }

    public void ScoreCheckReward(int score) => rewardcount = GemsForScore(score);
}
