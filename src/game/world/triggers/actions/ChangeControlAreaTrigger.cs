namespace Tarnhollow.World;

/// <summary>Gives a hotspot the shape, and usually the place, of another collider.</summary>
public sealed class ChangeControlAreaTrigger : TriggerObject
{
    public ControlArea? controlArea;
    public PolygonCollider newColl = null!;
    public bool changePos = true;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (controlArea == null)
            return;

        controlArea.ChangeCollider(newColl);
        if (changePos)
            controlArea.Owner.Position = newColl.Owner.Position;
    }
}
