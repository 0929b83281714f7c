namespace Tarnhollow.UI;

/// <summary>A depth-sorted child whose sorting order is that of a skeleton.</summary>
public class SKDepthChild : DepthChild
{
    public Skeleton? skAnim;

    public override int SortingOrder
    {
        get => SkRender?.SortingOrder ?? 0;
        set => SkRender?.SortingOrder = value;
    }

    private Skeleton? SkRender => skAnim ??= Owner.Get<Skeleton>();
}
