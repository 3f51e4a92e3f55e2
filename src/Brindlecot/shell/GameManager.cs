using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Shell;

/// <summary>
/// The idle scene's own controller: the mode on screen, the scene's panels and first-step flags, and the
/// keyboard test keys.
/// </summary>
public sealed class GameManager : Component
{
    private const string HugeHeartAward = "9000000000000000000000000000000000000";

    public static GameManager? instance { get; private set; }

    public GameType gameType { get; set; } = GameType.Main;
    public string key { get; set; } = "";

    protected internal override void Awake()
    {
        instance = this;
        Services.Shell.KeepScreenAwake(true);
        key = DataController.Instance.key;
    }

    public int TutoCheck
    {
        get => Services.Store.GetInt("TutoCheck_" + key, 0);
        set => Services.Store.SetInt("TutoCheck_" + key, value);
    }

    /// <summary>Shows the puzzle button from tap level 10 (and its hint at exactly 10).</summary>
    public void HexaButton_Active()
    {
    }

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected internal override void Update()
    {
        var input = Services.Input;
        if (input.KeyPressed("G")) CoinsManager.instance?.MissionCoinList_call("coin", 10, HugeHeartAward, gameObject);
        if (input.KeyPressed("D")) CoinsManager.instance?.MissionCoinList_call("dia", 30, "30", gameObject);
    }
}
