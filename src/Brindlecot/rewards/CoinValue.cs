using System.Globalization;
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>One floating amount label: credits its award, shows "+" and the amount, and frees itself a second later.</summary>
public sealed class CoinValue : Component
{
    public const float LabelLifetimeSeconds = 1f;
    private const float SmallCameraSize = 10f;
    private const float SmallCameraFontSize = 20f;
    private const float RiseUnits = 12f;

    public GameObject? coinNumObject { get; set; }
    public string value { get; set; } = "0";
    public BigInteger valueBig { get; set; }
    public WorldCamera? camSize { get; set; }

    protected internal override void OnEnable() => value = "0";

    /// <summary>Credits hearts and shows the amount in letter units.</summary>
    public void MissionClearCoin()
    {
        valueBig = BigInteger.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : BigInteger.Zero;
        var store = DataController.Instance;
        store.gold = store.gold + valueBig;
        Show("+" + BigIntegerCtrl_global.Format(valueBig.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Credits gems and shows the plain number.</summary>
    public void MissionClearDia()
    {
        int n = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : 0;
        var store = DataController.Instance;
        store.Dia = store.Dia + n;
        Show("+" + value);
    }

    public void CamSizeCheck()
    {
        var cam = camSize ?? Scene.Camera;
        if (cam.orthographicSize < SmallCameraSize && Label is { } label) label.FontSize = SmallCameraFontSize;
    }

    public void Hide() => gameObject.SetActive(false);

    private TextLabel? Label => coinNumObject is { Children.Count: > 0 } holder ? holder.Children[0].GetComponent<TextLabel>() : null;

    private void Show(string text)
    {
        if (Label is { } label)
        {
            label.Text = text;
            label.Alpha = 1f;
            Scene.Tweens.Fade(label.gameObject, 0f, 0.35f, Ease.InQuad, LabelLifetimeSeconds - 0.35f);
        }
        CamSizeCheck();
        if (coinNumObject != null)
        {
            coinNumObject.LocalPosition = Vector3.Zero;
            Scene.Tweens.MoveLocal(coinNumObject, new Vector3(0, -RiseUnits, 0), LabelLifetimeSeconds, Ease.OutCubic);
        }
        Invoke(nameof(Hide), LabelLifetimeSeconds);
    }
}
