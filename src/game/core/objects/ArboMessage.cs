namespace Tarnhollow.Core;

/// <summary>A trigger that runs its callbacks every time it is turned on.</summary>
public sealed class ArboMessage : TriggerObject
{
    public CallbackList handles = new();

    protected override void OnAwake()
    {
        base.OnAwake();
        MakeRepeatable();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        handles.Run();
    }
}
