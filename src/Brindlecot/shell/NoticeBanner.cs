using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>Shows the messages the player must see (a damaged save, a missing font) one after another; a tap dismisses one.</summary>
public sealed class NoticeBanner : Component, IPointerClickHandler
{
    private const float SecondsPerNotice = 8f;
    private readonly Queue<NoticeText> waiting = new();
    private TextLabel? text;
    private double shownAt;
    private bool showing;

    protected internal override void Awake()
    {
        var panel = new Image { Sprite = "panel", Color = new Rgba(255, 244, 214, 245) };
        gameObject.AddComponent(panel);
        var label = GameObject.CreateUi("NoticeText", gameObject);
        label.AnchorMin = System.Numerics.Vector2.Zero;
        label.AnchorMax = System.Numerics.Vector2.One;
        label.Size = new System.Numerics.Vector2(-48, -20);
        text = label.AddComponent<TextLabel>();
        text.FontSize = 26;
        text.Wrap = true;
        // A notice the last scene had not finished showing (its scene was reloaded) is shown again here.
        foreach (var m in Services.Notices.All.Skip(Services.Notices.Delivered)) waiting.Enqueue(m);
        Services.Notices.Shown += Enqueue;
    }

    // Shown from the start handler, once the text table has chosen the language.
    protected internal override void Start() => ShowNext();

    protected internal override void OnDestroy() => Services.Notices.Shown -= Enqueue;

    protected internal override void Update()
    {
        if (text != null && gameObject.ActiveSelf && Services.Clock.Time - shownAt > SecondsPerNotice) ShowNext();
    }

    public void OnPointerClick(PointerEvent e) => ShowNext();

    private void Enqueue(NoticeText message)
    {
        waiting.Enqueue(message);
        if (!gameObject.ActiveSelf) ShowNext();
    }

    private void ShowNext()
    {
        if (showing) Services.Notices.Delivered++;
        showing = waiting.Count > 0;
        if (waiting.Count == 0)
        {
            gameObject.SetActive(false);
            return;
        }
        text!.Text = waiting.Dequeue().In(Language_Ctrl.instance?.LanguageCode == LanguageTable.KoreanCode);
        shownAt = Services.Clock.Time;
        gameObject.SetActive(true);
    }
}
