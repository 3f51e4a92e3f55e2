using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>The ten prop pop-ups that rise where a box was opened, and the way to open the prop collection panel.</summary>
public sealed class TapPopupCtrl : Component
{
    public const int PoolSize = 10;
    public const int CollectionTab = 1;

    public static TapPopupCtrl? instance => SceneInstance<TapPopupCtrl>.Current;

    [Wired] public GameObject? popupTemplate { get; set; }
    [Wired] public GameObject? root { get; set; }
    public List<GameObject> objectList { get; } = [];
    [Wired] public TapCollectionCtrl? collection { get; set; }
    [Wired] public ScrollButtonListCtrl? menu { get; set; }

    protected internal override void Awake() => SceneInstance<TapPopupCtrl>.Publish(this);

    protected internal override void Start()
    {
        if (popupTemplate == null) return;
        for (int i = 0; i < PoolSize; i++)
        {
            var popup = Scene.Instantiate(popupTemplate, root ?? gameObject);
            popup.Name = popupTemplate.Name + "_" + i;
            popup.LocalScale = Vector3.One;
            popup.SetActive(false);
            objectList.Add(popup);
        }
    }


    /// <summary>Shows prop <paramref name="num"/> popping up at the place of <paramref name="objpos"/>; none when all ten are showing.</summary>
    public void BoxItemPopup(int num, GameObject objpos)
    {
        if (GetPoolObj_A() is not { } popup) return;
        popup.LocalPosition = objpos.LocalPosition;
        if (popup.GetComponent<PopupItem>() is { } item && collection != null && num < collection.SpriteList.Length)
            item.ShowPicture(collection.SpriteList[num]);
        popup.SetActive(true);
    }

    public GameObject? GetPoolObj_A()
    {
        foreach (var popup in objectList)
            if (!popup.ActiveInHierarchy) return popup;
        return null;
    }

    /// <summary>Opens the prop collection panel; an already open one stays open.</summary>
    public void PopupPenel_open()
    {
        var m = menu ?? ScrollButtonListCtrl.instance;
        if (m == null || m.ScrollList.Length <= CollectionTab) return;
        var panel = m.ScrollList[CollectionTab];
        if (panel == null || m.bottomPanel == panel) return;
        m.OnClickButton_ScrollOpen(panel);
    }
}
