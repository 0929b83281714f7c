namespace Tarnhollow.Platform;

/// <summary>A pad button drawn on a touch screen. Its object needs a collider that gets the press message.</summary>
public sealed class OnScreenButton : Component
{
    /// <summary>Passes the name of the button's object.</summary>
    public static event Action<string>? Pressed;

    public void OnPress(bool isPressed)
    {
        if (isPressed && IsRunning)
            Guard.Raise(Pressed, Owner.Name);
    }
}
