using System.Runtime.InteropServices;
using System.Runtime.Loader;
using Halyard;

namespace Tarnhollow.Tests;

/// <summary>The base of tests that need the whole game: it is booted on the shipped content and logged in.</summary>
public abstract class BootedGame : FreshRun
{
    private const float FadeSeconds = 0.35f;

    // The library may call them until the process ends.
    private static readonly List<Delegate> SdkEntries = [];

    private readonly StaticsSnapshot untouched;

    /// <param name="boot">
    /// False leaves <see cref="Boot"/> to the test, which can set up the host or the data first.
    /// </param>
    protected BootedGame(bool boot = true) : base(shippedContent: true)
    {
        untouched = new(AssemblyLoadContext.GetLoadContext(typeof(Game).Assembly)!, outsider: Host);
        if (boot)
            Boot();
    }

    /// <summary>The active object at a path such as <c>door/handle</c>, whose first name may be anywhere.</summary>
    protected static SceneObject Find(string path)
    {
        string[] names = path.Split('/', 2);
        var found = names is [var first, var rest] ? Scenes.Find(first)?.Find(rest) : Scenes.Find(path);
        Assert.True(found is { IsActive: true }, $"There is no active '{path}' in {Scenes.Current}.");
        return found;
    }

    /// <summary>The middle of what the pointer can hit of an object, or else its position, in screen pixels.</summary>
    public static Vector2 PlaceOnScreen(SceneObject target)
    {
        var middle = target.Get<Footprint>()?.Bounds.Center ?? target.Get<Renderer>()?.Bounds.Center ?? target.Position;
        var camera = Camera.Showing(target);
        Assert.True(camera is not null, $"No camera shows {target}.");
        return camera.WorldToScreen(middle);
    }

    /// <summary>Puts an entry of the test's own in the publisher's library, before the first call of that entry.</summary>
    protected static void ReplaceSdkEntry<T>(string entry, T replacement) where T : Delegate
    {
        SdkEntries.Add(replacement);
        var find = HalyardLibrary.Find;
        HalyardLibrary.Find = name => name == entry ? Marshal.GetFunctionPointerForDelegate(replacement) : find(name);
    }

    /// <summary>Starts the game and logs in, which ends in the title menu or in the given level.</summary>
    protected void Boot(string level = ArboManager.MenuLevel)
    {
        Game.Open(Game.SceneOf(level));
        Assert.True(Host.WaitUntil(() => LevelControl.CurrentLevel != ""), "The login never led to a level.");
        WaitForLevel(level);
    }

    /// <summary>Ends the run as closing the window does, and forgets all but the data folder and the date.</summary>
    protected void Quit()
    {
        Host.UnplugPad();
        Engine.Stop();
        untouched.Restore();
    }

    protected void Restart(string level = ArboManager.MenuLevel)
    {
        Quit();
        Boot(level);
    }

    protected void GoToLevel(string level, DoorId door = DoorId.none)
    {
        Arbo.GotoLevel(new() { level = level, door = door });
        WaitForLevel(level);
    }

    /// <summary>Waits until a level has loaded and faded in.</summary>
    protected void WaitForLevel(string level, float seconds = 10)
    {
        bool arrived = Host.WaitUntil(() => !ArboManager.IsLoading && LevelControl.CurrentLevel == level, seconds);
        Assert.True(arrived, $"The game is in level '{LevelControl.CurrentLevel}', not '{level}'.");
        Host.Wait(FadeSeconds);
    }

    /// <summary>Clicks where an object is, as a player would: whatever lies in front of it takes the click.</summary>
    protected void Click(SceneObject target) => Host.Click(PlaceOnScreen(target));

    protected void Click(string path) => Click(Find(path));
}
