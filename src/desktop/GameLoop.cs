using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>A run of the game in a window: takes events, steps the engine and shows its picture.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private readonly SdlAudio audio;
    private readonly SdlInput input;
    private readonly FramePacer pacer = new();
    private volatile bool signalled;

    /// <exception cref="LaunchException">Something that the game needs is missing.</exception>
    public GameLoop(LaunchOptions options)
    {
        NativeHeap.KeepSmall();
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        string? scene = options.Level is { } level ? Game.SceneOf(level) : options.Scene;
        Game.Start(new DesktopHost(options, ContentFolder), scene);
        if (options.Dev)
            DevTools.TestGUIShortcut.Install();
        if (scene is not null)
            RequireScene(scene);

        Window = new(options.Size, options.Fullscreen);
        audio = new();
        input = new(Window.Handle);
        Scenes.Loaded += ForgetEarlierScene;
    }

    /// <summary>Where the build puts the baked content: beside the executable.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public GameWindow Window { get; }

    /// <exception cref="LaunchException">There is no such scene; the message lists those that there are.</exception>
    public static void RequireScene(string scene)
    {
        if (Scenes.Exists(scene))
            return;

        throw new LaunchException(Game.LevelOf(scene) is { } level
            ? $"There is no level '{level}'; choose from {string.Join(", ", Game.LevelIds)}."
            : $"There is no scene '{scene}'; choose from {string.Join(", ", Scenes.Names)}.");
    }

    /// <summary>Plays until the game quits, the window is closed or the process is told to end.</summary>
    public void Run()
    {
        while (!App.QuitRequested && !signalled && !Window.IsGone)
        {
            Update(pacer.BeginFrame(Window.RefreshRate));
            if (!Window.IsMinimized)
                Window.Present(Engine.Draw);
        }
    }

    /// <summary>Takes the events that have come and steps the engine.</summary>
    public void Update(float seconds)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        Engine.Step(seconds);
        input.FollowTextEntry();
        if (Scenes.Current == "")
            throw new LaunchException("The first scene could not be loaded; build or install the game again.");
    }

    public void Dispose()
    {
        Scenes.Loaded -= ForgetEarlierScene;
        Engine.Stop();
        audio.Dispose();
        Window.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void ForgetEarlierScene(string scene) => Window.ForgetUnusedAfterNextFrame();

    private void Handle(in SDL_Event e)
    {
        input.Handle(e);
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Window.FitSurface();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                Window.ToggleFullscreen();
                break;
        }
    }

    // A second signal is left to end the process, in case the loop is stuck.
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !signalled;
        signalled = true;
    });
}
