namespace Tarnhollow.Levels;

/// <summary>An arrow on the claw machine's deck, which steers for as long as it is held down.</summary>
public sealed class ClawArrow : BaseObject
{
    private const float PressedScale = 0.88f;

    public GameLevel10_2 machine = null!;
    public Vector2 direction;

    private bool isHeld;

    protected override void OnFrame()
    {
        if (isHeld)
            machine.Steer(direction);
    }

    private void OnPress(bool isPressed)
    {
        isHeld = isPressed;
        Owner.LocalScale = new(isPressed ? PressedScale : 1);
        if (!isPressed)
            machine.Steer(Vector2.Zero);
    }
}
