/*
 * Tests the scripts of single level characters and devices, each built from a short scene text
 * instead of its whole level. States supplies a figure and an NPC object with numbered poses, and
 * the script under test switches between them. StateOf reads the current number, and Give hands
 * over a prop as the player would, so most tests compare state numbers after each step.
 */
namespace Tarnhollow.Tests;

public sealed class LevelScriptTests : QuayRun
{
    private const string Figure = "{ name: figure, Skeleton: { rig: characters/bristle/bristle } }";

    [Fact]
    public void AHenRunsFromTheHeroAndTenScaresCount()
    {
        var hen = Add($$"""
            {{States(2)}}
            RoleNavAgent: { mass: 2, lookAheadDistance: 0 }
            CircleCollider: { radius: 1, isTrigger: true }
            TriggerAreaExtra: {}
            Chicken: { skAnim: figure, agent: ., chickenNpc: states, triggerArea: . }
            """);
        // Each round puts the hen half a unit to the hero's right and gives her two seconds to get
        // more than one unit away. Moving her back makes the next scare count anew.
        for (int scare = 0; scare < 10; scare++)
        {
            hen.Position = Hero.CurrentPos + new Vector2(0.5f, 0);
            Host.Wait(2);
            Assert.True(hen.Position.X - Hero.CurrentPos.X > 1, "The hen stayed.");
        }

        Assert.Equal(10, AchievementManager.GetInstance().GetAchieveProgress(AchievementId.ChaseChicken));
        Assert.Equal(0, StateOf(hen));
    }

    [Fact]
    public void TheWigMakerSetsToWorkAsSoonAsHeHasAllThree()
    {
        var man = Add($$"""
            {{States(9, "{ name: piece, active: false, Prop: { propId: FacialHair_C2 } }")}}
            PropArea:
              otherPropIds: [Hair_C2, CottonLine_C2, Brush_C2]
              otherGameIds: [Hair_C2_Used, CottonLine_C2_Used, Brush_C2_Used]
            ManControl_18: { propArea: ., stateIndexs: [1, 2, 3], npc: states, makeId: FacialHair_C2_Maked, prop: piece }
            """);

        // Select is lazy, so the props are handed over as the assertion walks the results. The
        // brush shows its own state 3 and the hair its state 1; the cotton completes the set, so
        // state 8 appears in place of its own state 2.
        Assert.Equal([3, 1, 8], new[] { PropId.Brush_C2, PropId.Hair_C2, PropId.CottonLine_C2 }.Select(prop =>
        {
            Give(man, prop);
            return StateOf(man);
        }));
        Assert.True(UserData.GameIsUnLock(GameId.FacialHair_C2_Maked));
    }

    [Theory]
    [InlineData(GameId.GAME_NONE, 0, PropId.PROP_NONE)]
    [InlineData(GameId.Glasses_C3_Used, 1, PropId.BrokenGear_C3)]
    [InlineData(GameId.BrokenGear_C3_Used, 1, PropId.Badge_C3)]
    [InlineData(GameId.Badge_C3_Used, 3, PropId.PROP_NONE)]
    [InlineData(GameId.TV_Opened_L30, 2, PropId.PROP_NONE)]
    public void TheOldManWantsWhatComesNext(GameId reached, int state, PropId wanted)
    {
        // Progress is set before the man is added, because his script picks state and wish from
        // it. Only this one game is unlocked, so the latest step must be enough without the
        // earlier ones.
        UserData.UnlockGame(reached);
        var man = Add($$"""
            {{States(4, "{ name: wants, PropArea: {} }")}}
            OldManLevel33: { manNpc: states, idleState: states/state-1, propArea: wants }
            """);

        Assert.Equal((state, wanted), (StateOf(man), man.Find("wants")!.Require<PropArea>().PropID));
    }

    [Fact]
    public void TheRayFollowsTheBottleOnItsStand()
    {
        UserData.UnlockGame(GameId.RayGame_L50);
        // Two NPC objects are in play: the stand, which shows the bottle, and the states, which
        // show the ray. StateOf reads the ray's.
        var room = Add($$"""
            {{States(4, "{ name: stand, use: states, who: figure, poses: [idle, idle, idle] }",
                "{ name: empty, Prop: { propId: EmptyBottle_C5 } }",
                "{ name: full, Prop: { propId: FullBottle_C5, gameId: FullBottle_C5_Used } }")}}
            SimplePropArea: { otherPropIds: [EmptyBottle_C5, FullBottle_C5] }
            RayControlL50: { bottleUseArea: ., bottleNpc: stand, emptyBottle: empty, fullBottle: full, rayNpc: states }
            """);
        // The ray goes from 1 with the empty bottle to 2 with a bare stand and 3 with the full
        // bottle; only the last makes it right.
        Assert.Equal(1, StateOf(room));

        room.Find("empty")!.Require<Prop>().PickProp();
        Assert.Equal((2, false), (StateOf(room), RayControlL50.HasRayRight));

        Give(room, PropId.FullBottle_C5);
        Assert.Equal((3, true), (StateOf(room), RayControlL50.HasRayRight));
    }

    [Fact]
    public void TheTowerClockStandsThenRunsOnFromItsRepairAndLaterTellsTheTime()
    {
        var tower = Add("""
            ClockLevel31: { hourStick: hour, mimutesStick: minute, unlockHour: 2, unlockMinute: 29, unlockSecond: 59 }
            children: [{ name: hour }, { name: minute }]
            """);
        (float, float) Hands() => (tower.Find("hour")!.LocalAngle, tower.Find("minute")!.LocalAngle);
        Assert.Equal((0, 0), Hands());

        tower.Require<ClockLevel31>().JustFixed();
        Host.Wait(1.5f);
        // One second after 2:29:59 it is 2:30. Angles grow counterclockwise, so the hour hand
        // stands at 360 - 75 = 285 and the minute hand at 180.
        Assert.Equal((285, 180), Hands());

        Host.Now = new(2026, 6, 10, 3, 0, 0);
        tower.Require<ClockLevel31>().FixedFromNextTime();
        // From now on the host's clock counts: 3:00 puts the hour hand at 360 - 90 = 270.
        Assert.Equal((270, 0), Hands());
    }

    /// <summary>
    /// Returns the children line of a scene text: the figure, the NPC object that refers to it by
    /// name, then the others. States(2) gives the poses [idle, idle], numbered 0 and 1. Doubled
    /// braces here stand for single ones in the text, while in the callers' $$ strings they mark an
    /// inserted value.
    /// </summary>
    private static string States(int count, params string[] others)
    {
        string poses = string.Join(", ", Enumerable.Repeat("idle", count));
        string[] children = [Figure, $"{{ use: states, who: figure, poses: [{poses}] }}", .. others];
        return $"children: [{string.Join(", ", children)}]";
    }

    private static int StateOf(SceneObject holder) => holder.Find("states")!.Require<NPCObject>().CurrentIndex;

    private static void Give(SceneObject taker, PropId prop)
    {
        // The prop must be in the bag before it can be used up; a refusal by the taker fails the
        // test at once.
        UserData.AddProp(prop);
        Assert.True(taker.Require<IPropArea>().TryToUseItem(prop));
    }
}
