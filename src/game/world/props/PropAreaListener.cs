/*
 * While active it listens for refused props on whichever of the two areas is set, and turns on the
 * triggers that answer the prop.
 */
namespace Tarnhollow.World;

/// <summary>Reacts to a prop that an area refuses: in a way of that prop's own, or else in the general one.</summary>
public sealed class PropAreaListener : BaseObject
{
    public PropArea? propArea;
    public SimplePropArea? simplePropArea;
    public Listener[] listeners = [];
    public TriggerObject[] exceptTriggers = [];

    public void UseFailHandle(PropId pid)
    {
        var matching = Array.FindAll(listeners, listener => listener.propId == pid);
        foreach (var listener in matching)
            ArboTool.TurnTriggers(listener.triggers, true);
        // A listener that matches suppresses the general reaction even if its own triggers are
        // empty; several for the same prop all react.
        if (matching.Length == 0)
            ArboTool.TurnTriggers(exceptTriggers, true);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        propArea?.usedFailHandle += UseFailHandle;
        simplePropArea?.usedFailHandle += UseFailHandle;
    }

    /// <summary>
    /// Undoes OnActivate, or each new activation would add one more reaction to every refusal.
    /// </summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        propArea?.usedFailHandle -= UseFailHandle;
        simplePropArea?.usedFailHandle -= UseFailHandle;
    }

    public sealed class Listener
    {
        public PropId propId;
        public TriggerObject[] triggers = [];
    }
}
