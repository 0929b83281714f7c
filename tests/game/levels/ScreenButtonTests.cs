namespace Tarnhollow.Tests;

/// <summary>What the player must see or tap in a level is never hidden under a button of the screen.</summary>
public sealed class ScreenButtonTests : BootedGame
{
    private const string LevelRoot = "LevelObject";

    // Points across the middle half of a thing: a button over any of them hides too much of it.
    private static readonly Vector2[] Samples =
        [new(.25f, .25f), new(.75f, .25f), new(.5f, .5f), new(.25f, .75f), new(.75f, .75f)];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_way_out_shows_its_mark_clear_of_the_screen_buttons_as_Bristle_stands_by(int width, int height) =>
        AssertClear(width, height, WorldLevels(), () =>
            from door in Scenes.FindAll<Door>()
            let mark = door.Owner.Find("open/arrow")?.Get<Renderer>()
            where mark is not null
            select new Thing($"the mark of {door.Owner.Name}", door.Owner.Position, () => mark.Bounds));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_prompt_bubble_opens_clear_of_the_screen_buttons(int width, int height) =>
        AssertClear(width, height, WorldLevels(), () =>
            from area in Scenes.FindAll<ControlArea>()
            where area.hintType != HintType.none
            select new Thing($"the bubble of {area.Owner.Name}", area.Owner.Position, () => BubbleOf(area),
                () => area.ShowHint(false)));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_hotspot_lies_clear_of_the_screen_buttons(int width, int height) =>
        AssertClear(width, height, WorldLevels(), () =>
            from area in Scenes.FindAll<ControlArea>()
            let outline = area.Owner.Get<Collider>()
            where outline is not null
            select new Thing(area.Owner.Path, outline.Bounds.Center, () => outline.Bounds));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_piece_of_a_puzzle_screen_lies_clear_of_the_screen_buttons(int width, int height) =>
        AssertClear(width, height, PuzzleScreens(), () =>
            from root in Scenes.Roots
            where root.Name == LevelRoot
            from piece in root.GetAllBelow<Footprint>()
            select new Thing(piece.Owner.Path, null, () => piece.Bounds));

    /// <summary>Windows of 16:9, 16:10, 4:3 and 21:9: the buttons lie on the picture or on the paper by it.</summary>
    public static TheoryData<int, int> Shapes =>
        new() { { 1920, 1080 }, { 1920, 1200 }, { 1440, 1080 }, { 2560, 1080 } };

    /// <summary>Loads each level and looks at each of its things, with Bristle standing where the thing says.</summary>
    private void AssertClear(int width, int height, IEnumerable<string> levels, Func<IEnumerable<Thing>> things)
    {
        Screen.Resize(width, height);
        List<string> faults = [];
        foreach (string level in levels)
        {
            GoToLevel(level);
            foreach (var thing in things())
            {
                if (thing.Stand is { } stand)
                    StandAt(stand);
                if (thing.Bounds() is { } bounds && CoverOf(bounds) is var (cover, place))
                    faults.Add($"At {width}×{height}, in level {level}, {cover} hides {thing.Name} at {place:0}.");
                thing.After?.Invoke();
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static Rect? BubbleOf(ControlArea area)
    {
        area.ShowHint(true);
        var bubble = Array.Find(Scenes.FindAll<HintAnimation>(),
            bubble => ReferenceEquals(bubble.openParam?.clickHandle?.Target, area));
        return bubble?.clickArea.Get<Footprint>()?.Bounds;
    }

    private static void StandAt(Vector2 place)
    {
        Hero.Current!.Owner.Position = place;
        Camera.Main!.Owner.Require<CameraFollow>().SetToEndPositionNow();
    }

    /// <summary>What hides part of a thing, a button or the screen's edge, and where it is from the top left.</summary>
    private static (string Cover, Vector2 Place)? CoverOf(Rect bounds)
    {
        var camera = Camera.Main!;
        var (first, second) = (camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        var (least, size) = (Vector2.Min(first, second), Vector2.Abs(second - first));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        string? cover = Samples.Select(sample => least + sample * size)
            .Select(point => screen.Contains(point) ? UiCamera.PickInterface(point)?.Name : "the screen's edge")
            .FirstOrDefault(found => found is not null);
        return cover is null ? null : (cover, new(least.X, Screen.Height - least.Y - size.Y));
    }

    private static IEnumerable<string> WorldLevels() =>
        Levels().Where(level => level.HasHero).Select(level => level.Id);

    private static IEnumerable<string> PuzzleScreens() =>
        Levels().Where(level => !level.HasHero && level.Id.Contains('-')).Select(level => level.Id);

    private static IEnumerable<(string Id, bool HasHero)> Levels() =>
        from scene in Scenes.Names.Order(StringComparer.Ordinal)
        let level = Game.LevelOf(scene)
        where level is not null
        select (level, Scenes.Build(scene).GetBelow<Hero>(includeInactive: true) is not null);

    /// <param name="Stand">Where Bristle stands while the thing is looked at; none in a puzzle screen.</param>
    /// <param name="After">Puts back what looking at the thing changed.</param>
    private sealed record Thing(string Name, Vector2? Stand, Func<Rect?> Bounds, Action? After = null);
}
