namespace Tarnhollow.Platform;

/// <summary>
/// Makes whatever moves on the physics step look smooth at any display rate: for the length of a draw, each such object
/// is put part of the way between where its last step began and where it ended.
/// </summary>
internal static class MotionBlend
{
    // In world units. Anything that goes further in one step was placed, not moved.
    private const float LongestStep = 0.75f;

    private static readonly Dictionary<SceneObject, Vector2> StepStarts = [];
    private static readonly List<(SceneObject Mover, Vector2 Position)> Displaced = [];

    public static void BeginStep() => StepStarts.Clear();

    public static void Moving(SceneObject mover)
    {
        if (Clock.InPhysicsStep)
            StepStarts.TryAdd(mover, mover.LocalPosition);
        else
            Forget(mover);
    }

    public static void Forget(SceneObject mover) => StepStarts.Remove(mover);

    public static void Apply()
    {
        foreach (var (mover, start) in StepStarts)
        {
            var end = mover.LocalPosition;
            if (((end - start) * (mover.Parent?.Scale ?? Vector2.One)).Length() > LongestStep)
                continue;

            Displaced.Add((mover, end));
            mover.SetLocalPositionUnblended(Vector2.Lerp(start, end, Clock.PhysicsFraction));
        }
    }

    public static void Undo()
    {
        foreach (var (mover, position) in Displaced)
            mover.SetLocalPositionUnblended(position);
        Displaced.Clear();
    }
}
