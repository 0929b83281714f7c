namespace Tarnhollow.World;

/// <summary>
/// Moves the camera after a target, with a dead zone and easing, and keeps the view inside a walk zone.
/// </summary>
public sealed class CameraFollow : BaseObject
{
    public SceneObject? target;
    public float tweenSpeed = 5;
    public Vector2 distanceToTarget;

    /// <summary>Turns and scales the offset with the target, so that the camera looks ahead of it.</summary>
    public bool distanceWithFace;

    /// <summary>Half the size of the box round the goal in which the aim rests.</summary>
    public Vector2 deadZone = new(2, 2);

    public bool followX = true;
    public bool followY = true;

    /// <summary>
    /// Room beyond the walk zone: x on the left, y at the top, width on the right, height at the bottom.
    /// </summary>
    public Rect showArea;

    /// <summary>By default the one on this object.</summary>
    public Camera? thisCamera;

    private Vector2 scrollPos;
    private Rect? walkZone;
    private Vector2 cachePos;

    /// <summary>Half the width of the view.</summary>
    public float DevWidth => DevHeight * Screen.Width / Screen.Height;

    /// <summary>Half the height of the view.</summary>
    public float DevHeight => View.Size;

    private Camera View => thisCamera ??= Owner.Require<Camera>();

    public void SetProperty(CamFollowParam param)
    {
        tweenSpeed = param.tweenSpeed;
        distanceToTarget = param.distanceToTarget;
        distanceWithFace = param.distanceWithFace;
        deadZone = param.deadZone;
    }

    /// <summary>Keeps the view within a collider's bounds from now on; without one, stops following.</summary>
    public void UpdateWalkZone(Collider? limit, bool resetPosition)
    {
        if (resetPosition)
            Owner.Position = scrollPos = cachePos;

        Enabled = limit != null;
        walkZone = null;
        if (limit.OrNull()?.Bounds is not { } bounds)
            return;

        var view = Vector2.Min(2 * new Vector2(DevWidth, DevHeight), Camera.DesignSize);
        walkZone = new(bounds.Min, bounds.Min + Vector2.Max(bounds.Size, view));
    }

    public void Release(bool resetPosition)
    {
        target = null;
        UpdateWalkZone(null, resetPosition);
    }

    public void SetToEndPositionNow() => Follow(1);

    protected override void OnAwake()
    {
        base.OnAwake();
        cachePos = Owner.Position;
    }

    protected override void OnPhysicsStep() => Follow(Maths.Clamp01(tweenSpeed * Clock.Delta));

    // Where the window shows more than the zone holds, the zone is centred.
    private static float Within(float value, float least, float most) =>
        least > most ? (least + most) / 2 : Math.Clamp(value, least, most);

    private void Follow(float blend)
    {
        if (target == null)
            return;

        var offset = distanceToTarget;
        if (distanceWithFace)
            offset.X *= target.LocalScale.X;
        var goal = target.Position + offset;
        scrollPos = Vector2.Clamp(scrollPos, goal - deadZone, goal + deadZone);

        var now = Owner.Position;
        var next = KeepInZone(Vector2.Lerp(now, scrollPos, blend));
        Owner.Position = new(followX ? next.X : now.X, followY ? next.Y : now.Y);
    }

    private Vector2 KeepInZone(Vector2 centre) => walkZone is { } zone
        ? new(
            Within(centre.X, zone.Min.X + DevWidth - showArea.Min.X, zone.Max.X - DevWidth + showArea.Width),
            Within(centre.Y, zone.Min.Y + DevHeight - showArea.Height, zone.Max.Y - DevHeight + showArea.Min.Y))
        : centre;
}

/// <summary>Settings for a <see cref="CameraFollow"/> that are applied together.</summary>
public sealed class CamFollowParam
{
    public float tweenSpeed = 5;
    public Vector2 distanceToTarget;
    public bool distanceWithFace;
    public Vector2 deadZone = new(2, 2);
}
