/*
 * Shows advice in the tip bubble, for a set time or until hidden, and sends gem pictures flying to
 * and from the shop button. All tips go through ShowTipAtPosition, which owns the one pending
 * HideTip call. The timed-mode and bomb tips leave a key in the store so that they are not
 * repeated. Gem flights are copies of a template, and they are skipped when the icon, the template
 * or the parent is not set.
 */
using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>The navigator's tips (the bubble and the timed-mode and bomb tips) and its gem flights.</summary>
public sealed partial class UIController
{
    public const string TimeTipKey = "timeTip", BombTipKey = "bombTip";

    public TipView? tipView { get; set; }
    public GameObject? ShopButtonGemsIcon { get; set; }
    public GameObject? RuntimeEffectSpawnParent { get; set; }

    /// <summary>The gem flight template (the resource "RewardAnimation").</summary>
    public GameObject? rewardAnimationTemplate { get; set; }

    public void ShowTipWithTextIdAtPosition(Vector2 tipPosition, Vector2 anchor, string tipText, float duration = 0f) =>
        ShowTipAtPosition(tipPosition, anchor, PuzzleTexts.Get(tipText), duration);

    public void ShowTipAtPosition(Vector2 tipPosition, Vector2 anchor, string tipText, float duration = 0f)
    {
        if (tipView == null) return;
        // Drops the hide booked by an earlier tip, which would otherwise close this one too soon.
        // A duration of 0 books no new hide, so the bubble stays until HideTip is called.
        CancelInvoke(nameof(HideTip));
        tipView.Show(tipPosition, anchor, tipText);
        if (duration > 0f && !IsInvoking(nameof(HideTip))) Invoke(nameof(HideTip), duration);
    }

    public void HideTip()
    {
        if (tipView != null) tipView.gameObject.Deactivate();
    }

    public void ShowTimeModeTip()
    {
        if (Services.Store.HasKey(TimeTipKey)) return;
        ShowTipWithTextIdAtPosition(new Vector2(0, -350), new Vector2(0.5f, 1f), "txtTimeTip1", 6f);
        // The second text comes at 5 s, before the first tip's hide at 6 s, and cancels that hide;
        // the bubble stays open without a gap until about 12 s.
        Invoke(nameof(ShowTimeModeTip2), 5f);
    }

    public void ShowTimeModeTip2()
    {
        ShowTipWithTextIdAtPosition(new Vector2(0, -350), new Vector2(0.5f, 1f), "txtTimeTip2", 7f);
        // The key is written with the second text, so a player who leaves before it appears gets
        // both again next time.
        Services.Store.SetInt(TimeTipKey, 1);
    }

    /// <summary>The first bomb ever: how bombs work, once per installation.</summary>
    public void ShowBombPlaceTip()
    {
        if (Services.Store.HasKey(BombTipKey)) return;
        ShowTipWithTextIdAtPosition(new Vector2(0, 520), new Vector2(0.5f, 0f), "txtBombTip", 4.5f);
        Services.Store.SetInt(BombTipKey, 1);
    }

    public void PlayAddGemsAnimationAtPosition(Vector3 position, float delay)
    {
        if (ShopButtonGemsIcon != null) Flight(position)?.Fly(ShopButtonGemsIcon.Position, delay);
    }

    public void PlayDeductGemsAnimation(Vector3 position, float delay)
    {
        if (ShopButtonGemsIcon != null) Flight(ShopButtonGemsIcon.Position)?.Fly(position, delay);
    }

    private RewardAddAnimation? Flight(Vector3 from)
    {
        if (rewardAnimationTemplate == null || RuntimeEffectSpawnParent == null) return null;
        var flight = Scene.Instantiate(rewardAnimationTemplate, RuntimeEffectSpawnParent);
        flight.LocalScale = Vector3.One;
        flight.Position = from;
        return flight.GetComponent<RewardAddAnimation>();
    }
}
