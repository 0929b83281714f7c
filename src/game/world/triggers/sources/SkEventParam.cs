namespace Tarnhollow.World;

/// <summary>What to run when an animation reaches the event of that name.</summary>
public sealed class SkEventParam
{
    public string eventName = "";
    public CallbackList handles = new();
}
