/*
 * Drives the scripting components on the stripped quay: triggers, unlocks, clips, props, areas,
 * dialogs and doors. Most tests spawn a piece of YAML whose handlers point at two watchers, a and
 * b, then act on it and compare the names that TakeFired returns. TakeFired also switches those
 * watchers off, so a second call reports only what fired in between. Saved progress goes through
 * UserData, where a test unlocks a GameId or adds a prop to change what the components do.
 */
namespace Tarnhollow.Tests;

public sealed class ScriptingTests : QuayRun
{
    private const GameId Flag = GameId.door_Level5;
    private const PropId Coin = PropId.money_C1;

    /// <summary>
    /// The clip sits on the child named step and the watcher a is its sibling, so the path starts
    /// with a slash.
    /// </summary>
    private const string Step = "WaitEndOfFrameClip: { startHandles: /a.TurnOn }";

    /// <summary>
    /// Has no braces of its own, so it can be appended as a line of block YAML or wrapped in braces
    /// as a child.
    /// </summary>
    private const string Watchers = "children: [{ name: a, WatchTrigger: {} }, { name: b, WatchTrigger: {} }]";

    [Theory]
    [InlineData("TriggerByGameId: { gameId: door_Level5, beforeHandles: a.TurnOn, afterHandles: b.TurnOn }")]
    [InlineData(
        "TriggerByGameIds: { gameIds: [door_Level5, money_Used], beforeEvents: a.TurnOn, afterEvents: b.TurnOn }")]
    [InlineData("TriggerByPropResource: { gameId: door_Level5, beforeHandles: a.TurnOn, afterHandles: b.TurnOn }")]
    public void ABranchIsTakenAnewOnlyAfterItWasTurnedOff(string branch)
    {
        var trigger = AddWatched(branch).Require<TriggerObject>();
        // Unlocked ahead of the first TurnOn, so that for the row with two ids the door alone
        // decides the branch.
        UserData.UnlockGame(GameId.money_Used);
        trigger.TurnOn();
        UserData.UnlockGame(Flag);
        trigger.TurnOn();
        // The second TurnOn came after the unlock, yet b is missing: a trigger that is already on
        // ignores it.
        Assert.Equal("a", TakeFired());

        trigger.TurnOff();
        trigger.TurnOn();
        Assert.Equal("b", TakeFired());
    }

    [Fact]
    public void ACountSolvesItsPuzzleAndThatCompletesASet()
    {
        // The two are chained: the counter unlocks door_Level5, and that is the whole set this one
        // needs for money_Used.
        Add("UnlockByGameIds: { gameIds: door_Level5, unlockGameId: money_Used }");
        var counter = Add("UnlockByCount: { unlockGameId: door_Level5 }").Require<UnlockByCount>();
        for (int i = 0; i < 3; i++)
        {
            // Checked before each turn, so one or two turns are shown to be too few. The third
            // must carry through both unlocks with no further call.
            Assert.False(UserData.GameIsUnLock(GameId.money_Used));
            counter.TurnOn();
        }

        Assert.True(UserData.GameIsUnLock(GameId.money_Used));
    }

    [Fact]
    public void APuzzlesAnimationPlaysOnceAndItsOutcomeOnLaterVisits()
    {
        // In a $$ string only doubled braces are filled in, so the single braces remain as YAML.
        var control = Add($$"""
            AnimationControll: { gameId: door_Level5, animId: {{Enum.GetValues<AnimationId>()[2]}}, triggers: [first, later] }
            children:
              - { name: first, PlayAnimTrigger: { triggerType: onlyFirstTime, triggers: a } }
              - { name: later, PlayAnimTrigger: { triggerType: exceptFirstTime, triggers: b } }
              - { {{Watchers}} }
            """);
        UserData.UnlockGame(Flag);
        Assert.Equal("a", TakeFired());

        // Switching the object off and on stands for a later visit: the puzzle is already solved,
        // so only the exceptFirstTime trigger fires.
        control.SetActive(false);
        control.SetActive(true);
        Assert.Equal("b", TakeFired());
    }

