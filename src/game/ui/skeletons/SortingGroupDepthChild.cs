namespace Tarnhollow.UI;

/// <summary>A depth-sorted child whose sorting order is that of the sorting group on its object.</summary>
public class SortingGroupDepthChild : DepthChild
{
    public override int SortingOrder
    {
        get => Group?.SortingOrder ?? 0;
        set => Group?.SortingOrder = value;
    }

    private SortingGroup? Group => field ??= ArboTool.FindOwn<SortingGroup>(this);
}
