namespace Tarnhollow.Levels;

/// <summary>The wig-maker's talk, which depends on how many things he still lacks.</summary>
public sealed class TalkStateLevel18 : NPCTalkState
{
    public int dialogStep_3, dialogStep_2, dialogStep_1;

    protected override void OnEnter()
    {
        dialogStep = ManControl_18.GivenCount switch { 0 => dialogStep_3, 1 => dialogStep_2, _ => dialogStep_1 };
        base.OnEnter();
    }
}
