namespace Tarnhollow.World;

/// <summary>A trigger that changes what a prop area takes, and what that solves.</summary>
public sealed class PropAreaTrigger : TriggerObject
{
    public PropArea propArea = null!;
    public PropId propID;
    public GameId gameID;
    public PropId[] otherPropIds = [];
    public GameId[] otherGameIds = [];

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        propArea.Accept(propID, gameID, otherPropIds, otherGameIds);
    }
}
