/*
 * Calls the click button's OnClick from a repeating routine that the start handler launches and
 * the stop handler ends, with Autobool as the loop's own exit flag and updateloop as the handle
 * needed to stop it.
 */
using System.Collections;
using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>The auto-tap: while it runs, one tap every 0.2 s, paid and counted like a tap of the player.</summary>
public sealed class AutoItemCtrl : Component
{
    public const float TapPeriodSeconds = 0.2f;
    private static readonly Wait TapPeriod = Wait.Seconds(TapPeriodSeconds);

    public static AutoItemCtrl? instance => SceneInstance<AutoItemCtrl>.Current;

    public bool Autobool { get; set; }
    public Routine? updateloop { get; private set; }

    protected internal override void Awake() => SceneInstance<AutoItemCtrl>.Publish(this);

    public void OnClickBtn_AutoStart()
    {
        Autobool = true;
        updateloop = StartRoutine(AutoTaps());
    }

    public void OnClickBtn_AutoStop()
    {
        Autobool = false;
        if (updateloop != null)
        {
            StopRoutine(updateloop);
            updateloop = null;
        }
    }

    private IEnumerator AutoTaps()
    {
        while (true)
        {
            yield return TapPeriod;
            // The flag is read after each wait, so clearing Autobool alone also ends the loop,
            // before another tap is made.
            if (!Autobool) yield break;
            DataController.Instance.clickButton?.OnClick();
        }
    }
}
