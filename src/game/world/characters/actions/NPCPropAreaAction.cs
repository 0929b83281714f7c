namespace Tarnhollow.World;

/// <summary>Tells the character's prop area what is wanted in this state.</summary>
public sealed class NPCPropAreaAction : BaseNPCAction
{
    public PropArea propArea = null!;
    public SceneObject? propAnchor;
    public PropId propID;
    public GameId gameID;
    public PropId[] otherPropIds = [];
    public GameId[] otherGameIds = [];

    protected override void OnEnter()
    {
        propArea.Accept(propID, gameID, otherPropIds, otherGameIds);
        propArea.propAnchor = propAnchor ?? propArea.propAnchor;
    }
}
