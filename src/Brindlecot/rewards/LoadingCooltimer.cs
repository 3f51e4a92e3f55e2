using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>The loading cover's progress bar: fills over <see cref="coolTime"/> seconds, then hides the cover.</summary>
public sealed class LoadingCooltimer : Component
{
    public Slider? itemSlider { get; set; }
    public bool canSlider { get; set; } = true;
    public float updateTime { get; set; }
    public float coolTime { get; set; } = 2f;
    public GameObject? LoadingPanel { get; set; }

    protected internal override void Update()
    {
        if (!canSlider) return;
        updateTime += Services.Clock.DeltaTime;
        if (itemSlider != null) itemSlider.Value = SmoothStep(0f, 100f, coolTime <= 0f ? 1f : updateTime / coolTime) / 100f;
        if (updateTime < coolTime) return;
        canSlider = false;
        LoadingPanel?.SetActive(false);
    }

    /// <summary>
    /// Counts time the player has already watched a cover like this one (the window's own, shown while the scene was
    /// being built), at most half the fill, so the layers beneath still get frames to be painted before it lifts.
    /// </summary>
    public void AlreadyShown(float seconds)
    {
        updateTime = Math.Max(updateTime, Math.Min(seconds, coolTime / 2f));
        if (itemSlider != null) itemSlider.Value = SmoothStep(0f, 100f, updateTime / coolTime) / 100f;
    }

    /// <summary>a + (b − a) × (3t² − 2t³), with t clamped to [0, 1].</summary>
    public static float SmoothStep(float a, float b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return a + (b - a) * (t * t * (3f - 2f * t));
    }
}
