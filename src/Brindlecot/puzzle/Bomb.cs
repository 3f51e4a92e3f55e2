/*
 * Keeps a bomb's countdown in step with the moves played. While enabled it listens to
 * GamePlayUI.OnShapePlacedEvent; each placement lowers remainingCounter and starts a routine that
 * animates the label, plays the tick and then tests whether the bomb goes off. A bomb at 0 or
 * below that still belongs to its cell hands the game to GamePlayUI.TryRescueGame.
 */
using System.Collections;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>A blast-mode bomb: counts every placement down and ends the game when it reaches 0 on the board.</summary>
public sealed class Bomb : Component
{
    public TextLabel? txtCounter { get; set; }
    public GameObject? ringParticle { get; set; }
    public int remainingCounter { get; set; } = 9;

    protected internal override void OnEnable() => GamePlayUI.OnShapePlacedEvent += OnShapePlaced;

    /// <summary>
    /// The event is static, so a bomb left subscribed would go on counting and be kept in memory.
    /// </summary>
    protected internal override void OnDisable() => GamePlayUI.OnShapePlacedEvent -= OnShapePlaced;

    public void SetCounter(int counter)
    {
        remainingCounter = counter;
        if (txtCounter != null) txtCounter.Text = counter.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void OnShapePlaced()
    {
        // Lowered before the animation, so GetAllBombInfo reads the new count at once while the
        // label follows 0.15 s later.
        remainingCounter--;
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        var tweens = Scene.Tweens;
        if (txtCounter != null) tweens.Scale(txtCounter.gameObject, 0f, 0.15f, Ease.InQuad);
        yield return Wait.Seconds(0.15f);
        SetCounter(remainingCounter);
        ShowRing();
        PuzzleAudio.Instance.PlaySound(PuzzleAudio.BombTick, remainingCounter <= 3 ? 0.9f : 0.5f);
        if (txtCounter != null) tweens.Scale(txtCounter.gameObject, 1f, 0.15f, Ease.OutBack);
        yield return Wait.Seconds(0.15f);
        // Tested 0.3 s after the placement, by when a line clear may have taken the bomb.
        if (remainingCounter <= 0 && IsStillOnBoard())
        {
            PuzzleAudio.Instance.PlaySound(PuzzleAudio.BombBlast);
            GamePlayUI.Instance.TryRescueGame(GameOverReason.BOMB_BLAST);
        }
    }

    /// <summary>A bomb whose cell is being cleared by a line is already gone, even while it still shrinks away.</summary>
    private bool IsStillOnBoard()
    {
        var cell = gameObject.GetComponentInParent<Block>();
        return cell != null && cell.isBomb && cell.thisBomb == this && !GamePlay.Instance.IsClearing(cell);
    }

    private void ShowRing()
    {
        if (ringParticle == null) return;
        // The same ring serves every tick, so the size 1.6 and alpha 0 left by the last one are
        // set back first.
        ringParticle.LocalScale = new(0.6f, 0.6f, 1f);
        ringParticle.SetActive(true);
        if (ringParticle.GetComponent<IFadeable>() is { } fade) fade.Alpha = 0.9f;
        Scene.Tweens.Scale(ringParticle, 1.6f, 0.4f, Ease.OutQuad);
        Scene.Tweens.Fade(ringParticle, 0f, 0.4f).OnComplete(() => ringParticle.SetActive(false));
    }
}
