using System.Collections;
using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>
/// The roulette wheel: draws a sector by weighted chance, turns the arrow two turns less the sector's angle
/// with a slowing motion, then offers the sector's gems on the reward button. A drawn prize is kept in the
/// store until it is paid, so closing the game during the turn or before the reward button loses nothing.
/// </summary>
public sealed class DailyBonusController : Component
{
    private const float FullTurns = 720f;

    public string key { get; set; } = "";
    public BonusItem[] BonusItems { get; set; } = [];
    [Wired] public GameObject? Arrow { get; set; }
    public bool Buttonbool { get; private set; }
    [Wired] public GameObject? Pointer { get; set; }
    [Wired] public GameObject? RouleRewardButton { get; set; }
    [Wired] public GameObject? SpineButton { get; set; }
    [Wired] public GameObject? AdsButton { get; set; }
    [Wired] public Button? BackButton { get; set; }

    /// <summary>Shown in place of the buttons once the period's spins are used up: when the next key comes.</summary>
    public GameObject? WaitNote { get; set; }
    [Wired] public TextLabel? RouleRewardText { get; set; }
    public float TestFloat { get; private set; }

    /// <summary>Degrees per second added to the remaining angle, so the arrow still creeps at the very end.</summary>
    public float Speed { get; set; } = 10f;

    [Wired] public RouleTimer_Ctrl? rouleTimer { get; set; }

    /// <summary>The gems drawn but not yet paid (0 when none), and the sector's angle.</summary>
    public int PendingPrize
    {
        get => Services.Store.GetInt("RoulePrize" + key, 0);
        private set => Services.Store.SetInt("RoulePrize" + key, value);
    }

    private int PendingAngle
    {
        get => Services.Store.GetInt("RoulePrizeAngle" + key, 0);
        set => Services.Store.SetInt("RoulePrizeAngle" + key, value);
    }

    protected internal override void Awake() => key = DataController.Instance.key;

    protected internal override void Start()
    {
        if (PendingPrize <= 0) return;
        // A prize drawn in an earlier session waits on the reward button, the arrow resting on its sector.
        TestFloat = PendingAngle;
        if (Arrow != null) Arrow.LocalRotation = FullTurns - TestFloat;
        ButtonOff();
        Pointer?.SetActive(true);
        RouletteReward();
        rouleTimer?.ButtonGlow?.SetActive(true);
    }

    /// <summary>A spin: draws a sector and starts the arrow's turn; ignored while a turn runs.</summary>
    public void ChoiceRandom()
    {
        if (Buttonbool || BonusItems.Length == 0 || Arrow == null) return;
        Arrow.LocalRotation = 0f;
        Pointer?.SetActive(false);
        Buttonbool = true;
        int d = ProbabilityController.ChoiceRandom(BonusItems, Services.Random);
        float start = Arrow.LocalRotation;
        float target = start + (FullTurns - BonusItems[d].Angle);
        TestFloat = BonusItems[d].Angle;
        using (Services.Store.Batch())
        {
            PendingPrize = PrizeGems(TestFloat);
            PendingAngle = (int)TestFloat;
        }
        StartRoutine(RotateToAngle(Vector3.UnitZ, start, target, Speed));
    }

    /// <summary>Locks the spin and back buttons for the turn.</summary>
    public void ButtonOff()
    {
        SpineButton?.SetActive(false);
        WaitNote?.SetActive(false);
        if (BackButton != null) BackButton.Interactable = false;
    }

    /// <summary>Shows the spin button or the advert button by the spins made this period; neither while a prize waits.</summary>
    public void ButtonOpenCheck()
    {
        if (RouleRewardButton is { ActiveSelf: true } || Buttonbool)
        {
            SpineButton?.SetActive(false);
            AdsButton?.SetActive(false);
            WaitNote?.SetActive(false);
            return;
        }
        int a = rouleTimer?.Adscount ?? 0;
        int max = rouleTimer?.AdsMaxcount ?? 1;
        SpineButton?.SetActive(a == 0);
        AdsButton?.SetActive(a > 0 && a < max);
        WaitNote?.SetActive(a >= max);
    }

    public void RouletteReward()
    {
        RouleRewardButton?.SetActive(true);
        if (RoulettePrizes.For(TestFloat) is { } prize && RouleRewardText != null) RouleRewardText.Text = prize;
    }

    /// <summary>The reward button: pays the won gems through the award entry point.</summary>
    public void RouletteReward_Ok()
    {
        RouleRewardButton?.SetActive(false);
        if (BackButton != null) BackButton.Interactable = true;
        var text = RouleRewardText?.Text ?? "0";
        int n = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : 0;
        using (Services.Store.Batch())
        {
            if (n > 0 && RouleRewardButton != null) CoinsManager.instance?.MissionCoinList_call("dia", Math.Min(n, 30), text, RouleRewardButton);
            PendingPrize = 0;
        }
        if (RouleRewardText != null) RouleRewardText.Text = "0";
        ButtonOpenCheck();
    }

    /// <summary>The turn, one step a frame: the angular speed is the remaining angle plus <paramref name="speed"/> degrees a second.</summary>
    public IEnumerator RotateToAngle(Vector3 axis, float startAngle, float targetAngle, float speed, Action? endAction = null)
    {
        float current = startAngle;
        while (true)
        {
            float step = (targetAngle - current + speed) * Services.Clock.DeltaTime;
            float next = current + step;
            if (next > targetAngle) break;
            current = next;
            Arrow!.LocalRotation += step * axis.Z;
            yield return null;
        }
        Arrow!.LocalRotation += (targetAngle - current) * axis.Z;
        endAction?.Invoke();
        Pointer?.SetActive(true);
        Buttonbool = false;
        RouletteReward();
        BGSoundCtrl.instance?.GetComponent<AudioSource>()?.PlayOneShot("reward", 0.8f);
        Services.Log.Write("RouletteEnd");
    }

    private static int PrizeGems(float angle) =>
        int.TryParse(RoulettePrizes.For(angle), NumberStyles.None, CultureInfo.InvariantCulture, out var gems) ? gems : 0;
}
