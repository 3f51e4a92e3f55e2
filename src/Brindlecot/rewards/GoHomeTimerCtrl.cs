using System.Globalization;
using Brindlecot.Economy;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>
/// Watches how long the game stays in the background; coming back after at least <see cref="MaxTime"/>
/// seconds loads the idle scene afresh, so every start-of-scene check runs again.
/// </summary>
public sealed class GoHomeTimerCtrl : Component
{
    public const string MainSceneName = "Tumblewick_0";

    public string key { get; set; } = "";

    /// <summary>The least time in the background, in seconds, that reloads the scene.</summary>
    public float MaxTime { get; set; } = 600f;

    public DateTime startTime { get; private set; }
    public string startTimestr { get; private set; } = "";
    public TimeSpan ts { get; private set; }
    public bool Fullbool { get; private set; }

    private string StoreKey => "GoHomeTimerStr" + key;

    protected internal override void Awake() => key = DataController.Instance.key;

    protected internal override void Start()
    {
        if (!Services.Store.HasKey(StoreKey)) DayCheck();
    }

    /// <summary>Records now as the moment the game went to the background.</summary>
    public void DayCheck()
    {
        startTime = Services.Clock.Now;
        startTimestr = SavedStartTime.Write(startTime);
        Services.Store.SetString(StoreKey, startTimestr);
    }

    public void StartTimer() => DayCheck();

    /// <summary>Measures the time since <see cref="DayCheck"/>; a long enough absence reloads the scene.</summary>
    public void RefilKey()
    {
        LoadStartTime();
        ts = Services.Clock.Now - startTime;
        var seconds = ts.TotalSeconds;
        // A clock moved backwards gives a negative time, which never reaches MaxTime.
        if (seconds >= MaxTime)
        {
            DayCheck();
            Log(seconds);
            Fullbool = true;
            Services.Scenes.LoadScene(MainSceneName);
            return;
        }
        Fullbool = false;
        Log(seconds);
    }

    public void LoadTimer() => RefilKey();

    private void LoadStartTime()
    {
        var stored = Services.Store.GetString(StoreKey, "");
        if (SavedStartTime.TryRead(stored, out var parsed))
        {
            startTime = parsed;
            startTimestr = stored;
            return;
        }
        Services.Log.Write($"the stored time under '{StoreKey}' is not a time ('{stored}'); counting from now");
        DayCheck();
    }

    private void Log(double seconds) => Services.Log.Write("Timer + " + seconds.ToString("0", CultureInfo.InvariantCulture));
}
