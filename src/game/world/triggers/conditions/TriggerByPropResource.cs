namespace Tarnhollow.World;

/// <summary>Runs one list of callbacks before a prop is found, and another once it is held or used.</summary>
public sealed class TriggerByPropResource : TriggerObject
{
    public PropId propId;

    /// <summary>Once this is solved the prop counts as used.</summary>
    public GameId gameId;

    /// <summary>Supplies both ids, when set.</summary>
    public Prop? bindProp;

    public CallbackList beforeHandles = new();
    public CallbackList afterHandles = new();

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (bindProp is not null)
            (propId, gameId) = (bindProp.propId, bindProp.gameId);
        (Arbo.HasPropOrUsed(propId, gameId) ? afterHandles : beforeHandles).Run();
    }
}
