using System.Numerics;
using Brindlecot.Platform;

namespace Brindlecot.Collections;

/// <summary>
/// A puppy walking about the café: to a random point of the walking area at a constant speed, facing its way,
/// then it stands a while and walks on. A tap makes it sit for 3 seconds; the pause toggle freezes it.
/// Lower puppies are drawn in front, and the shadow copies the current picture.
/// </summary>
public sealed class AnimalPatrolCtrl : Component
{
    public const float SitSeconds = 3f;
    private const float ArrivedDistance = 0.01f;

    public float speed { get; set; } = 0.9f;
    public float waitTime { get; set; }
    public float startwaitTime { get; set; } = 2.5f;
    public Vector3 moveSpot { get; set; }
    public GameObject? RectminX { get; set; }
    public GameObject? RectmaxX { get; set; }
    public GameObject? RectminY { get; set; }
    public GameObject? RectmaxY { get; set; }
    public float minX { get; private set; }
    public float maxX { get; private set; }
    public float minY { get; private set; }
    public float maxY { get; private set; }
    public bool movebool { get; private set; }
    public bool pausebool { get; private set; }
    public PuppyAnimator? anim { get; set; }
    public SpriteRenderer? mysprite { get; set; }
    public SpriteRenderer? shadowsprite { get; set; }
    public int sortingOrderBase { get; set; } = DepthOrder.DefaultBase;
    public int offset { get; set; } = DepthOrder.DefaultOffset;

    protected internal override void Start() => StartPatrol();

    /// <summary>A fresh walk from where the puppy stands: animation reset, bounds read, a new destination. The pause stays as it was.</summary>
    public void StartPatrol()
    {
        anim?.Rebind();
        waitTime = startwaitTime;
        minX = RectminX?.Position.X ?? -1f;
        maxX = RectmaxX?.Position.X ?? 1f;
        minY = RectminY?.Position.Y ?? -1f;
        maxY = RectmaxY?.Position.Y ?? 1f;
        moveSpot = RandomSpot();
        Face();
        movebool = true;
        anim?.SetTrigger(PuppyAnimator.WalkTrigger);
        anim?.SetBool(PuppyAnimator.EndBool, false);
        ShowDepth();
    }

    protected internal override void Update()
    {
        var p = gameObject.Position;
        if (movebool)
        {
            var here = new Vector2(p.X, p.Y);
            var next = MoveTowards(here, new Vector2(moveSpot.X, moveSpot.Y), speed * Services.Clock.DeltaTime);
            p = new Vector3(next, 0f);
            gameObject.Position = p;
        }
        if (Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(moveSpot.X, moveSpot.Y)) < ArrivedDistance)
        {
            if (waitTime > 0f)
            {
                if (!pausebool) waitTime -= Services.Clock.DeltaTime;
                if (movebool)
                {
                    movebool = false;
                    anim?.SetBool(PuppyAnimator.EndBool, true);
                }
            }
            else
            {
                moveSpot = RandomSpot();
                waitTime = startwaitTime;
                Face();
                anim?.ResetTrigger(PuppyAnimator.SitTrigger);
                anim?.SetTrigger(PuppyAnimator.WalkTrigger);
                anim?.SetBool(PuppyAnimator.EndBool, false);
                movebool = true;
            }
        }
        ShowDepth();
    }

    /// <summary>A tap: sit here for 3 seconds (counted only while not paused), then walk on.</summary>
    public void SitAnimationStart()
    {
        waitTime = SitSeconds;
        moveSpot = gameObject.Position;
        anim?.SetTrigger(PuppyAnimator.SitTrigger);
        movebool = false;
        anim?.SetBool(PuppyAnimator.EndBool, false);
    }

    /// <summary>The pause toggle: stop where it is with its standing time frozen, or walk on.</summary>
    public void OnClickMoveTrueFalse()
    {
        if (pausebool)
        {
            anim?.SetTrigger(PuppyAnimator.WalkTrigger);
            anim?.SetBool(PuppyAnimator.EndBool, false);
            movebool = true;
            pausebool = false;
            return;
        }
        movebool = false;
        anim?.SetBool(PuppyAnimator.EndBool, true);
        pausebool = true;
    }

    private Vector3 RandomSpot() => new(Services.Random.Range(minX, maxX), Services.Random.Range(minY, maxY), 0f);

    /// <summary>The pictures face right; a puppy heading left is mirrored.</summary>
    private void Face()
    {
        bool left = gameObject.Position.X > moveSpot.X;
        if (mysprite != null) mysprite.FlipX = left;
        if (shadowsprite != null) shadowsprite.FlipX = left;
    }

    private void ShowDepth()
    {
        int order = DepthOrder.At(gameObject.Position.Y, sortingOrderBase, offset);
        if (mysprite != null) mysprite.sortingOrder = order;
        if (shadowsprite == null) return;
        shadowsprite.sortingOrder = order - 1;
        shadowsprite.Sprite = mysprite?.Sprite;
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        return length <= maxStep || length == 0f ? to : from + d / length * maxStep;
    }
}