    [Fact]
    public void AWaitStartsOverAndCanBeCalledOff()
    {
        var wait = AddWatched("WaitTrigger: { multiTurnOn: true, triggers: a }").Require<WaitTrigger>();
        wait.TurnOn();
        Host.Wait(0.7f);
        wait.TurnOn();
        Host.Wait(0.7f);
        // 1.4 seconds have gone since the first TurnOn but 0.7 since the second, which started the
        // wait over. At 1.1 after the second it has fired.
        Assert.Equal("", TakeFired());
        Host.Wait(0.4f);
        Assert.Equal("a", TakeFired());

        // Two seconds is longer than the wait proved above, so silence means that TurnOff
        // cancelled it.
        wait.TurnOn();
        wait.TurnOff();
        Host.Wait(2);
        Assert.Equal("", TakeFired());
    }

    [Fact]
    public void ATriggerThatHidesItsOwnObjectCanShowItAgain()
    {
        var shown = Add("ActiveTrigger: { turnOffAtStart: true }");
        Assert.False(shown.IsActive);
        // Called on an inactive object: the trigger has to work although its own object is hidden.
        shown.Require<ActiveTrigger>().TurnOn();
        Assert.True(shown.IsActive);
    }

    [Fact]
    public void ARandomAnimationRestartsAndASortingChangeIsUndone()
    {
        var figure = AddWatched("""
            Skeleton: { rig: characters/bristle/bristle, sortingOrder: 3 }
            RandomAnimTrigger: { animations: cheer, multiTurnOn: true, onFinishHandles: a.TurnOn }
            ChangeSortingTrigger: { targetRender: ., sortingLayer: Sky, overrideOrder: true, sortingOrder: 9 }
            """);
        for (int i = 0; i < 2; i++)
        {
            figure.Require<RandomAnimTrigger>().TurnOn();
            // Each poll also resets the watchers, so the second round can't pass on the first
            // round's signal; the animation must finish again.
            Assert.True(Host.WaitUntil(() => TakeFired() == "a"));
        }

        var skeleton = figure.Require<Skeleton>();
        figure.Require<ChangeSortingTrigger>().Flip();
        Assert.Equal(("Sky", 9), (skeleton.SortingLayer.Name, skeleton.SortingOrder));
        // The second Flip has to bring back the values from before the first, including the order
        // 3 set in the YAML.
        figure.Require<ChangeSortingTrigger>().Flip();
        Assert.Equal(("Default", 3), (skeleton.SortingLayer.Name, skeleton.SortingOrder));
    }

    [Fact]
    public void AnAreaHearsTheHeroComeAndGoAndAgainWhenSwitchedOnUnderHim()
    {
        // He is placed well outside the radius of 0.5 before the area exists, so the enter event
        // can come only from the walk.
        Hero.SetPosition(new(-3, -4));
        var area = AddWatched("""
            position: [0, -4]
            CircleCollider: { radius: 0.5, isTrigger: true }
            TriggerAreaExtra: { enterHandles: a.TurnOn, exitHandles: b.TurnOn }
            """).Require<TriggerAreaExtra>();
        WalkTo(new(0, -4));
        Assert.Equal("a", TakeFired());

        // He stays inside while the area is switched off and on. The result is a alone: he is
        // reported as entering again, and no exit is reported.
        area.SetValid(false);
        area.SetValid(true);
        Host.Wait(0.1f);
        Assert.Equal("a", TakeFired());

        WalkTo(new(3, -4));
        Assert.Equal("b", TakeFired());
    }

    [Fact]
    public void AnAreaUsesItsPropAndOnlyPretendsToUseAnother()
    {
        var area = AddWatched("""
            PropArea: { otherPropIds: money_C1, otherGameIds: money_Used }
            PropAreaListener: { propArea: ., exceptTriggers: a }
            FakeUseProp: { propArea: ., fakePropIds: cheese_C1, fakeTriggers: b }
            """).Require<PropArea>();
        // The coin has not been handed to him yet, so the area refuses and the listener's
        // exceptTriggers fire.
        Assert.False(area.TryToUseItem(Coin));
        Assert.Equal("a", TakeFired());

        UserData.AddProp(PropId.cheese_C1);
        // The cheese is only a pretended use: the call returns true and b fires, but a fires too,
        // since the area itself did not take it, and the prop stays in the bag.
        Assert.True(area.TryToUseItem(PropId.cheese_C1));
        Assert.Equal("ab", TakeFired());
        Assert.True(UserData.HasProp(PropId.cheese_C1));

        // With the coin in the bag the use is real: the prop is spent and money_Used unlocked.
        UserData.AddProp(Coin);
        Assert.True(area.TryToUseItem(Coin));
        Assert.False(UserData.HasProp(Coin));
        Assert.True(UserData.GameIsUnLock(GameId.money_Used));
    }

