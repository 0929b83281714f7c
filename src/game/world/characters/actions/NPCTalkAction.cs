namespace Tarnhollow.World;

/// <summary>Holds the settings of a talk for a script to read. It does nothing by itself.</summary>
public sealed class NPCTalkAction : BaseNPCAction
{
    public DialogTrigger? dialogTrigger;
    public string[] dialogs = [];
    public CallbackList talkHandles = new();
    public CallbackList talkFinishHandles = new();
}
