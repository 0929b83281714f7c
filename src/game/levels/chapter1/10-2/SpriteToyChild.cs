namespace Tarnhollow.Levels;

/// <summary>A sprite in the claw machine, sorted by where it stands.</summary>
public class SpriteToyChild : ToyChild
{
    public SpriteRenderer spRender = null!;

    /// <summary>By default its own object.</summary>
    public SceneObject? sortAnchor;

    public override int SortingOrder
    {
        get => spRender.SortingOrder;
        set => spRender.SortingOrder = value;
    }

    public override Vector2 CurrentPos => (sortAnchor ?? Owner).Position;
}
