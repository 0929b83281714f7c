namespace Tarnhollow.World;

/// <summary>
/// A trigger that an <see cref="AnimationControll"/> tells whether the player is seeing this for the first time.
/// </summary>
public class AnimTrigger : TriggerObject
{
    public bool isFirstTime;
}
