namespace Tarnhollow.UI;

/// <summary>A target of the focus stack. Its type must not change while it is on the stack.</summary>
public interface IFocus
{
    FocusManager.FocusType FocusType { get; }

    void OnControllerPress(ButtonType type) { }

    void OnControllerRelease(ButtonType type) { }

    void OnControllerMove(float hAxis, float vAxis) { }

    /// <summary>The directions that began to be pressed in this frame.</summary>
    void OnAxisPress(bool left, bool right, bool up, bool down) { }

    void OnAxisRelease(bool left, bool right, bool up, bool down) { }
}