    [Fact]
    public void APropIsPickedOnceAndStaysGoneAfterItIsUsed()
    {
        const string Lying = "Prop: { propId: money_C1, gameId: money_Used }";
        var prop = Add(Lying).Require<Prop>();
        prop.PickProp();
        prop.PickProp();
        Assert.False(prop.IsShow);
        // Picking takes the controls for a while; the bag is changed only after that has ended.
        WaitForControl();

        UserData.DeleteProp(Coin);
        Assert.False(UserData.HasProp(Coin));
        // The object was picked once already, so a further pick must not put the spent coin back.
        prop.PickProp();
        Assert.False(UserData.HasProp(Coin), "What was handed over came back.");
        // A newly spawned prop with the same gameId has to hide itself as soon as that id is
        // unlocked.
        UserData.UnlockGame(GameId.money_Used);
        Assert.False(Add(Lying).IsActive);
    }

    [Fact]
    public void ClipsPlayInOrderAndHoldTheControlsMeanwhile()
    {
        Hero.SetPosition(new(0, -4));
        var script = Add("""
            use: script
            children:
              - { name: near, position: [2, -4] }
              - { name: off-floor, position: [3, -2] }
              - { use: steps/walk, to: near }
              - { use: steps/act, do: cheer }
              - { use: steps/move, to: off-floor, face: left }
            """);
        script.Require<PlayActionsTrigger>().TurnOn();
        // A walk order and a tilt, both to the left, try to interrupt the running script. He must
        // still end at off-floor, (3, -2), which the move step reaches although it is not on the
        // walk to near.
        Arbo.MoveTo(new(-5, -4));
        Host.TiltStick(-Vector2.UnitX, 0.3f);
        WaitForControl();
        Assert.True(Vector2.Distance(new(3, -2), Hero.CurrentPos) < 0.01f, $"{Hero.CurrentPos}");
        Assert.Equal(-1, Hero.FaceDir);
    }

    // Each script is started while the hero is in a clip that cannot be cut short, as an arrival, a solved puzzle or a
    // timer may start it. It plays once the clip is over, unless it is turned off first; the player's own tap waits
    // for nothing and is turned away.
    [Theory]
    [InlineData("PlayActionsTrigger: { action: . }")]
    [InlineData("PlayActionsTrigger: { action: ., triggerOnlyHeroCanControl: true }")]
    [InlineData("Door: { inAction: . }")]
    [InlineData("ActionArea: { action: ., triggerArea: area }")]
    [InlineData("WalkToTrigger: { walkClip: step }", "WalkActionClip: { anchorLeft: ., startHandles: /a.TurnOn }")]
    [InlineData("PlayActionsTrigger: { action: . }\nControlArea: {}", Step, true)]
    public void AScriptThatFindsTheHeroBusyWaitsForHim(string script, string step = Step, bool isTap = false)
    {
        Hero.SetPosition(new(0, -4));
        // Keeps him busy for one second. The checks fall at 0.5 seconds, inside the clip, and at
        // 1.5, after it.
        var busy = Add("WaitActionClip: { delay: 1 }").Require<ActionClip>();
        var trigger = Add($$"""
            {{script}}
            ActionClipList: {}
            children:
              - { name: step, position: [0, -4], {{step}} }
              - { name: area, TriggerAreaExtra: {} }
              - { name: a, WatchTrigger: {} }
            """).Require<TriggerObject>();
        // A tap goes through the ControlArea, the other starts go straight to the trigger.
        Action start = isTap ? trigger.Owner.Require<ControlArea>().DoTrigger : trigger.TurnOn;

        busy.Play();
        start();
        Host.Wait(0.5f);
        Assert.Equal("", TakeFired());
        Host.Wait(1);
        Assert.Equal(isTap ? "" : "a", TakeFired());

        // Turned off first, since a trigger that is still on would ignore the TurnOn below and the
        // silence would prove nothing.
        trigger.TurnOff();
        busy.Play();
        trigger.TurnOn();
        // Called off while the clip still runs, so nothing may be left waiting when it ends at one
        // second.
        trigger.TurnOff();
        Host.Wait(1.5f);
        Assert.Equal("", TakeFired());
    }

