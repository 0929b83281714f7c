namespace Tarnhollow.World;

/// <summary>Turns animation triggers on when a puzzle is solved, and again on every later visit.</summary>
public sealed class AnimationControll : BaseAnimControl
{
    public AnimTrigger?[] triggers = [];

    /// <summary>Played only the first time.</summary>
    public Sound? unlockAudio;

    protected override void PlayAnimation(bool firstTime)
    {
        base.PlayAnimation(firstTime);
        if (firstTime)
            ArboTool.PlayAudio(unlockAudio);

        foreach (var trigger in triggers)
        {
            if (trigger == null)
                continue;

            trigger.isFirstTime = firstTime;
            trigger.TurnOn();
        }
    }
}
