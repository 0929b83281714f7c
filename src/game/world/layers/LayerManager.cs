/*
 * Moves the hero in physics steps while his walking state is set, and passes the same step on to
 * the scenery through MoveLayerPos. Stick input sets that state directly; a tap or EnterArea
 * starts a search, a walk that ends by itself at a target X. Both share the hero's facing and the
 * limits from WalkLimits. Handlers are attached only while the object is active.
 */
namespace Tarnhollow.World;

/// <summary>
/// Walks a <see cref="UIHero"/> along a strip of scenery, which scrolls once he is past a centre mark. The anchors
/// belong under a parent at the origin.
/// </summary>
public sealed class LayerManager : BaseLayerManager
{
    public SceneObject centerAnchor = null!;
    public SceneObject leftAnchor = null!;
    public SceneObject rightAnchor = null!;

    /// <summary>Where <see cref="EnterArea"/> sends the hero.</summary>
    public SceneObject standAnchor = null!;

    public PlayUITweens? showUITween;
    public UIHero hero = null!;
    public float moveSpeed = 3;
    public bool isAllowControl = true;

    private float lastDistance;
    private Vector2 layerMovePos;
    private Vector2 searchToPos;
    private bool isSearching;

    private float Center => centerAnchor.LocalPosition.X;

    public void MoveLayerPos(float x)
    {
        // Never falls below the centre, so the root is never pushed right of 0. With the centre at
        // 2, an x of 5 puts the root at -3, and an x of 1 puts it at 0.
        layerMovePos.X = Math.Max(x, Center);
        float distance = layerMovePos.X - Center;
        if (distance == lastDistance)
            return;

        lastDistance = distance;
        MoveRootTo(-distance);
    }

    public void EnterArea()
    {
        // Shuts out stick and taps, which would end or redirect the walk. SearchTo does not check
        // this flag, and nothing in this class sets it back.
        isAllowControl = false;
        SearchTo(standAnchor.LocalPosition);
        showUITween?.PlayTweens();
    }

    public void ShowUITweenFinish() => Arbo.ShowIntroUI();

    public void SearchFinish()
    {
        // Outside a search this does nothing, so a hero steered against an edge goes on walking on
        // the spot.
        if (!isSearching)
            return;

        isSearching = false;
        hero.WalkStop();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        layerMovePos = centerAnchor.Position;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Arbo.On_MoveAxisHandle += OnMoveAxisHandle;
        Arbo.On_MoveToHandle += OnMoveToHandle;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Arbo.On_MoveAxisHandle -= OnMoveAxisHandle;
        Arbo.On_MoveToHandle -= OnMoveToHandle;
    }

    protected override void OnPhysicsStep()
    {
        if (!hero.IsWalking)
            return;

        float step = moveSpeed * hero.FaceDir * Clock.Delta;
        var before = hero.Owner.LocalPosition;
        var (left, right) = WalkLimits();
        float x = before.X + step;
        if (x <= left || x >= right)
        {
            x = x <= left ? left : right;
            SearchFinish();
        }

        hero.Owner.LocalPosition = before with { X = x };
        // A hero held at a limit scrolls nothing. The second condition lets the scenery slide back
        // to its start even when he is already left of the centre.
        if (x != before.X && (before.X >= Center || layerMovePos.X > Center))
            MoveLayerPos(layerMovePos.X + step);
    }

    private (float Left, float Right) WalkLimits()
    {
        var (left, right) = (leftAnchor.LocalPosition.X, rightAnchor.LocalPosition.X);
        if (!isSearching)
            return (left, right);

        // The target replaces the limit ahead only if it is nearer: with the right anchor at 10, a
        // target of 4 stops him at 4, and one of 14 at 10.
        return hero.FaceDir < 0 ? (Math.Max(left, searchToPos.X), right) : (left, Math.Min(right, searchToPos.X));
    }

    private void OnMoveAxisHandle(float hAxis, float vAxis)
    {
        if (!isAllowControl)
            return;

        // Stick input takes over from a search, even when the axis is 0.
        SearchFinish();
        if (hAxis == 0)
            hero.WalkStop();
        else
            hero.Walk(hAxis > 0 ? ArboDirection.right : ArboDirection.left);
    }

    private void OnMoveToHandle(Vector2 position)
    {
        if (isAllowControl)
            SearchTo(rootLayer.Owner.ToLocal(position));
    }

    private void SearchTo(Vector2 point)
    {
        (isSearching, searchToPos) = (true, point);
        hero.Walk(point.X < hero.Owner.LocalPosition.X ? ArboDirection.left : ArboDirection.right);
    }
}