    [Fact]
    public void ACharacterFollowsTheSaveAndIsTouchedOnlyWhileItHasAnAction()
    {
        var character = Add($$"""
            NPCObject: { totalStates: [waiting, content], controlArea: spot }
            NPCStateConditon: { owner: ., stateDatas: [{ unlockGameId: door_Level5, npcState: content }] }
            children:
              - { name: spot, ControlArea: {} }
              - { name: waiting, NPCSimpleState: { touchEvent: a.TurnOn } }
              - { name: content, NPCSimpleState: { actions: . }, NPCTriggerAction: { triggers: b } }
              - { {{Watchers}} }
            """).Require<NPCObject>();
        // While door_Level5 is locked he is in the state waiting, whose touchEvent fires a.
        character.controlArea!.DoTrigger();
        Assert.Equal("a", TakeFired());

        // The unlock alone moves him to content, and that state's action fires b without a touch.
        // Content has no touchEvent, so his area stops being valid.
        UserData.UnlockGame(Flag);
        Assert.Equal("b", TakeFired());
        Assert.False(character.controlArea.IsValid);
    }

    [Fact]
    public void ASpeakerGoesThroughItsBubblesAndRepeatsTheLast()
    {
        var speaker = AddWatched("""
            DialogTrigger:
              dialogData:
                dialogDatas: [{ dialogDatas: [{ dialogs: "1001,1001", endTrigger: one }, { dialogs: "1001", endTrigger: two }] }]
              dialogEvents: [{ eventName: one, eventHandler: a.TurnOn }, { eventName: two, eventHandler: b.TurnOn }]
            """).Require<DialogTrigger>();
        // There are two bubbles and three turns: one ends with a, two with b, and the third
        // repeats the last one.
        foreach (string expected in new[] { "a", "b", "b" })
        {
            speaker.TurnOn();
            Host.Wait(0.5f);
            // Six presses are the limit, so a dialog that doesn't close leads to a failed
            // comparison, not to an endless loop.
            for (int presses = 0; presses < 6 && DialogUI.instance!.IsOpened; presses++)
            {
                Host.Press(Key.Enter);
                Host.Wait(0.5f);
            }

            Assert.Equal(expected, TakeFired());
        }
    }

    [Fact]
    public void ADoorLeadsToItsTwinWhichDoesNotSendTheHeroBack()
    {
        var lane = Level.Find("lane-door")!;
        var yard = Level.Find("yard-door")!.Require<Door>();
        var door = lane.Require<Door>();
        (door.level, door.toDoor) = ("1", yard.curDoor);
        // Read before the click, because going through the door replaces the level and its
        // objects.
        var twin = yard.Owner.Position;
        lane.SetActive(true);
        Host.Step(2);

        Click(lane.GetBelow<TouchPointFix>()!.Owner);
        // Hero is assigned once in the base constructor, so this turns true only because the
        // type's own == treats a destroyed object as null. From here on the new hero comes from
        // LevelControl.
        Assert.True(Host.WaitUntil(() => Hero == null));
        WaitForLevel("1");
        // Three seconds give the twin time to send him back, if it were going to. He must then
        // stand near it, at 0.5 to 3 units.
        Host.Wait(3);
        Assert.Equal("1", LevelControl.CurrentLevel);
        Assert.True(Arbo.ControlEnable);
        Assert.InRange(Vector2.Distance(twin, LevelControl.instance!.CurrentHero!.CurrentPos), 0.5f, 3);
    }

    /// <summary>The names of the watchers that were turned on since the last look.</summary>
    private string TakeFired()
    {
        // The names come in the order of the search, not of firing: "ab" says that both fired, not
        // which was first.
        var fired = Array.FindAll(Level.GetAllBelow<WatchTrigger>(), watcher => watcher.IsTurnOn);
        ArboTool.TurnTriggers(fired, false);
        return string.Concat(fired.Select(watcher => watcher.Owner.Name));
    }

    /// <summary>
    /// Appends a top-level children key, so the YAML must be in block style and have no children of
    /// its own.
    /// </summary>
    private SceneObject AddWatched(string yaml) => Add($"{yaml}\n{Watchers}");

    private void WalkTo(Vector2 goal)
    {
        Arbo.MoveTo(goal);
        WaitForControl();
    }
}
