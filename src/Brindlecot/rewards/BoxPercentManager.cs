using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>A percentage test for chance rewards, in steps of 0.00001 percent.</summary>
public sealed class BoxPercentManager : Component
{
    private const int Steps = 10_000_000;

    public static BoxPercentManager? instance => SceneInstance<BoxPercentManager>.Current;

    protected internal override void Awake() => SceneInstance<BoxPercentManager>.Publish(this);


    public bool GetThisChanceResult_Percentage(float percent) => ChanceHolds(percent, Services.Random.Range(1, Steps + 1));

    /// <summary>Whether a draw of <paramref name="n"/> (1 … 10,000,000) falls inside <paramref name="percent"/>.</summary>
    public static bool ChanceHolds(float percent, int n) => Math.Max(percent, 0.0000001f) / 100f * Steps >= n;
}
