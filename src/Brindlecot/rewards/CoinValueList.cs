using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>
/// The pool of 30 amount labels. Each counter shows at most <see cref="LanesPerKind"/> labels at once, one per lane
/// under it, so two labels never overlap; an award that finds every lane taken joins the newest label of its kind.
/// </summary>
public sealed class CoinValueList : Component
{
    public const int PoolSize = 30;
    public const int LanesPerKind = 3;

    [Wired] public GameObject? coinNumTemplate { get; set; }
    [Wired] public GameObject? root { get; set; }
    public List<CoinValue> objectList { get; } = [];

    /// <summary>Canvas units from one lane to the next: a label's height and how far it rises, so lanes never touch.</summary>
    public float LaneSpacing { get; set; } = 62f;

    private long shownCount;

    protected internal override void Start()
    {
        if (coinNumTemplate == null) return;
        var parent = root ?? gameObject;
        for (int i = 0; i < PoolSize; i++)
        {
            var label = Scene.Instantiate(coinNumTemplate, parent);
            label.LocalScale = Vector3.One;
            label.SetActive(false);
            objectList.Add(label.GetComponent<CoinValue>()!);
        }
    }

    /// <summary>The first label, in list order, that is not active, or none.</summary>
    public CoinValue? GetPoolObj_A()
    {
        foreach (var label in objectList)
            if (!label.gameObject.ActiveInHierarchy) return label;
        return null;
    }

    /// <summary>
    /// The label that shows an award of this kind: a free one in the first free lane (<paramref name="fresh"/>),
    /// else the newest label of the kind on screen, for the award to join; none before the pool is made.
    /// </summary>
    public CoinValue? ForAward(bool gems, out bool fresh)
    {
        int takenLanes = 0;
        CoinValue? newest = null;
        foreach (var label in objectList)
        {
            // A label whose second ends in this frame frees its lane now, so a once-a-second award keeps its place.
            if (label.gameObject.ActiveSelf && label.IsDue) label.Hide();
            if (!label.gameObject.ActiveInHierarchy || label.ShowsGems != gems) continue;
            takenLanes |= 1 << label.Lane;
            if (newest == null || label.ShownOrder > newest.ShownOrder) newest = label;
        }
        int lane = 0;
        while (lane < LanesPerKind && (takenLanes & (1 << lane)) != 0) lane++;
        var free = lane < LanesPerKind ? GetPoolObj_A() : null;
        fresh = free != null;
        if (free != null) free.Lane = lane;
        var chosen = free ?? newest;
        if (chosen != null) chosen.ShownOrder = ++shownCount;
        return chosen;
    }

    /// <summary>Where a label of this lane sits, in canvas units from the counter's label point (y grows downwards).</summary>
    public Vector3 LaneOffset(int lane) => new(0, lane * LaneSpacing, 0);
}
