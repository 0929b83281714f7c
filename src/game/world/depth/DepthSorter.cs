namespace Tarnhollow.World;

/// <summary>Numbers the level's depth children from the back of the floor to the front.</summary>
public class DepthSorter : BaseObject
{
    private readonly List<DepthChild> childs = [];

    public static void SortOnce(List<DepthChild> list)
    {
        list.RemoveAll(static child => child == null);

        // An insertion sort: the list is nearly in order already, and equals must keep their places or they flicker.
        for (int i = 1; i < list.Count; i++)
        {
            for (int j = i; j > 0 && list[j].Y > list[j - 1].Y; j--)
                (list[j], list[j - 1]) = (list[j - 1], list[j]);
        }

        for (int i = 0; i < list.Count; i++)
            list[i].SortingOrder = i;
    }

    public virtual void StartSort() => SortOnce(childs);

    public virtual void Release() => childs.Clear();

    protected override void OnActivate()
    {
        base.OnActivate();
        DepthChild.On_DepthChildChanged += OnDepthChangeHandle;
        Role.On_PlayerWalking += StartSort;
        Arbo.On_SortChangedHandle += StartSort;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        DepthChild.On_DepthChildChanged -= OnDepthChangeHandle;
        Role.On_PlayerWalking -= StartSort;
        Arbo.On_SortChangedHandle -= StartSort;
        Release();
    }

    private void OnDepthChangeHandle(DepthChild child, bool show)
    {
        if (show)
            childs.Add(child);
        else
            childs.Remove(child);
        StartSort();
    }
}
