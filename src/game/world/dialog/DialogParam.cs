namespace Tarnhollow.World;

/// <summary>A request to open the speech bubble.</summary>
public struct DialogParam
{
    /// <summary>What the tail points at, in the interface's world.</summary>
    public Vector2 position;

    public DialogUI.Direction direction;

    /// <summary>Open above the speaker even if the direction says below.</summary>
    public bool overrideBottomDirection;

    /// <summary>The text ids of the lines.</summary>
    public string[] dialogs;

    public Action<int>? talkHandle;

    /// <summary>Not called for a bubble that closes before the player has passed its last line.</summary>
    public Action? finishHandle;
}
