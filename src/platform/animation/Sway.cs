namespace Tarnhollow.Platform;

/// <summary>An idle motion: rocks its object gently to both sides of how it was placed, on game time.</summary>
public sealed class Sway : Tween
{
    private float shown;

    public Sway()
    {
        Style = TweenStyle.PingPong;
        Ease = Platform.Ease.InOut;
        Duration = 2;
        GameTime = true;
        Factor = 0.5f;
    }

    [Setting] public Vector2 Move { get; set; }
    [Setting] public float Angle { get; set; }
    [Setting] public Vector2 Scale { get; set; }

    // Only the change is added, so the object may be moved by other means meanwhile.
    protected override void Apply(float factor, bool isFinished)
    {
        float change = 2 * factor - 1 - shown;
        shown += change;
        Owner.LocalPosition += Move * change;
        Owner.LocalAngle += Angle * change;
        Owner.LocalScale += Scale * change;
    }
}
