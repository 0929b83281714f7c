/*
 * Carries out one deed of a route row at a time in the running game. Do lets pending scenes play
 * out, skips a deed that has already taken effect, travels door by door to the row's level, and
 * then acts by verb. In a level with a hero, the actions come down to Reach, which heads for a
 * goal until a condition holds; without a hero, or under a pop-up, things are pressed directly.
 * The last deed given is remembered, so that a caller whose audience walked out can call Do again
 * with the same deed.
 */
namespace Tarnhollow.Tests;

/// <summary>Does the route's deeds: it finds things by their components, and leaves all acting to its hands.</summary>
internal sealed class Player(Hands hands, Audience audience)
{
    private const string SpotEnding = "-spot";
    /// <summary>
    /// Reach may head for its goal 20 times; needing a 21st fails the test.
    /// </summary>
    private const int MostLegs = 20;
    /// <summary>
    /// Counts turns of the loop in TravelTo, so backing out of a pop-up uses one up as well.
    /// </summary>
    private const int MostDoors = 30;
    private const float ArrivedWithin = 0.4f;

    private readonly Atlas atlas = new();

    /// <summary>The deed whose last input has been given, though what it started may not have played out.</summary>
    private Deed? given;

    private static string Level => LevelControl.CurrentLevel;

    /// <summary>Does a deed from wherever the hero is, or what a restart has left of it.</summary>
    public void Do(Row row, Deed deed)
    {
        // This comes before IsDone, which has to judge the state after any scenes still due have
        // played.
        Settle();
        if (IsDone(row, deed))
            return;

        TravelTo(row.Level);
        Act(row, deed);
        // Set before the second Settle, which may throw when the audience walks out: on the retry
        // IsDone then knows that the input was already given.
        given = deed;
        Settle();
        Assert.True(deed.Verb != Verb.Take || UserData.HadProp(deed.Prop), $"{deed.Target} was not handed over.");
    }

    /// <summary>
    /// Climbs from the member itself through its parents to the first name ending in "-spot". A
    /// null member or parent also ends the climb, since null != false holds, and gives null.
    /// </summary>
    private static SceneObject? SpotAround(SceneObject? member) =>
        member?.Name.EndsWith(SpotEnding, StringComparison.Ordinal) != false ? member : SpotAround(member.Parent);

    /// <summary>
    /// For the id "well", matches an area at or under "well-spot", or one whose own object is named
    /// "well".
    /// </summary>
    private static ControlArea? FindHotspot(string id) => Scenes.FindAll<ControlArea>()
        .FirstOrDefault(area => SpotAround(area.Owner)?.Name == id + SpotEnding || area.Owner.Name == id);

    private static Goal GoalOf(SceneObject thing, Component area) => Goal.Of(thing, area.Owner.GetBelow<Collider>()!);

    /// <summary>
    /// Turns a failed lookup into an error that names the level and the thing sought, so callers
    /// can use the result without a null check.
    /// </summary>
    private static T Offered<T>(T? found, string what) where T : class =>
        found ?? throw new InvalidOperationException($"Level {Level} offers no {what} now.");

    /// <summary>
    /// The order of the cases matters. A go is judged by the level alone; any other deed counts as
    /// done only if it was the last one given. That is compared by reference, because records with
    /// equal values are equal and a route may repeat a deed. A touch is done once its hotspot is
    /// gone or the row's results are reached; with no results to check, a touch or walk is done
    /// again.
    /// </summary>
    private bool IsDone(Row row, Deed deed) => deed.Verb switch
    {
        Verb.Go => Level == deed.Target,
        _ when !ReferenceEquals(given, deed) => false,
        Verb.Take => UserData.HadProp(deed.Prop),
        Verb.Touch when FindHotspot(deed.Target) is null => true,
        Verb.Touch or Verb.Walk => row.Results.Length > 0 && Milestone.AllReached(row.Results),
        _ => true,
    };

    private void Settle()
    {
        audience.SitThrough();
        LevelChecks.Run(atlas);
    }

    private void Act(Row row, Deed deed)
    {
        switch (deed.Verb)
        {
            case Verb.Take:
                Take(deed.Prop);
                break;
            case Verb.Use:
                Use(deed.Prop);
                break;
            case Verb.Touch:
                Touch(deed.Target, deed.Times);
                break;
            case Verb.Solve:
                Solve(deed.Target, row.Results);
                break;
            case Verb.Go:
                TravelTo(deed.Target);
                break;
            case Verb.Shut:
                TryShutDoor(deed.Target);
                break;
            case Verb.Walk:
                Walk(deed.Target);
                break;
        }
    }

    private void Take(PropId id)
    {
        var props = Scenes.FindAll<Prop>().Where(prop => prop.propId == id);
        // Without a hero to walk, or with a pop-up in front, the prop is pressed where it lies.
        if (Hands.Hero is null || Arbo.IsPopUpGameShow)
        {
            var prop = Offered(props.FirstOrDefault(), $"{id} to take");
            hands.Press(prop.clickArea?.Owner ?? prop.Owner);
            return;
        }

        // A prop may lack a control area of its own; then the one under its enclosing spot is
        // used. Only a running area will do.
        var areas = props.Select(prop => prop.controlArea ?? SpotAround(prop.Owner)?.GetBelow<ControlArea>());
        Work(Offered(areas.FirstOrDefault(area => area is { IsRunning: true }), $"{id} to take"));
    }

