namespace Tarnhollow.World;

/// <summary>A trigger that stores flags, awards and seen animations.</summary>
public sealed class ProgressTrigger : TriggerObject
{
    public Milestone[] marks = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        MakeRepeatable();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        foreach (var milestone in marks)
            milestone.Mark();
    }
}
