namespace Tarnhollow.Platform;

/// <summary>Frame time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    // A stall (a level load, a dragged window) must not make the game jump.
    private const float LongestFrame = 0.1f;

    private static float frameDelta;
    private static double physicsDebt;

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame, or the length of the physics step while one runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    public static float RealDelta { get; private set; }
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }
    public static int Frame { get; private set; }

    internal static bool InPhysicsStep { get; private set; }

    /// <summary>How far game time has run into the next physics step, from 0 to 1.</summary>
    internal static float PhysicsFraction => (float)(physicsDebt / PhysicsDelta);

    internal static void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += frameDelta;
        physicsDebt += frameDelta;
        Frame++;
    }

    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= PhysicsDelta;
        if (InPhysicsStep)
            physicsDebt -= PhysicsDelta;
        return InPhysicsStep;
    }

    internal static void EndPhysicsStep() => InPhysicsStep = false;
}
