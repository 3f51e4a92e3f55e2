using Brindlecot.Content.Collections;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Rewards;
using Brindlecot.Content.Shell;

namespace Brindlecot.Content;

/// <summary>
/// Parses every settings resource on worker threads while the store opens, so the scene's builder finds them read.
/// A broken resource is left for the builder that needs it to report.
/// </summary>
public static class SettingsPreload
{
    public static Task Start() => Task.WhenAll(
        // The economy's tables are the largest read, so they get a thread of their own.
        Task.Run(() => Read(() => SettingsLoader.Load<EconomySettings>("economy"))),
        Task.Run(() => Read(() =>
        {
            SettingsLoader.Load<Quenfold.GamePlaySettings>(Quenfold.GamePlaySettings.ResourceName);
            SettingsLoader.Load<Quenfold.PuzzleThemeSettings>(Quenfold.PuzzleThemeSettings.ResourceName);
            SettingsLoader.Load<Quenfold.AppSettings>(Quenfold.AppSettings.ResourceName);
        })),
        Task.Run(() => Read(() =>
        {
            SettingsLoader.Load<CollectionSettings>("collections");
            SettingsLoader.Load<TimedRewardSettings>("timedRewards");
            SettingsLoader.Load<ShellSettings>("shell");
            SettingsLoader.Load<AdvertSettings>("adverts");
            SettingsLoader.Load<AwardSettings>("awards");
            SettingsLoader.Load<RewardBoxSettings>("rewardBoxes");
        })));

    private static void Read(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException)
        {
        }
    }
}
