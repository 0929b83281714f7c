namespace Tarnhollow.Levels;

/// <summary>Something in the claw machine that is drawn in order of its depth.</summary>
public abstract class ToyChild : BaseObject
{
    public abstract int SortingOrder { get; set; }
    public abstract Vector2 CurrentPos { get; }
}
