namespace Tarnhollow.World;

/// <summary>
/// Lets an area seem to take certain props: each plays a reaction, solves nothing and stays in the bag.
/// </summary>
public class FakeUseProp : BaseObject
{
    public PropArea propArea = null!;
    public PropId[] fakePropIds = [];

    /// <summary>The reaction to each of <see cref="fakePropIds"/>.</summary>
    public TriggerObject?[] fakeTriggers = [];

    public bool FakeUseHandle(PropId pid) => OnFakeUseHandle(pid);

    protected virtual bool OnFakeUseHandle(PropId pid)
    {
        int index = Array.IndexOf(fakePropIds, pid);
        fakeTriggers.ElementAtOrDefault(index).OrNull()?.TurnOn();
        return index >= 0;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        propArea.On_FakeUseHandle += FakeUseHandle;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        propArea.On_FakeUseHandle -= FakeUseHandle;
    }
}