    private void Use(PropId id)
    {
        var taker = Scenes.FindAll<IPropArea>()
            .FirstOrDefault(area => area.PropID == id || area.OtherPropIds.Contains(id));
        var area = (Component)Offered(taker, $"place to use {id}");
        if (Hands.Hero is { } hero && !Arbo.IsPopUpGameShow)
        {
            // The hero must stand inside the taker's collider before the prop is used.
            var reach = Offered(area.Owner.GetBelow<Collider>(), $"collider under {area.Owner}");
            Reach(Goal.Of(SpotAround(area.Owner) ?? area.Owner, reach), () => reach.Contains(hero.CurrentPos));
        }

        hands.Use(id);
    }

    private void Touch(string id, int times)
    {
        for (int i = 0; i < times; i++)
        {
            // Scenes started by the previous touch play out first, and the target is then looked
            // up afresh, as is whether a pop-up is open.
            audience.SitThrough();
            if (Hands.Hero is null || Arbo.IsPopUpGameShow)
                hands.Press(Offered(Scenes.Find(id), $"'{id}'"));
            else
                Work(Offered(FindHotspot(id), $"hotspot '{id}'"));
        }
    }

    private void Solve(string hotspot, Milestone[] results)
    {
        // Kept from before the solving, because a puzzle that fills the whole level counts as
        // closed when the level changes. In level 2 the target "box" looks up "2/box", and an
        // empty target just "2".
        string level = Level;
        bool popsUp = hotspot.Length > 0;
        var solution = ISolution.For(popsUp ? $"{level}/{hotspot}" : level);
        // A pop-up that is already open is not touched again.
        if (popsUp && !Arbo.IsPopUpGameShow)
        {
            Touch(hotspot, 1);
            Settle();
        }

        solution.Solve(hands);

        string yields = string.Join(' ', results.Select(result => result.Id));
        if (solution.StaysOpen)
            hands.Await(() => Milestone.AllReached(results), $"puzzle {solution.Puzzle} to yield {yields}");
        else
            hands.Await(() => popsUp ? !Arbo.IsPopUpGameShow : Level != level, $"puzzle {solution.Puzzle} to close");
    }

    private void Walk(string name)
    {
        Goal goal = new(name, Scenes.Find(name)?.Position ?? Atlas.PlaceOfGuide(Level, name));
        string level = Level;
        // The level is tested first, so a walk that leads out of it counts as arrival without
        // asking for a hero there. Distance is measured to the footing, as the stand itself may
        // lie off the floor.
        Reach(goal, () => Level != level || Vector2.Distance(Hands.Hero!.CurrentPos, goal.Footing) < ArrivedWithin);
    }

    private void TryShutDoor(string to)
    {
        string level = Level;
        var door = Offered(Array.Find(Scenes.FindAll<Door>(), door => door.level == to), $"door to {to}");
        Assert.False(Atlas.EntryOf(door) is { IsRunning: true }, $"The door to {to} is open.");
        var reason = Offered(door.Owner.GetBelow<BaseTriggerArea>(), $"reason why the door to {to} is shut");
        // Counted before the walk, so that only a line spoken on the way or at the door ends it.
        int heard = audience.LinesHeard;
        Reach(GoalOf(door.Owner, reason), () => audience.LinesHeard > heard);
        Assert.Equal(level, Level);
    }

    private void TravelTo(string level)
    {
        for (int doors = 0; Level != level; doors++)
        {
            Assert.True(doors < MostDoors, $"The doors lead round and round, never to level {level}.");
            // Asked again after every door, from wherever the hero has ended up.
            string? next = atlas.NextLevel(Level, level);
            Assert.True(next is not null, $"No open doors lead from level {Level} to level {level}.");
            Enter(next);
            Settle();
        }
    }

    private void Enter(string next)
    {
        string level = Level;
        // Here next is not used: going back may only close a pop-up and leave the level unchanged,
        // and TravelTo then picks the next door.
        if (Hands.Hero is null || Arbo.IsPopUpGameShow)
        {
            hands.Back();
            hands.Await(() => Hands.Hero is not null && !Arbo.IsPopUpGameShow || Level != level, "the way back");
            return;
        }

        var open = Scenes.FindAll<Door>()
            .Where(door => door.level == next && Atlas.EntryOf(door) is { IsRunning: true });
        var door = Offered(open.FirstOrDefault(), $"door to {next}");
        var entry = Atlas.EntryOf(door)!;
        // A control area needs an answer once reached, and the level change is left to the
        // caller's Settle; any other entry works by being walked into.
        if (entry is ControlArea hotspot)
            Work(hotspot);
        else
            Reach(GoalOf(door.Owner, entry), () => Level != level);
    }

    private void Work(ControlArea area)
    {
        Reach(GoalOf(SpotAround(area.Owner) ?? area.Owner, area), () => area.IsTriggerIn);
        hands.Answer(area);
    }

    private void Reach(Goal goal, Func<bool> hasArrived)
    {
        string level = Level;
        // Arrival is tested before the level, so a condition that expects a level change ends the
        // loop, while for other goals such a change fails. If the condition holds at the outset,
        // no input is given.
        for (int leg = 0; !hasArrived(); leg++)
        {
            Assert.True(Level == level, $"The way to '{goal.Name}' led into level {Level}.");
            Assert.True(leg < MostLegs, $"Stuck at {Hands.Hero!.CurrentPos}, bound for '{goal.Name}' at {goal.Stand}.");
            hands.HeadFor(goal);
            audience.SitThrough();
        }
    }
}
