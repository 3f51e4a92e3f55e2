using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Rewards;

/// <summary>The pool of 30 amount labels; an award takes the first free one.</summary>
public sealed class CoinValueList : Component
{
    public const int PoolSize = 30;

    public GameObject? coinNumTemplate { get; set; }
    public GameObject? root { get; set; }
    public List<CoinValue> objectList { get; } = [];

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
}
