using System.Globalization;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>Redraws the balance readouts every frame from the store.</summary>
public sealed class UIManager : Component
{
    private readonly ReadoutCache goldText = new();

    public static UIManager? instance { get; private set; }

    public TextLabel? goldDisplayer { get; set; }
    public TextLabel? DiaDisplayer { get; set; }

    protected internal override void Awake() => instance = this;

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected internal override void Update()
    {
        var store = DataController.Instance;
        if (goldDisplayer != null) goldDisplayer.Text = goldText.Format(store, "Gold" + store.key, static d => d.gold);
        if (DiaDisplayer != null) DiaDisplayer.Text = IntText(store.Dia);
    }

    private int lastDia = int.MinValue;
    private string lastDiaText = "";

    private string IntText(int value)
    {
        if (value != lastDia)
        {
            lastDia = value;
            lastDiaText = value.ToString(CultureInfo.InvariantCulture);
        }
        return lastDiaText;
    }
}
