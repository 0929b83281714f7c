namespace Tarnhollow.World;

/// <summary>Changes the point by which something is sorted on the floor.</summary>
public sealed class ChangeSortAnchorTrigger : TriggerObject
{
    public DepthChild? depthChild;
    public SceneObject? anchor;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (depthChild == null)
            return;

        depthChild.sortAnchor = anchor;
        Arbo.ReSort();
    }
}
