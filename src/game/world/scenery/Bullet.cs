namespace Tarnhollow.World;

/// <summary>Flies straight ahead along its own z axis, and is gone two seconds of real time after it began.</summary>
public sealed class Bullet : Component
{
    private const float Speed = 0.8f;
    private const float Lifetime = 2;

    /// <summary>The real time at which it began, in seconds since the game started.</summary>
    public float startTime;

    protected override void OnFirstFrame() => startTime = (float)Clock.RealTime;

    protected override void OnFrame()
    {
        if (Clock.RealTime - startTime >= Lifetime)
        {
            Owner.Destroy();
            return;
        }

        var step = Owner.Forward * (Speed * Clock.Delta);
        Owner.Z += step.Z;
        if (step.X != 0 || step.Y != 0)
            Owner.Position += new Vector2(step.X, step.Y);
    }
}
