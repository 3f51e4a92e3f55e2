/*
 * Runs the countdown of the timed mode and draws it as a bar and a minutes-and-seconds label.
 * SetTimer loads a value without starting the clock; StartTimer or ResumeTimer then books Tick,
 * which books itself again each second until the time is gone or StopTimer cancels it. Pause and
 * game-over events reach it through GamePlayUI while the component is enabled. At zero it asks
 * GamePlayUI for a rescue with the reason TIME_OVER.
 */
using System.Globalization;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The timed mode's clock: whole seconds ticking down once a second, never above the starting time.</summary>
public sealed class TimeModeProgresssBar : Singleton<TimeModeProgresssBar>
{
    public float maxTimer { get; set; }
    public float remainingTime { get; set; }
    public Image? imgTimerBar { get; set; }
    public TextLabel? txtTimer { get; set; }

    protected internal override void OnEnable()
    {
        GamePlayUI.OnGamePausedEvent += OnGamePaused;
        GamePlayUI.OnGameOverEvent += OnGameOver;
    }

    protected internal override void OnDisable()
    {
        GamePlayUI.OnGamePausedEvent -= OnGamePaused;
        GamePlayUI.OnGameOverEvent -= OnGameOver;
    }

    public void SetTimer(float seconds)
    {
        // The ceiling is read before the clamp, so a larger saved or passed value is cut to the
        // mode's starting time.
        maxTimer = GamePlayUI.Instance.timeModeInitialTimer;
        remainingTime = Math.Clamp(seconds, 0f, maxTimer);
        if (imgTimerBar != null)
        {
            Scene.Tweens.KillAll(imgTimerBar.gameObject);
            imgTimerBar.FillAmount = GetFillAmount();
        }
        ShowSeconds();
    }

    public void StartTimer() => ResumeTimer();

    public void ResumeTimer()
    {
        // The guard keeps a single chain of ticks; a second one would take two seconds off per
        // second.
        if (!IsInvoking(nameof(Tick))) Invoke(nameof(Tick), 1f);
    }

    public void PauseTimer() => StopTimer();

    public void StopTimer() => CancelInvoke(nameof(Tick));

    public void AddTime(float seconds)
    {
        remainingTime = Math.Clamp(remainingTime + seconds, 0f, maxTimer);
        if (imgTimerBar != null) Scene.Tweens.Fill(imgTimerBar, GetFillAmount(), 0.3f, Ease.OutQuad);
        ShowSeconds();
    }

    public int GetRemainingTimer() => (int)remainingTime;

    public float GetFillAmount() => maxTimer <= 0 ? 0f : remainingTime / maxTimer;

    private void Tick()
    {
        // The next tick is booked first, so that StopTimer below can cancel it once the time
        // reaches zero.
        Invoke(nameof(Tick), 1f);
        if (remainingTime > 0) remainingTime -= 1;
        if (imgTimerBar != null) Scene.Tweens.Fill(imgTimerBar, GetFillAmount(), 1f);
        ShowSeconds();
        if (remainingTime > 0) return;
        StopTimer();
        var ui = GamePlayUI.Instance;
        if (!ui.IsEndScreenShowing) ui.TryRescueGame(GameOverReason.TIME_OVER);
    }

    private void ShowSeconds()
    {
        if (txtTimer == null) return;
        int s = GetRemainingTimer();
        // 125 seconds give 125 / 60 = 2 and 125 % 60 = 5, shown as "2:05".
        txtTimer.Text = (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    private void OnGamePaused(GameMode mode, bool paused)
    {
        if (mode != GameMode.Timed) return;
        if (paused) PauseTimer();
        else ResumeTimer();
    }

    private void OnGameOver(GameMode mode) => StopTimer();
}
