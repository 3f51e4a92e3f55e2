using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// The player's display options, stored under keys of ours: the number notation, reduced motion (decoration
/// only: timings that rules depend on stay) and the shape marks on puzzle colours.
/// </summary>
public sealed class GameOptions : Component
{
    public string key { get; set; } = "";

    /// <summary>Called after any option changed, so widgets that show an option follow it.</summary>
    public event Action? Changed;

    public AmountNotation notation
    {
        get => Services.Store.GetInt("amountNotation" + key, 0) == (int)AmountNotation.Scientific ? AmountNotation.Scientific : AmountNotation.Letters;
        set
        {
            Services.Store.SetInt("amountNotation" + key, (int)value);
            Apply();
            Changed?.Invoke();
        }
    }

    public bool reducedMotion
    {
        get => Services.Store.GetInt("reducedMotion" + key, 0) == 1;
        set => SetFlag("reducedMotion", value);
    }

    public bool colourMarks
    {
        get => Services.Store.GetInt("colourMarks" + key, 0) == 1;
        set => SetFlag("colourMarks", value);
    }

    protected internal override void Awake()
    {
        key = DataController.Instance.key;
        Apply();
    }

    private void Apply()
    {
        AmountDisplay.Use(notation);
        Services.Display.ReducedMotion = reducedMotion;
        Services.Display.ColourMarks = colourMarks;
    }

    private void SetFlag(string name, bool on)
    {
        Services.Store.SetInt(name + key, on ? 1 : 0);
        Apply();
        Changed?.Invoke();
    }
}
