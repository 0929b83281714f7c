namespace Tarnhollow.World;

/// <summary>Holds the focus, and so the player's controls, from the start of a scripted action to its end.</summary>
public sealed class NPC : BaseFocusObject
{
    public void ActionStart() => EnterFocus();

    public void ActionFinished() => ExitFocus();
}
