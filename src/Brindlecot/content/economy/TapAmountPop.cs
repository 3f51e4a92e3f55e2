using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Content.Economy;

/// <summary>
/// "+N" just above where the finger tapped, clear of the little hearts that rise from it. One label only, so two never overlap: a tap close to the
/// one on screen adds to it (a quick run of taps shows their sum), a tap elsewhere moves it there.
/// </summary>
public sealed class TapAmountPop : Component
{
    private const float LifeSeconds = 0.8f;
    private const float AboveFinger = 130f;
    private const float RiseUnits = 30f;
    private const float JoinDistance = 120f;

    /// <summary>Kept below the counters' award lanes, so the two kinds of label never meet.</summary>
    public const float TopLimit = 330f;

    public TextLabel? Label { get; set; }
    public ClickButton? Tap { get; set; }

    private BigInteger shown;
    private string shownDigits = "0";
    private bool sumChanged;
    private Vector2 at;
    private double shownUntil;
    private Action? hide;

    protected internal override void Awake() => hide = Hide;

    /// <summary>Called after the tap area paid a tap: shows what it paid at the pointer.</summary>
    public void ShowTapAmount()
    {
        if (Label == null || Tap == null) return;
        var go = Label.gameObject;
        var point = Services.Input.PointerPosition;
        double now = Services.Clock.Time;
        bool join = go.ActiveSelf && now < shownUntil && Vector2.Distance(point, at) < JoinDistance;
        if (join)
        {
            shown += Tap.LastTapIncome;
            // Summed digit by digit: at 1,329 digits that is a microsecond, where turning the sum into text is forty.
            shownDigits = DecimalDigits.IsPlain(shownDigits) && DecimalDigits.IsPlain(Tap.LastTapDigits)
                ? DecimalDigits.Add(shownDigits, Tap.LastTapDigits)
                : shown.ToString(CultureInfo.InvariantCulture);
            sumChanged = true;
        }
        else
        {
            at = point;
            shown = Tap.LastTapIncome;
            shownDigits = Tap.LastTapDigits;
            sumChanged = false;
            Label.Text = "+" + AmountDisplay.Format(Tap.LastTapDigits);
        }
        shownUntil = now + LifeSeconds;
        var tweens = Scene.Tweens;
        tweens.KillAll(go);
        go.SetActive(true);
        var start = new Vector3(at.X, MathF.Max(TopLimit, at.Y - AboveFinger), 0);
        go.LocalPosition = start;
        Label.Alpha = 1f;
        tweens.MoveLocal(go, start - new Vector3(0, RiseUnits, 0), LifeSeconds, Ease.OutCubic);
        tweens.Fade(go, 0f, LifeSeconds * 0.4f, Ease.InQuad, LifeSeconds * 0.6f).OnComplete(hide!);
    }

    protected internal override void Update()
    {
        if (!sumChanged || Label == null) return;
        sumChanged = false;
        Label.Text = "+" + AmountDisplay.Format(shownDigits);
    }

    private void Hide() => Label?.gameObject.SetActive(false);
}
