namespace Arbogame;

/// <summary>Plays tweens that the scene has put on its target.</summary>
public class UIPlayEffect : BaseTweenEffect
{
    public Tween[] tweens = [];

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        Array.ForEach(tweens, AddEffect);
    }
}
