namespace Tarnhollow.World;

/// <summary>The root of a level's scene. Opened without the persistent hierarchy, it brings that up instead.</summary>
public sealed class LevelObject : BaseObject
{
    /// <summary>Something that only helps in laying the level out.</summary>
    public SceneObject? fakieObj;

    protected override void OnAwake()
    {
        base.OnAwake();
        fakieObj?.SetActive(false);
        if (!ArboManager.Inited)
            Scenes.Load(Game.MainScene);
    }
}
