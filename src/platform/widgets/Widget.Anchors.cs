namespace Tarnhollow.Platform;

// On each axis, one tied side moves the widget and two stretch it; with none, it stays where its object is.
public partial class Widget
{
    private bool isAnchoring;

    [Setting] public Anchor Anchor { get; set; }

    /// <summary>None stands for the nearest widget above, or failing that the view of its camera.</summary>
    [Setting] public SceneObject? AnchorTo { get; set; }

    /// <summary>How far the sides that <see cref="Anchor"/> names stay inside the target's.</summary>
    [Setting] public Vector2 Margin { get; set; }

    [Setting] public AnchorPoint LeftAnchor { get; set; } = new();
    [Setting] public AnchorPoint RightAnchor { get; set; } = new();
    [Setting] public AnchorPoint BottomAnchor { get; set; } = new();
    [Setting] public AnchorPoint TopAnchor { get; set; } = new();

    public bool IsAnchored => Anchor != Anchor.None
        || (LeftAnchor.Relative ?? RightAnchor.Relative ?? BottomAnchor.Relative ?? TopAnchor.Relative) is not null;

    /// <summary>Follows its anchors now, as it does by itself late in every frame.</summary>
    public void UpdateAnchors()
    {
        if (isAnchoring || !IsAnchored)
            return;

        isAnchoring = true;
        Fit(0, Locate(LeftAnchor, Anchor.Left), Locate(RightAnchor, Anchor.Right));
        Fit(1, Locate(BottomAnchor, Anchor.Bottom), Locate(TopAnchor, Anchor.Top));
        isAnchoring = false;
    }

    protected internal override void OnFirstFrame() => UpdateAnchors();

    protected internal override void OnLateFrame() => UpdateAnchors();

    private void Fit(int axis, float? low, float? high)
    {
        var (size, position) = (Size, Owner.LocalPosition);
        float share = PivotShare[axis];
        if (low is { } start && high is { } end)
        {
            size[axis] = Math.Max(end - start, 0);
            position[axis] = float.Lerp(start, end, share);
        }
        else
        {
            position[axis] = low + size[axis] * share ?? high - size[axis] * (1 - share) ?? position[axis];
        }

        if (size != Size)
            Size = size;
        Owner.SetLocalPositionUnblended(position);
    }

    // Where a side belongs, in the parent's space.
    private float? Locate(AnchorPoint point, Anchor side)
    {
        if (point.Relative is null && (Anchor & side) == 0 || AreaOf(point.Target ?? AnchorTo) is not { } area)
            return null;

        int axis = side is Anchor.Left or Anchor.Right ? 0 : 1;
        bool isLow = side is Anchor.Left or Anchor.Bottom;
        float inset = point.Relative is null ? Margin[axis] * (isLow ? 1 : -1) : 0;
        return float.Lerp(area.Min[axis], area.Max[axis], point.Relative ?? (isLow ? 0 : 1)) + point.Absolute + inset;
    }

    private Rect? AreaOf(SceneObject? target)
    {
        target ??= Owner.Parent?.GetAbove<Widget>()?.Owner ?? Camera.Showing(Owner)?.Owner;
        if (target is null || target.IsDestroyed)
            return null;
        if (target.Get<Camera>() is { } camera)
            return camera.View.Transformed(ToParentFrom(null));

        var widget = target.Get<Widget>();
        widget?.UpdateAnchors();
        return (widget?.Area ?? default).Transformed(ToParentFrom(target));
    }

    // The parent's own space is taken as it is, which stays exact while a window grows from nothing.
    private Matrix3x2 ToParentFrom(SceneObject? space) => space == Owner.Parent
        ? Matrix3x2.Identity
        : (space?.WorldMatrix ?? Matrix3x2.Identity) * (Owner.Parent?.InverseMatrix ?? Matrix3x2.Identity);
}
