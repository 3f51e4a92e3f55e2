using System.Numerics;
using Brindlecot.Platform;

namespace Quenfold;

/// <summary>On a panel that shows gems arriving: a gem flight to the shop button's gem icon each time the panel opens.</summary>
public sealed class GemsRewardAnimationPlacer : Component
{
    public RewardAddAnimation? rewardAddAnimation { get; set; }
    public float animationDelay { get; set; } = 0.3f;

    /// <summary>The flight template (the resource "RewardAnimation"), set by the builder.</summary>
    public GameObject? rewardAnimationTemplate { get; set; }

    protected internal override void OnEnable()
    {
        InputManager.Instance.DisableTouchForDelay(1f);
        if (rewardAnimationTemplate == null) return;
        var flight = Scene.Instantiate(rewardAnimationTemplate, gameObject);
        flight.LocalPosition = Vector3.Zero;
        flight.LocalScale = Vector3.One;
        rewardAddAnimation = flight.GetComponent<RewardAddAnimation>();
        var target = UIController.Instance.ShopButtonGemsIcon;
        if (rewardAddAnimation != null && target != null) rewardAddAnimation.Fly(target.Position, animationDelay + 0.2f);
    }

    protected internal override void OnDisable()
    {
        if (rewardAddAnimation is { gameObject.IsDestroyed: false } flight) Scene.Destroy(flight.gameObject);
        rewardAddAnimation = null;
    }
}
