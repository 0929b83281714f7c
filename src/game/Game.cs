namespace Tarnhollow;

/// <summary>The game as its hosts see it.</summary>
public static class Game
{
    /// <summary>Starts the engine with the game's components, at <paramref name="scene"/> or the first scene.</summary>
    public static void Start(IHost host, string? scene = null)
    {
        Engine.Start(host, typeof(Game).Assembly);
        Scenes.Load(scene ?? Project.FirstScene);
    }
}
