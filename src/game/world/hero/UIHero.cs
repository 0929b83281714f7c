namespace Tarnhollow.World;

/// <summary>The player's character where a script moves the scenery: it only faces and walks on the spot.</summary>
public sealed class UIHero : Actor, IHero
{
    public bool supportSorting = true;

    public bool ControlEnable => true;

    public bool IsWalking => HasState(ActorState.walking);

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            if (supportSorting)
                base.SortingOrder = value;
        }
    }

    public void Walk(ArboDirection direction)
    {
        ChangeFace(direction);
        AddState(ActorState.walking);
    }

    public void WalkStop() => RemoveState(ActorState.walking);
}
