namespace Tarnhollow.Tests;

/// <summary>What the player must see or tap in a level is never hidden under a button of the screen.</summary>
public sealed class ScreenButtonTests : BootedGame
{
    // Points across the middle half of a thing: a button over any of them hides too much of it.
    private const string LevelRoot = "LevelObject";

    private static readonly Vector2[] Samples =
        [new(.25f, .25f), new(.75f, .25f), new(.5f, .5f), new(.25f, .75f), new(.75f, .75f)];

    [Fact]
    public void Every_way_out_shows_its_mark_clear_of_the_screen_buttons_when_Bristle_stands_at_it()
    {
        List<string> faults = [];
        foreach (string level in WorldLevels())
        {
            GoToLevel(level);
            foreach (var door in Scenes.FindAll<Door>())
            {
                if (door.Owner.Find("open/arrow")?.Get<Renderer>() is not { } mark)
                    continue;

                StandAt(door.Owner.Position);
                if (CoverOf(mark.Bounds) is var (cover, place))
                    faults.Add($"In level {level}, {cover} hides the mark of {door.Owner.Name} at {place:0}.");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_prompt_bubble_opens_clear_of_the_screen_buttons()
    {
        List<string> faults = [];
        foreach (string level in WorldLevels())
        {
            GoToLevel(level);
            foreach (var area in Scenes.FindAll<ControlArea>().Where(area => area.hintType != HintType.none))
            {
                StandAt(area.Owner.Position);
                area.ShowHint(true);
                var bubble = Array.Find(Scenes.FindAll<HintAnimation>(),
                    bubble => ReferenceEquals(bubble.openParam?.clickHandle?.Target, area));
                if (bubble?.clickArea.Get<Footprint>() is { } tapped && CoverOf(tapped.Bounds) is var (cover, place))
                    faults.Add($"In level {level}, {cover} hides the bubble of {area.Owner.Name} at {place:0}.");
                area.ShowHint(false);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_hotspot_lies_clear_of_the_screen_buttons()
    {
        List<string> faults = [];
        foreach (string level in WorldLevels())
        {
            GoToLevel(level);
            foreach (var area in Scenes.FindAll<ControlArea>())
            {
                if (area.Owner.Get<Collider>() is not { } outline)
                    continue;

                StandAt(outline.Bounds.Center);
                if (CoverOf(outline.Bounds) is var (cover, place))
                    faults.Add($"In level {level}, {cover} hides {area.Owner.Path} at {place:0}.");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_piece_of_a_puzzle_screen_lies_clear_of_the_screen_buttons()
    {
        List<string> faults = [];
        foreach (string level in PuzzleScreens())
        {
            GoToLevel(level);
            var pieces = Scenes.Roots.Where(root => root.Name == LevelRoot)
                .SelectMany(root => root.GetAllBelow<Footprint>());
            foreach (var piece in pieces)
            {
                if (CoverOf(piece.Bounds) is var (cover, place))
                    faults.Add($"In level {level}, {cover} hides {piece.Owner.Path} at {place:0}.");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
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
}
