namespace Tarnhollow.Tests;

/// <summary>Knows the doors of every level, from copies of their scenes that never wake.</summary>
internal sealed class Atlas
{
    private readonly Dictionary<string, SceneObject> scenes = [];

    public static bool Has(string level) => Scenes.Exists(Game.SceneOf(level));

    /// <summary>What the hero walks into to take a door; null when only a script or a back button takes it.</summary>
    public static BaseTriggerArea? EntryOf(Door door) =>
        !door.enterEnable ? null : door.triggerArea ?? door.Owner.GetBelow<ControlArea>(includeInactive: true);

    /// <summary>Where a guide of the level's picture is.</summary>
    public static Vector2 PlaceOfGuide(string level, string guide)
    {
        string file = ContentFiles.List("", ".yaml")
            .Single(path => Path.GetFileName(path) == Game.SceneOf(level) + ".scene.yaml");
        string marker = $"{{ art: {ContentValue.Open(file)["art"]?.Text}, at: {guide} }}";
        return SceneBuilder.Build(ContentValue.Parse(file, marker), guide).Position;
    }

    public Door[] DoorsOf(string level) => SceneOf(level).GetAllBelow<Door>(includeInactive: true);

    /// <summary>The next level on a shortest way through the doors that the save has open, if any.</summary>
    /// <remarks>A story leads on to its next level by itself.</remarks>
    public string? NextLevel(string from, string to)
    {
        var way = Search.Shortest(from, to, level => WaysOnFrom(level).Select(next => (next, next)));
        return way?.FirstOrDefault();
    }

    private IEnumerable<string> WaysOnFrom(string level)
    {
        var scene = SceneOf(level);
        if (scene.GetBelow<StoryLevel>(includeInactive: true) is { nextLevel: not "" } story)
            return Has(story.nextLevel) ? [story.nextLevel] : [];

        var doors = DoorsOf(level).Where(door => Has(door.level));
        if (scene.GetBelow<Hero>(includeInactive: true) is not null)
        {
            var hidden = scene.GetAllBelow<TriggerByProgress>(includeInactive: true)
                .SelectMany(rule => rule.Holds ? rule.hides : rule.shows);
            doors = doors.Where(door => EntryOf(door) is { } entry && !hidden.Any(entry.Owner.IsWithin));
        }

        return doors.Select(door => door.level);
    }

    private SceneObject SceneOf(string level)
    {
        if (!scenes.TryGetValue(level, out var scene))
            scenes[level] = scene = Scenes.Build(Game.SceneOf(level));
        return scene;
    }
}
