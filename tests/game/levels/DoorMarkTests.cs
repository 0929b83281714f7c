/*
 * Walks through the levels that have a hero, stands him at each door that has a mark, and asks the
 * interface camera what lies over sample points of that mark. Faults are gathered as text and
 * asserted once at the end, so one run reports all the hidden marks.
 */
namespace Tarnhollow.Tests;

/// <summary>The marks that show the ways out of a level.</summary>
public sealed class DoorMarkTests : BootedGame
{
    // Points across the middle half of a mark: a button over any of them hides too much of it.
    private static readonly Vector2[] Samples =
        [new(.25f, .25f), new(.75f, .25f), new(.5f, .5f), new(.25f, .75f), new(.75f, .75f)];

    [Fact]
    public void Every_way_out_shows_its_mark_clear_of_the_screen_buttons_when_Bristle_stands_at_it()
    {
        List<string> faults = [];
        foreach (string level in WorldLevels())
        {
            GoToLevel(level);
            var camera = Camera.Main!;
            var follow = camera.Owner.Require<CameraFollow>();
            foreach (var door in Scenes.FindAll<Door>())
            {
                if (door.Owner.Find("open/arrow")?.Get<Renderer>() is not { } mark)
                    continue;

                Hero.Current!.Owner.Position = door.Owner.Position;
                // The camera must jump to its resting place now, or the mark would be measured
                // from the view of the previous door.
                follow.SetToEndPositionNow();
                var (first, second) = (camera.WorldToScreen(mark.Bounds.Min), camera.WorldToScreen(mark.Bounds.Max));
                // The projected corners may come in either order, so the least corner and a
                // positive size are taken. With least (100, 200) and size (40, 80), the first
                // sample is (110, 220).
                var (least, size) = (Vector2.Min(first, second), Vector2.Abs(second - first));
                var cover = Samples.Select(sample => UiCamera.PickInterface(least + sample * size))
                    .FirstOrDefault(found => found is not null);
                // Screen heights count from the bottom here; the message counts from the top.
                var topLeft = new Vector2(least.X, Screen.Height - least.Y - size.Y);
                if (cover is not null)
                    faults.Add($"In level {level}, {cover.Name} hides the mark of {door.Owner.Name} at {topLeft:0}.");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> WorldLevels() =>
        from scene in Scenes.Names.Order(StringComparer.Ordinal)
        let level = Game.LevelOf(scene)
        where level is not null && Scenes.Build(scene).GetBelow<Hero>(includeInactive: true) is not null
        select level;
}
