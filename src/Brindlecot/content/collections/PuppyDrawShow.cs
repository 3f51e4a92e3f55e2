/*
 * Adds sound and motion to the puppy draw by listening to the strip's events. Awake subscribes to
 * them, OnEnable clears what the previous draw left behind, and OnStopped presents the winner,
 * whose rays Update then keeps turning. The strip must be set before Awake, while the collection,
 * language and sound may arrive later because they are read only when needed.
 */
using System.Numerics;
using Brindlecot.Collections;
using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Content.Collections;

/// <summary>
/// Makes the draw feel like a prize: a tick as each puppy passes the marker, and when the strip stops, a
/// fanfare and a bark, sun rays turning behind the winner, the winner springing up and its name.
/// </summary>
public sealed class PuppyDrawShow : Component
{
    public PuppyScrollCtrl? strip { get; set; }
    public Image? rays { get; set; }
    public TextLabel? winnerName { get; set; }
    public TextLabel? winnerWelcome { get; set; }
    public AudioSource? sound { get; set; }
    public AniCollectionCtrl? collection { get; set; }
    public Language_Ctrl? language { get; set; }

    /// <summary>
    /// The slot enlarged for the last winner, remembered so the next OnEnable can bring it back to
    /// normal size.
    /// </summary>
    private GameObject? raised;

    protected internal override void Awake()
    {
        if (strip == null) return;
        strip.SlotEntered += _ => Play("roulette_tick", 0.5f);
        strip.Stopped += OnStopped;
    }

    protected internal override void OnEnable()
    {
        rays?.gameObject.SetActive(false);
        if (winnerName != null) winnerName.Text = "";
        if (winnerWelcome != null) winnerWelcome.Text = "";
        if (raised != null)
        {
            // The growing tween may still be running if the panel closed early, so it is stopped
            // before the scale is reset.
            Scene.Tweens.KillAll(raised);
            raised.LocalScale = Vector3.One;
            raised = null;
        }
    }

    protected internal override void Update()
    {
        // Turns 24 units per second whatever the frame rate, and stays still while reduced motion
        // is on.
        if (rays is { gameObject.ActiveSelf: true } && !Services.Display.ReducedMotion) rays.gameObject.LocalRotation -= 24f * Services.Clock.DeltaTime;
    }

    private void OnStopped(GetpuppyInfo? winner)
    {
        Play("reward", 0.9f);
        Play("bark", 0.7f);
        if (rays != null)
        {
            var go = rays.gameObject;
            go.SetActive(true);
            go.LocalScale = new Vector3(0.3f, 0.3f, 1f);
            Scene.Tweens.Scale(go, 1f, 0.5f, Ease.OutBack);
        }
        // Without a winner the fanfare and rays still play, but no slot rises and no name appears.
        if (winner == null) return;
        raised = winner.gameObject;
        Scene.Tweens.Scale(raised, 1.18f, 0.4f, Ease.OutBack);
        var list = collection?.randomList;
        // The slot's value is a position in randomList and not a puppy number, so it is checked
        // against the list first.
        if (list == null || winner.value < 0 || winner.value >= list.Count) return;
        bool korean = language?.LanguageCode == LanguageTable.KoreanCode;
        var texts = korean ? CollectionTexts.Korean : CollectionTexts.English;
        // Second step of the lookup: a slot value of 2 whose entry has Number 7 shows "Pug", the
        // name at index 7.
        int number = list[winner.value].Number;
        if (winnerName != null && number < texts.PuppyNames.Length) winnerName.Text = texts.PuppyNames[number];
        if (winnerWelcome != null) winnerWelcome.Text = texts.DrawWelcome;
    }

    private void Play(string clip, float volume)
    {
        if (sound is { Mute: false }) sound.PlayOneShot(clip, volume);
    }
}
