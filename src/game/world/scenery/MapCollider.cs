namespace Tarnhollow.World;

/// <summary>Gives all the colliders on its object one surface.</summary>
public sealed class MapCollider : BaseObject
{
    public Surface? material;

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var collider in Owner.GetAll<Collider>())
            collider.Surface = material;
    }
}
