/*
 * Walks the hero over the quay by click, drag, stick and script, and checks where he ends and how
 * he gets there. Tests begin at Start, on the level's own floor or on the harder one from
 * LayAwkwardFloor, which has to be laid before he is sent off. OnScreen turns floor points into
 * input positions, and AssertAt allows 0.05 units of error.
 */
namespace Tarnhollow.Tests;

public sealed class WalkingTests : QuayRun
{
    private static readonly Vector2 Start = new(-6, -4);

    /// <summary>
    /// The base constructor has booted the level and waited for control by now, so Hero exists and
    /// stands still.
    /// </summary>
    public WalkingTests() => Hero.SetPosition(Start);

    private static WalkArea Floor => WalkArea.Current!;

    [Fact]
    public void AClickStartsTheWalkAtOnceAndASecondMakesItARun()
    {
        Vector2 goal = new(5, -4.5f);
        Host.Click(OnScreen(goal));
        Assert.True(Hero.HasState(ActorState.walking));

        Host.Click(OnScreen(goal));
        Assert.True(Hero.HasState(ActorState.run));
        WaitForControl();
        AssertAt(goal);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(144, true)]
    public void HeIsDrawnAtAnEvenPaceRoundObstacles(int rate, bool run)
    {
        LayAwkwardFloor();
        Arbo.MoveTo(new(6, -4));
        Hero.touchFSM.SetRun(run);
        List<float> speeds = [];
        var before = Hero.CurrentPos;
        // Ends after ten seconds' worth of frames if he never arrives; AssertAt then reports where
        // he is.
        while (Hero.IsWalking && speeds.Count < 10 * rate)
        {
            // Measured as drawn: Apply moves him to the blended place, and Undo must put him back
            // before the next step, or the simulation would go on from a drawn position. Distance
            // times rate is units per second.
            Engine.Step(1f / rate);
            MotionBlend.Apply();
            speeds.Add(Vector2.Distance(before, Hero.CurrentPos) * rate);
            before = Hero.CurrentPos;
            MotionBlend.Undo();
            // Even on the way round obstacles he may not turn to the left for a single frame.
            Assert.Equal(1, Hero.FaceDir);
        }

        AssertAt(new(6, -4));
        // Leaves out the frames at both ends, where he starts and stops: 2 at a rate of 30, 4 at
        // 60 and 9 at 144, about a fifteenth of a second.
        int ends = rate / 15;
        float pace = Hero.touchFSM.agent.walkSpeed;
        Assert.All(speeds[ends..^ends], speed => Assert.InRange(speed, 0.8f * pace, 1.01f * pace));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 3)]
    public void NoInputSticksHimOrTakesHimOffTheFloor(bool awkward, int seed)
    {
        if (awkward)
            LayAwkwardFloor();
        // A fixed seed repeats the same moves, so a failure can be replayed by its move number.
        Random random = new(seed);
        Vector2 Tilt() => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
        // Covers x from -8 to 8 and y from -5.3 to 0.3, so some points lie off the floor on
        // purpose.
        Vector2 Anywhere() => OnScreen(new Vector2(0, -2.5f) + Tilt() * new Vector2(8, 2.8f));

        for (int move = 1; move <= 200; move++)
        {
            // Kinds 2 and 3 both tilt the stick, which makes it half of the moves.
            int kind = random.Next(4);
            if (kind == 0)
                Host.Click(Anywhere());
            else if (kind == 1)
                Host.Drag(Anywhere(), Anywhere());
            else
                Host.TiltStick(Tilt().Direction());

            for (int frames = random.Next(70); frames > 0; frames--)
            {
                Host.Step();
                var here = Hero.CurrentPos;
                // A point just past the edge counts as on the floor while it is nearer than the
                // floor's radius.
                bool onFloor =
                    Floor.Contains(here) || Vector2.Distance(here, Floor.ClosestEdgePoint(here)) < Floor.radius;
                Assert.True(onFloor, $"Move {move} left the floor at {here}.");
            }

            Host.TiltStick(Vector2.Zero);
            // After every tenth move he has to get back to Start by a plain click, which shows
            // that he isn't stuck.
            if (move % 10 != 0)
                continue;

            // A stray click may have hit the bag's button.
            Arbo.CloseBag();
            WaitForControl();
            Host.Click(OnScreen(Start));
            WaitForControl();
            AssertAt(Start);
        }
    }

    [Fact]
    public void SteeredIntoAWallHeSlidesAlongItAndStopsWithTheStick()
    {
        Host.TiltStick(new(0.7f, 0.7f), 3);
        Host.Step(2);
        // The wall stops the upward half of the tilt. From x = -6 he must still get past 1.5, so
        // the sideways half has to go on.
        Assert.InRange(Hero.CurrentPos.X, 1.5f, 6);
        Assert.False(Hero.IsWalking);
    }

    [Fact]
    public void AStickLetGoDuringAPauseDoesNotLeaveHimWalking()
    {
        Host.TiltStick(Vector2.UnitX);
        Host.Wait(0.2f);
        GUIControl.OpenWindow(ScreenName.Pause);
        Host.Wait(0.6f);
        // Let go while the window is open; the walk must not resume from the old tilt once it
        // closes.
        Host.TiltStick(Vector2.Zero);
        GUIControl.CloseWindow(ScreenName.Pause);
        Host.Wait(0.6f);
        Assert.False(Hero.IsWalking);
    }

    [Fact]
    public void HeStandsStillAtHisBagThoughTheStickIsHeld()
    {
        Host.TiltStick(Vector2.UnitX);
        Host.Wait(0.2f);
        Arbo.ShowBag(BagType.controllerBag);
        // Two frames are allowed for stopping; from then on he must stay put under the held stick.
        Host.Step(2);
        var opened = Hero.CurrentPos;
        Host.Wait(0.5f);
        AssertAt(opened);
    }

    [Fact]
    public void ASlowDragLeadsHimWithoutStutter()
    {
        Host.TouchDown(OnScreen(Start));
        int stops = 0;
        for (int frame = 1; frame <= 120; frame++)
        {
            bool wasWalking = Hero.IsWalking;
            // The finger moves 0.04 units a frame, 120 * 0.04 = 4.8 in all, and he must end within
            // 4.6 to 4.9 of Start.
            Host.TouchMove(OnScreen(Start + new Vector2(frame * 0.04f, 0)));
            // Counts changes from walking to standing. One is allowed; more would be the stutter.
            if (wasWalking && !Hero.IsWalking)
                stops++;
        }

        Host.TouchUp();
        WaitForControl();
        Assert.InRange(Hero.CurrentPos.X, Start.X + 4.6f, Start.X + 4.9f);
        Assert.InRange(stops, 0, 1);
    }

    [Fact]
    public void HePassesBehindAndInFrontOfAResident()
    {
        var resident = Add("{ position: [0, -4.3], Skeleton: { rig: characters/bristle/bristle }, SKDepthChild: {} }");
        // Behind, in front and behind again, so the order is seen to change in both directions.
        // The lower y is nearer and must sort higher.
        foreach (float y in new[] { -3.9f, -4.8f, -3.9f })
        {
            Arbo.MoveTo(new(0.6f, y));
            WaitForControl();
            Assert.Equal(y < resident.Position.Y, Hero.SortingOrder > resident.Require<SKDepthChild>().SortingOrder);
        }
    }

    [Fact]
    public void AScriptedWalkWithoutAPathEndsAndTheScriptGoesOn()
    {
        // Spans y from -6 to 0 between Start and beyond, so no path is left.
        Add("WalkObstacle: { shape: [[0, -6], [1, -6], [1, 0], [0, 0]] }");
        var script = Add("""
            use: script
            yields: door_Level5
            children:
              - { name: beyond, position: [4, -4] }
              - { use: steps/walk, to: beyond }
            """);
        script.Require<PlayActionsTrigger>().TurnOn();
        WaitForControl();
        // The unlock shows that the script ran to its end although he never left Start.
        Assert.True(UserData.GameIsUnLock(GameId.door_Level5));
        AssertAt(Start);
    }

    [Fact]
    public void StandingAllocatesNothing()
    {
        // The base class switched most of the level off; its parts are needed here, since their
        // updates are measured too.
        foreach (var part in Level.Children)
            part.SetActive(true);
        // Lets what is allocated once at the start happen before the count begins.
        Host.Wait(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Vector2 OnScreen(Vector2 point) => ArboTool.WorldToScreenPos(point);

    private void AssertAt(Vector2 goal) =>
        Assert.True(Vector2.Distance(goal, Hero.CurrentPos) < 0.05f, $"He is at {Hero.CurrentPos}, not {goal}.");

    // A sharp wedge, a neck, a spike, an island, a gap that is too narrow, and two residents who overlap.
    private void LayAwkwardFloor()
    {
        // The level's floor goes first, so that the new one is the floor in use.
        Find("walk-area").SetActive(false);
        // If the radius of 0.12 is kept on both sides, the neck between y = -5 and -4.6 leaves 0.4
        // - 0.24 = 0.16 to walk in. The gap under the last obstacle is 0.15 high, less than 0.24,
        // so it must be passed above.
        Add("""
            layer: Obstacle
            WalkArea:
              radius: 0.12
              shape:
                - [[-9, -5], [7, -5], [7, -1], [3, -1], [2, -4.6], [1, -4.6], [0, -2], [-3, -2], [-3.2, 0], [-3.4, -2], [-6, -3]]
                - [[7.5, -3], [9, -3], [9, -1], [7.5, -1]]
            children:
              - { position: [-4, -4], WalkObstacle: { shape: [[-0.5, 0], [0, -0.15], [0.5, 0], [0, 0.15]] } }
              - { position: [-3.4, -4.1], WalkObstacle: { shape: [[-0.5, 0], [0, -0.15], [0.5, 0], [0, 0.15]] } }
              - { WalkObstacle: { shape: [[-2, -4.85], [-1, -4.85], [-1, -3.8], [-1.3, -3.6], [-1.7, -3.6], [-2, -3.8]] } }
            """);
    }
}
