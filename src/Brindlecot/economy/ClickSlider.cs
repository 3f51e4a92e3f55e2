using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>
/// The puppy progress bar: one step per tap-upgrade purchase; a full cycle opens the puppy draw while the
/// collection still has puppies to give.
/// </summary>
public sealed class ClickSlider : Component
{
    public string key { get; set; } = "";
    public Slider? slider { get; set; }

    /// <summary>Steps per cycle.</summary>
    public int max { get; set; } = 3;

    /// <summary>Whether the puppy collection still has puppies to give; none until the collection says so.</summary>
    public Func<bool> HasPuppiesToGive { get; set; } = static () => false;

    /// <summary>Opens the puppy draw panel of the collection.</summary>
    public Action? OpenPuppyDraw { get; set; }

    public int current
    {
        get => Math.Clamp(Services.Store.GetInt(StoreKey, 1), 0, Math.Max(0, max - 1));
        set => Services.Store.SetInt(StoreKey, value);
    }

    private string StoreKey => "slidercurrent_" + key + gameObject.Name;

    protected internal override void Awake() => key = DataController.Instance.key;

    protected internal override void Start() => ShowProgress();

    /// <summary>One step: the bar fills, and on the last step it empties and the draw opens.</summary>
    public void ClickSliderButton()
    {
        int step = current;
        if (step < max - 1)
        {
            current = step + 1;
        }
        else
        {
            current = 0;
            if (HasPuppiesToGive()) OpenPuppyDraw?.Invoke();
        }
        ShowProgress();
    }

    private void ShowProgress()
    {
        if (slider == null) return;
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        slider.Value = max <= 0 ? 0f : (float)current / max;
    }
}
