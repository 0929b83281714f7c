namespace Tarnhollow.World;

/// <summary>Something that stands on the floor, and is drawn behind whatever stands lower on the screen.</summary>
public class DepthChild : BaseObject
{
    /// <summary>Where it touches the floor; by default its own object.</summary>
    public SceneObject? sortAnchor;

    public SpriteRenderer? spRender;

    public delegate void DepthChildChanged(DepthChild child, bool show);

    public static event DepthChildChanged? On_DepthChildChanged;

    public float Y => (sortAnchor ?? Owner).Position.Y;

    public virtual int SortingOrder
    {
        get => Sprite?.SortingOrder ?? 0;
        set => Sprite?.SortingOrder = value;
    }

    private SpriteRenderer? Sprite => spRender ??= ArboTool.FindOwn<SpriteRenderer>(this);

    public void DepthChange(bool show) => On_DepthChildChanged?.Invoke(this, show);

    protected override void OnActivate()
    {
        base.OnActivate();
        DepthChange(true);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        DepthChange(false);
    }
}
