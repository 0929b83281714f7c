namespace Tarnhollow.World;

/// <summary>Lets a callback list open and close a window.</summary>
public sealed class WindowControll : BaseObject
{
    public ScreenName windowName;

    public void Show() => GUIControl.OpenWindow(windowName);

    public void Close() => GUIControl.CloseWindow(windowName);
}
