using System.Reflection;
using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>The game loop's one turn. It owns no clock, window or device: a host calls it.</summary>
public static class Engine
{
    private static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>The run's shared random numbers, seeded by the host.</summary>
    public static Random Random { get; private set; } = new(0);

    /// <summary>Starts a run whose scenes may use the components of the given assemblies.</summary>
    public static void Start(IHost runHost, params Assembly[] componentAssemblies)
    {
        host = runHost;
        Random = new(runHost.RandomSeed);
        ComponentTypes.Register([typeof(Engine).Assembly, .. componentAssemblies]);
        Project.Load();
    }

    /// <summary>Advances by one frame. The order here is the one that docs/architecture.md promises.</summary>
    public static void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        InputQueue.BeginFrame();

        do
            Scheduler.RunFirstFrames();
        while (Scenes.ActivateReady());

        while (Clock.BeginPhysicsStep())
        {
            MotionBlend.BeginStep();
            Scheduler.RunPhysicsSteps();
            Physics.Step();
            Clock.EndPhysicsStep();
        }

        Scheduler.RunFrames();
        DelayedCalls.RunDue();
        Routine.ResumeDue();
        Scheduler.RunLateFrames();
        Renderer.SendVisibilityNotices();
        Routine.ResumeAtEndOfFrame();
        Scheduler.RunFirstFrames();
        Scheduler.DestroyDoomed();
        Preferences.SaveIfDue();
        Mixer.Step(Clock.RealDelta);
    }

    /// <summary>Draws what the cameras see on a canvas of the size of the <see cref="Screen"/>.</summary>
    public static void Draw(SKCanvas canvas) => Compositor.Draw(canvas, Camera.All);

    /// <summary>Ends the run: destroys every object and frees every asset.</summary>
    public static void Stop()
    {
        if (host is null)
            return;

        App.RaiseQuitting();
        Scenes.DestroyAll();
        Preferences.Close();
        Resources.ReleaseAll();
        host = null;
    }
}
