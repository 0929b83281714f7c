namespace Tarnhollow.World;

/// <summary>A trigger that moves a speaker on to another step.</summary>
public sealed class ChangeDialogTrigger : TriggerObject
{
    public DialogTrigger dialogTrigger = null!;
    public int dialogStep;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        dialogTrigger.ChangeDialogStep(dialogStep);
    }
}
