namespace Tarnhollow.World;

/// <summary>Plays one of its animations, drawn at random, from the start.</summary>
public sealed class RandomAnimTrigger : SKBaseTrigger, IChecked
{
    public string[] animations = [];
    public bool isLoop;
    public CallbackList onHandles = new();
    public CallbackList onFinishHandles = new();

    public IEnumerable<SettingFault> FindFaults() => animations.Length == 0
        ? [new(nameof(animations), "name at least one")]
        : SkAnim.Lacks(nameof(animations), animations);

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        onHandles.Run();
        string drawn = animations[Engine.Random.Next(animations.Length)];
        if (PlayAnimation(drawn, isLoop, onFinishHandles.Run))
            return;

        // The current animation is never restarted, so it has to be left first.
        PlayAnimation("", false);
        PlayAnimation(drawn, isLoop, onFinishHandles.Run);
    }
}
