using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>
/// The draw strip: every slot shows a puppy drawn uniformly from those not owned yet, and the strip slides,
/// slowing down, to a stop under the marker. The winner is the last slot that entered the marker's area.
/// </summary>
public sealed class PuppyScrollCtrl : Component, ITriggerEnterHandler
{
    private const float StopDistance = 0.01f;

    public static PuppyScrollCtrl? instance => SceneInstance<PuppyScrollCtrl>.Current;

    public GetpuppyInfo? pick { get; private set; }
    [Wired] public GameObject? MoveScroll { get; set; }
    [Wired] public GameObject? ScrollEnd { get; set; }
    [Wired] public GameObject? OkBtn { get; set; }
    public GetpuppyInfo[] getpuppyInfo { get; set; } = [];
    public bool movebool { get; private set; }

    /// <summary>The fraction of the remaining distance covered per second.</summary>
    public float speed { get; set; } = 2.2f;

    [Wired] public AniCollectionCtrl? collection { get; set; }

    /// <summary>A slot passed under the marker while sliding (for the tick sound).</summary>
    public event Action<GetpuppyInfo>? SlotEntered;

    /// <summary>The strip stopped with this slot under the marker.</summary>
    public event Action<GetpuppyInfo?>? Stopped;

    protected internal override void Awake() => SceneInstance<PuppyScrollCtrl>.Publish(this);


    protected internal override void OnEnable()
    {
        var list = collection?.randomList;
        int n = list?.Count ?? 0;
        if (n == 0) return;
        foreach (var slot in getpuppyInfo)
        {
            int a = Services.Random.Range(0, n);
            if (slot.image != null) slot.image.Sprite = list![a].image?.Sprite;
            slot.value = a;
        }
        OkBtn?.SetActive(false);
        if (MoveScroll != null) MoveScroll.LocalPosition = Vector3.Zero;
        movebool = true;
    }

    protected internal override void Update()
    {
        if (!movebool || MoveScroll == null || ScrollEnd == null) return;
        var from = MoveScroll.Position;
        var end = ScrollEnd.Position;
        float t = Math.Clamp(speed * Services.Clock.DeltaTime, 0f, 1f);
        MoveScroll.Position = new Vector3(from.X + (end.X - from.X) * t, from.Y + (end.Y - from.Y) * t, 0f);
        var now = MoveScroll.Position;
        if (Vector2.Distance(new Vector2(now.X, now.Y), new Vector2(end.X, end.Y)) < StopDistance && movebool)
        {
            movebool = false;
            MoveScroll.Position = end;
            OkBtn?.SetActive(true);
            Stopped?.Invoke(pick);
        }
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.gameObject.Tag != GetpuppyInfo.SlotTag || other.GetComponent<GetpuppyInfo>() is not { } slot) return;
        pick = slot;
        if (movebool) SlotEntered?.Invoke(slot);
    }

    /// <summary>The confirm button: the puppy under the marker joins the collection and the panel closes.</summary>
    public void AniCollectPanel_Ok()
    {
        if (movebool || pick == null || collection == null) return;
        OkBtn?.SetActive(false);
        collection.ConfirmDraw(pick.value);
    }
}
