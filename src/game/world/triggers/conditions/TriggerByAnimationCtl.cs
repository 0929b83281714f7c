namespace Tarnhollow.World;

/// <summary>Branches on the puzzle that an animation control waits for.</summary>
public sealed class TriggerByAnimationCtl : TriggerByGameId
{
    public AnimationControll animationControl = null!;

    protected override void TurnOnHandle()
    {
        gameId = animationControl.gameId;
        base.TurnOnHandle();
    }
}
