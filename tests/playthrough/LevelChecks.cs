namespace Tarnhollow.Tests;

/// <summary>Finds the slips in a level's layout that one route through it might get away with.</summary>
internal static class LevelChecks
{
    // A door's step is drawn at the edge of the floor, and paths keep the hero's radius from that.
    private const float StandLeeway = 0.2f;

    // In pixels: Bristle is 200 px wide, and a resident about as wide.
    private const float ApartFromResidents = 200;

    /// <summary>Checks the current level as it stands now.</summary>
    public static void Run(Atlas atlas)
    {
        string level = LevelControl.CurrentLevel;
        string[] faults = [.. DoorFaults(atlas, level), .. StandFaults(), .. Overlaps(), .. Crowding()];
        Assert.True(faults.Length == 0, $"In level {level}:\n{string.Join('\n', faults.Distinct())}");
    }

    private static IEnumerable<string> DoorFaults(Atlas atlas, string level)
    {
        foreach (var door in atlas.DoorsOf(level).Where(door => door.toDoor != DoorId.none && Atlas.Has(door.level)))
        {
            var other = Array.Find(atlas.DoorsOf(door.level), other => other.curDoor == door.toDoor);
            if (other is null)
                yield return $"{door.Owner} leads to door {door.toDoor} of level {door.level}, which has none.";
            else if (Config.GetChapter(level) == Config.GetChapter(door.level) && !LeadsBack(other, door, level))
                yield return $"{door.Owner} leads to {other.Owner} of level {door.level}, which leads elsewhere.";
        }
    }

    private static bool LeadsBack(Door other, Door door, string level) => !other.enterEnable
        || (other.level == level
            && (other.toDoor == door.curDoor || other.toDoor == DoorId.none || door.curDoor == DoorId.none));

    private static IEnumerable<string> StandFaults()
    {
        if (Hands.Hero is not { } hero || WalkArea.Current is not { } floor)
            yield break;

        var tapped = Scenes.FindAll<TouchPointFix>()
            .SelectMany(fix => fix.anchors, (fix, anchor) => new Goal(fix.Owner.Path, anchor.Position));
        var arrivals = ArrivalWalks().Select(walk => new Goal(walk.Owner.Path, walk.anchorLeft.Position));
        foreach (var goal in tapped.Concat(arrivals))
        {
            if (Vector2.Distance(goal.Stand, goal.Footing) is > StandLeeway and var off)
                yield return $"The stand of {goal.Name} is {off * Sprite.PixelsPerUnit:0} px off the floor.";
            else if (floor.FindPath(hero.CurrentPos, goal.Footing) is [])
                yield return $"No path leads to the stand of {goal.Name}.";
        }
    }

    // Bristle comes into a level at a door's stand, and should not arrive inside somebody.
    private static IEnumerable<string> Crowding()
    {
        var residents = Scenes.FindAll<WalkObstacle>()
            .Select(obstacle => obstacle.Owner)
            .Where(owner => owner.Get<Skeleton>() is not null);
        return from walk in ArrivalWalks()
               from resident in residents
               let apart = Vector2.Abs(walk.anchorLeft.Position - resident.Position) * Sprite.PixelsPerUnit
               where apart.X < ApartFromResidents && apart.Y < ApartFromResidents / 2
               select $"{walk.Owner.Path} leaves Bristle {apart.X:0} px from {resident.Path}.";
    }

    // The walks that bring Bristle in from each door.
    private static IEnumerable<WalkActionClip> ArrivalWalks() => Scenes.FindAll<Door>()
        .SelectMany(door => door.outAction?.actionClips.OfType<WalkActionClip>() ?? []);

    // Where the hero walks, a tap on two hotspots at once goes to one of them by chance. Pieces of a puzzle, such as
    // sticks laid across each other, may overlap by design.
    private static IEnumerable<string> Overlaps()
    {
        if (Hands.Hero is null)
            return [];

        Collider[] areas =
        [
            .. Scenes.FindAll<BaseTriggerArea>()
                .Where(area => area is ControlArea || area.Owner.GetAbove<Door>() is not null)
                .SelectMany(area => area.Owner.GetAll<Collider>()),
        ];
        return from first in areas.Index()
               from second in areas.Skip(first.Index + 1)
               where first.Item.IsTouching(second)
               select $"{first.Item.Owner} overlaps {second.Owner}.";
    }
}
