namespace Tarnhollow.World;

/// <summary>One of the states that a character can be in.</summary>
public class BaseNPCState : NPCBaseFSM
{
    public void TouchNPC() => OnTouchNPCHandle();

    /// <summary>Tells the character that this state's part of the story is over.</summary>
    public void FinishState() => CurrentNPC?.FinishState(this);

    protected virtual void OnTouchNPCHandle() { }
}
