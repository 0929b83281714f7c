namespace Tarnhollow.World;

/// <summary>Moves the hero to another place in the drawing order.</summary>
public sealed class ChangeHeroSortingTrigger : TriggerObject
{
    public Hero? hero;

    /// <summary>Left out, the layer stays as it is.</summary>
    public SortingLayer? sortingLayer;

    public bool overrideOrder;
    public int sortingOrder;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (hero == null)
            return;

        if (sortingLayer is { } layer)
            hero.SortingLayerName = layer;
        if (overrideOrder)
            hero.SortingOrder = sortingOrder;
    }
}
