using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The best score of each mode in the store, under "bestScore_" + the store prefix + the mode's name.</summary>
public static class BestScores
{
    public static string Key(GameMode mode) => "bestScore_" + DataController.Instance.key + mode;

    public static int Get(IKeyValueStore store, GameMode mode) => store.GetInt(Key(mode), 0);

    /// <summary>Stores the score when it beats the stored best; returns the best after the game.</summary>
    public static int Offer(IKeyValueStore store, GameMode mode, int score)
    {
        int best = Get(store, mode);
        if (score <= best) return best;
        store.SetInt(Key(mode), score);
        return score;
    }
}
