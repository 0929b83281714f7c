namespace Tarnhollow.World;

// Handing a prop over: to the areas in reach of the hero's anchor, or on a puzzle screen to any that wants it.
public sealed partial class BagUI
{
    public void CheckUseProp(BagUIItem item)
    {
        // A use refills the row, and so changes what the item shows.
        var prop = item.PropId;

        // An area that wants the prop is asked before its neighbours can act out a refusal.
        var areas = AreasInReach(prop).Distinct().OrderByDescending(area => Wants(area, prop)).ToList();
        if (areas.Exists(area => area.TryToUseItem(prop)))
        {
            Arbo.PlayHappyAction();
            AudioSystem.PlayAudioWith(AudioId.PopularDrop);
        }
        else
        {
            Arbo.PlayDoInvaildAction();
        }
    }

    private static bool Wants(IPropArea area, PropId prop) => area.PropID == prop || area.OtherPropIds.Contains(prop);

    private IEnumerable<IPropArea> AreasInReach(PropId prop)
    {
        if (cacheUseAnchor == null)
            return [];

        List<Collider> hits = [];
        Physics.CollidersAt(cacheUseAnchor.Position, propAreaLayer, hits);
        var underAnchor = hits.Select(hit => hit.Owner.Parent?.Get<IPropArea>()).OfType<IPropArea>();
        if (ActingHero != null)
            return underAnchor;

        // Nobody can walk about a puzzle screen, so all of its areas are within reach of the one anchor.
        var onScreen = Arbo.CurrentPopUpGame.OrNull()?.Owner.GetAllBelow<IPropArea>() ?? Scenes.FindAll<IPropArea>();
        return underAnchor.Concat(
            onScreen.Where(area => (area.PropAnchor == cacheUseAnchor || Wants(area, prop)) && !IsSwitchedOff(area)));
    }

    // A screen shuts an area by switching off its colliders; one that has none is always open.
    private bool IsSwitchedOff(IPropArea area)
    {
        var colliders = Array.FindAll(
            ((Component)area).Owner.GetAllBelow<Collider>(includeInactive: true),
            collider => propAreaLayer.Contains(collider.Owner.Layer));
        return colliders.Length > 0 && !Array.Exists(colliders, collider => collider.IsRunning);
    }
}
