namespace Tarnhollow.World;

/// <summary>Keeps the light on its object off some layers, usually the hero's.</summary>
public sealed class GameLight : BaseObject
{
    public LayerMask ignoreLayer;
    public bool ignoreHero;
    public bool allowIgnore;

    protected override void OnAwake()
    {
        base.OnAwake();
        if ((ignoreHero || allowIgnore) && Owner.Get<Light>() is { } light)
            light.Layers = new(light.Layers.Bits & ~ignoreLayer.Bits);
    }
}
