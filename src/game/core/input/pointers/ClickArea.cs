namespace Tarnhollow.Core;

/// <summary>Runs callbacks when a finger or the left mouse button clicks, presses or hovers its object.</summary>
public class ClickArea : ArboUIInput
{
    public CallbackList clickHandles = new();
    public CallbackList pressHandles = new();
    public CallbackList releaseHandles = new();
    public CallbackList hoverInHandles = new();
    public CallbackList hoverOutHandles = new();

    protected override void OnClick() => Run(clickHandles);

    protected override void OnPress(bool isPressed) => Run(isPressed ? pressHandles : releaseHandles);

    protected override void OnHover(bool isOver) => Run(isOver ? hoverInHandles : hoverOutHandles);

    private static void Run(CallbackList handles)
    {
        if (!IsRightMouse && !IsMiddleMouse)
            handles.Run();
    }
}
