using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>
/// One floating amount label: shows "+" and an award's amount for a second, then frees itself. It is only the
/// picture of an award; the award is credited before a label is even looked for. A label still on screen may take
/// in later awards of its kind, and then shows their sum. Its second is counted in its own frame step (no delayed
/// call), so joining awards only move the end of that second.
/// </summary>
public sealed class CoinValue : Component
{
    public const float LabelLifetimeSeconds = 1f;
    private const float SmallCameraSize = 10f;
    private const float SmallCameraFontSize = 20f;
    private const float RiseUnits = 12f;
    private const float FadeSeconds = 0.35f;
    private const double DueSlackSeconds = 1e-4;

    public GameObject? coinNumObject { get; set; }

    /// <summary>The shown amount's decimal digits (gems: their number).</summary>
    public string value
    {
        get => ShowsGems ? gemCount.ToString(CultureInfo.InvariantCulture) : heartsInDigits ? hearts.ToString() : heartAmount.ToString(CultureInfo.InvariantCulture);
        set
        {
            if (ShowsGems) gemCount = ParseGems(value);
            else if (DecimalDigits.IsPlain(value)) SetHearts(value);
            else valueBig = ParseAmount(value);
        }
    }

    /// <summary>The shown amount of hearts.</summary>
    public BigInteger valueBig
    {
        get => heartsInDigits ? BigInteger.Parse(hearts.Digits, NumberStyles.None, CultureInfo.InvariantCulture) : heartAmount;
        set
        {
            heartAmount = value;
            heartsInDigits = false;
        }
    }

    public WorldCamera? camSize { get; set; }

    /// <summary>Whether the label shows gems (else hearts) while it is on screen.</summary>
    public bool ShowsGems { get; private set; }

    /// <summary>The row under its counter the label sits in while it is on screen (0 = just under the counter).</summary>
    public int Lane { get; set; }

    /// <summary>When the label last took an award, in the pool's own count; the highest is the newest.</summary>
    public long ShownOrder { get; set; }

    private bool merged;
    // The hearts shown, as digits summed in place while every award joining has plain digits (no allocation per tap), else as an amount.
    private DigitTally hearts = new();
    private bool heartsInDigits = true;
    private BigInteger heartAmount;
    private int gemCount;
    private double hideAt;

    /// <summary>Its second is over (its own frame step, which hides it, may simply not have run yet).</summary>
    public bool IsDue => Services.Clock.Time >= hideAt - DueSlackSeconds;

    // A copy of the template sums into a buffer of its own.
    protected internal override void OnCloned() => hearts = new DigitTally();

    protected internal override void OnEnable()
    {
        hearts.Clear();
        heartsInDigits = true;
        gemCount = 0;
        merged = false;
    }

    /// <summary>Shows a heart award (its decimal digits and their value) in letter units.</summary>
    public void MissionClearCoin(string digits, BigInteger amount)
    {
        ShowsGems = false;
        merged = false;
        if (DecimalDigits.IsPlain(digits)) SetHearts(digits);
        else valueBig = amount;
        Show(AmountDisplay.Shown("+", digits, Label?.Text));
    }

    /// <summary>Shows a gem award as the plain number.</summary>
    public void MissionClearDia(int gems)
    {
        ShowsGems = true;
        merged = false;
        gemCount = gems;
        Show("+" + gems.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Adds a later award of the same kind to the amount on screen and keeps the label a second longer. The sum is
    /// shown once per frame however many awards join, so a burst of taps costs one addition each.
    /// </summary>
    /// <param name="digits">The hearts' decimal text, when known: the shown sum is then added digit by digit.</param>
    public void Merge(BigInteger hearts, int gems, string? digits = null)
    {
        if (ShowsGems) gemCount = (int)Math.Min((long)gemCount + gems, int.MaxValue);
        else if (heartsInDigits && digits != null && DecimalDigits.IsPlain(digits)) this.hearts.Add(digits);
        else valueBig += hearts;
        merged = true;
        hideAt = Services.Clock.Time + LabelLifetimeSeconds;
    }

    /// <summary>Shows what joined the label this frame, or frees the label once its second is over.</summary>
    protected internal override void Update()
    {
        if (merged)
        {
            merged = false;
            Show(ShowsGems ? "+" + gemCount.ToString(CultureInfo.InvariantCulture)
                : heartsInDigits ? AmountDisplay.Shown("+", hearts.Digits, Label?.Text)
                : AmountDisplay.Shown("+", heartAmount.ToString(CultureInfo.InvariantCulture), Label?.Text));
        }
        else if (IsDue)
        {
            Hide();
        }
    }

    public void CamSizeCheck()
    {
        var cam = camSize ?? Scene.Camera;
        if (cam.orthographicSize < SmallCameraSize && Label is { } label) label.FontSize = SmallCameraFontSize;
    }

    public void Hide() => gameObject.SetActive(false);

    internal static BigInteger ParseAmount(string digits) =>
        BigInteger.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : BigInteger.Zero;

    internal static int ParseGems(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private void SetHearts(string digits)
    {
        hearts.Set(digits);
        heartsInDigits = true;
    }

    private TextLabel? Label => coinNumObject is { Children.Count: > 0 } holder ? holder.Children[0].GetComponent<TextLabel>() : null;

    private void Show(string text)
    {
        var tweens = Scene.Tweens;
        if (Label is { } label)
        {
            tweens.KillAll(label.gameObject);
            label.Text = text;
            label.Alpha = 1f;
            tweens.Fade(label.gameObject, 0f, FadeSeconds, Ease.InQuad, LabelLifetimeSeconds - FadeSeconds);
        }
        CamSizeCheck();
        if (coinNumObject != null)
        {
            tweens.KillAll(coinNumObject);
            coinNumObject.LocalPosition = Vector3.Zero;
            tweens.MoveLocal(coinNumObject, new Vector3(0, -RiseUnits, 0), LabelLifetimeSeconds, Ease.OutCubic);
        }
        hideAt = Services.Clock.Time + LabelLifetimeSeconds;
    }
}
