namespace Tarnhollow.World;

/// <summary>Moves a renderer to another place in the drawing order while it is on.</summary>
public sealed class ChangeSortingTrigger : TriggerObject
{
    public Renderer? targetRender;

    /// <summary>Left out, the layer stays as it is.</summary>
    public SortingLayer? sortingLayer;

    public bool overrideOrder;
    public int sortingOrder;

    private SortingLayer? oldSortingName;
    private int oldSortingOrder;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (targetRender == null)
            return;

        if (sortingLayer is { } layer)
            (oldSortingName, targetRender.SortingLayer) = (targetRender.SortingLayer, layer);
        if (overrideOrder)
            (oldSortingOrder, targetRender.SortingOrder) = (targetRender.SortingOrder, sortingOrder);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        if (targetRender == null)
            return;

        if (oldSortingName is { } layer)
            targetRender.SortingLayer = layer;
        if (overrideOrder)
            targetRender.SortingOrder = oldSortingOrder;
    }
}
