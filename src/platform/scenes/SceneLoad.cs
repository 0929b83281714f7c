namespace Tarnhollow.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that only waits to be let in.</summary>
    public const float Ready = 0.9f;

    private const float Built = 0.3f;

    private readonly Task<SceneObject> building;
    private readonly bool inBackground;
    private readonly int requestedInFrame = Clock.Frame;
    private Task[]? preparing;

    internal SceneLoad(string scene, bool inBackground)
    {
        (Scene, this.inBackground) = (scene, inBackground);
        building = new(() => Scenes.Build(scene));
        if (inBackground && !Engine.Host.IsDeterministic)
            building.Start(TaskScheduler.Default);
    }

    public string Scene { get; }

    /// <summary>From 0 to 1. It rests at 0.9 while the activation is held.</summary>
    public float Progress { get; private set; }

    /// <summary>While set, the finished scene waits instead of replacing the running one.</summary>
    public bool HoldActivation { get; set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Carries the load on, and tells whether it is time to finish it.</summary>
    internal bool Poll()
    {
        if (inBackground && requestedInFrame == Clock.Frame)
            return false;
        if (building.Status == TaskStatus.Created)
            building.RunSynchronously(TaskScheduler.Default);
        if (!building.IsCompletedSuccessfully)
            return building.IsFaulted;

        preparing ??= Resources.Prepare(building.Result);
        int left = inBackground ? preparing.Count(task => !task.IsCompleted) : 0;
        Progress = left == 0 ? Ready : float.Lerp(Ready, Built, (float)left / preparing.Length);
        return left == 0 && !HoldActivation;
    }

    /// <summary>The built scene, or null when it has a fault, which is logged.</summary>
    internal SceneObject? Finish()
    {
        Progress = 1;
        if (building.Exception?.InnerException is not { } fault)
            return building.Result;

        Log.Failure($"Scene {Scene}", fault);
        return null;
    }
}
