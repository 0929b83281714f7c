/*
 * Exercises skeleton animation on a small crane made of four square sprites. The constructor
 * writes the art, SpawnCrane writes the rig and spawns it, and the tests play animations and
 * advance time by hand, or let the host run. Completed animations and reached events go by name
 * into one list, heard, so their order against each other can be compared. Positions are read from
 * the hook, which hangs on the arm, which hangs on the mast.
 */
using System.Text;

namespace Tarnhollow.Tests;

public sealed class SkeletonTests : FreshRun
{
    /// <summary>
    /// The hook rests at (1, 2) and the arm at (0, 2), so lift, a quarter turn of the arm, carries
    /// the hook to (0, 3). The default mix is 0; only going from out to still takes a second.
    /// </summary>
    private const string Crane = """
        bones: { mast: [arm], arm: [hook] }
        slots: { hook: [hook-open, hook-shut] }
        skins: { bare: { mast: none } }
        mix: 0
        mixes: { out still: 1 }
        animations:
          lift: { arm: { turn: [0, 90 linear] }, events: { 0: start, .5: { name: creak }, 1: end } }
          lower: { reverse: lift }
          out: { hook: { x: 100 } }
          grab: { hook: { show: { .5: hook-shut } } }
          sway: { length: 2, arm hook: { y: wave 100, lag: .25 } }
        """;

    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        // A square of 100 pixels round its point; the tests' numbers show that 100 pixels make one
        // unit.
        static BakedSprite Square(string name, float x, float y) =>
            new(name, "blank.png", 1, 1, [x - 50, y - 50, x + 50, y + 50], [x, y], [0, 0, 0, 0], []);

        BakedSprite[] sprites =
            [Square("mast", 0, 0), Square("arm", 0, 200), Square("hook-open", 100, 200), Square("hook-shut", 300, 200)];
        WriteContent("crane.art/sheet.json", Encoding.UTF8.GetString(new BakedSheet("", sprites, []).ToJson()));
        WriteContent("crane.art/blank.png", "");
    }

    /// <summary>
    /// At 5 seconds lift holds its end. For sway, lag is a share of the round: at 0.5 of 2 seconds
    /// the arm is at its peak and the hook, a quarter round behind, at 0. At 1 it is the reverse,
    /// so y is 3 both times.
    /// </summary>
    [Theory]
    [InlineData("lift", 1, 0, 3)]
    [InlineData("lift", 5, 0, 3)]
    [InlineData("lower", 0, 0, 3)]
    [InlineData("lower", 1, 1, 2)]
    [InlineData("sway", .5f, 1, 3)]
    [InlineData("sway", 1, 1, 3)]
    public void AChildIsCarriedByItsParent(string animation, float seconds, float x, float y)
    {
        var crane = SpawnCrane();
        crane.Play(animation);
        crane.Advance(seconds);
        AssertHookAt(crane, x, y);
    }

    [Fact]
    public void EventsAndEndsComeOnceForEveryRoundHoweverLongTheStep()
    {
        var crane = SpawnCrane();
        crane.Play("lift", loop: true);
        crane.Advance(1);
        // Brings the time to 2.6 seconds: this one step crosses the rest of the second round and
        // reaches the creak of the third at 2.5.
        crane.Advance(1.6f);
        Assert.Equal("start creak end lift start creak end lift start creak", string.Join(' ', heard));

        heard.Clear();
        crane.Play("lift");
        crane.Queue("out");
        Host.Wait(3);
        // Lift no longer loops, so the queued animation takes over after its one end. The last
        // name is out's own completion.
        Assert.Equal("start creak end lift out", string.Join(' ', heard));
        Assert.Equal("out", crane.Animation);
    }

    [Fact]
    public void AListenerThatPlaysSomethingElseHearsNoMoreOfTheOld()
    {
        var crane = SpawnCrane();
        // Added after the listeners of SpawnCrane, so "start" is noted before this one changes the
        // animation.
        crane.EventReached += (_, _) => crane.Play("sway");
        crane.Play("lift", loop: true);
        crane.Advance(3);
        Assert.Equal(["start"], heard);
    }

    [Fact]
    public void TracksLayerAndAMixFadesFromWhatWasSeen()
    {
        var crane = SpawnCrane();
        crane.Play("out");
        // Out was never advanced, so nothing of it was seen and there is nothing to fade from: the
        // hook is at rest at once, despite the mix of 1.
        crane.Play("still");
        AssertHookAt(crane, 1, 2);

        crane.Play("out");
        crane.Advance(0.1f);
        crane.Play("still");
        // Half of the one-second mix: out had moved the hook to 2, rest is 1, so it is at 1.5.
        crane.Advance(0.5f);
        AssertHookAt(crane, 1.5f, 2);

        // Track 1 lies over the first one and its lift wins; clearing it shows the rest pose
        // below.
        crane.Play("lift", track: 1);
        crane.Advance(1);
        AssertHookAt(crane, 0, 3);
        crane.ClearTrack(1);
        AssertHookAt(crane, 1, 2);
    }

    [Fact]
    public void BoundsCoverWhatIsShown()
    {
        var crane = SpawnCrane();
        // The mast's lower left corner to the hook's upper right one.
        Assert.Equal(new(new(-0.5f), new(1.5f, 2.5f)), crane.Bounds);
        crane.Play("grab");
        crane.Advance(1);
        // The bare skin hides the mast, which lifts the lower edge to 1.5; the shut hook at x = 3
        // moves the right edge to 3.5.
        crane.Skin = "bare";
        Assert.Equal(new(new(-0.5f, 1.5f), new(3.5f, 2.5f)), crane.Bounds);
        crane.Play("empty");
        Assert.Equal(Vector2.Zero, crane.Bounds.Size);
    }

    [Fact]
    public void ARigInPlaceStandsAsDrawnTakesWhatFitsOfASharedOneAndCopies()
    {
        // The art has no elbow, so that bone and its turn are left out. Were it turned as well,
        // the load would hang at 180 degrees, not 90.
        WriteContent("shared.rig.yaml", """
            bones: { arm: [elbow], elbow: [hook-open] }
            animations: { lift: { arm elbow: { turn: 90 } } }
            """);
        var original = Spawn("""
            art: crane
            children:
              - name: jib
                position: [7, 7]
                Skeleton: { animation: lift, rig: { use: shared } }
                children: [{ name: load, BoneFollower: { bone: hook-open } }]
            """);
        var copy = original.Copy();
        Host.Step();

        var load = copy.Find("jib/load")!;
        // The arm's (0, 2) plus the hook's offset (1, 0) turned by 90 degrees; the position [7, 7]
        // does not count.
        Assert.True(Vector2.Distance(new(0, 3), load.Position) < 0.001f, $"{load.Position}");
        Assert.Equal(90, load.Angle, 0.01f);
        // Arm and hook stand one above the other. With the mast the height would be 4, but the
        // shared rig doesn't name it.
        Assert.Equal(2, copy.GetBelow<Skeleton>()!.Bounds.Height, 0.001f);
    }

    [Theory]
    [InlineData("rig: { animations: { a: { mastt: { x: 1 } } } }", "unknown part 'mastt'; did you mean 'mast'?")]
    [InlineData("rig: { animations: { a: { mast: { spin: 1 } } } }", "unknown key 'spin'")]
    [InlineData("rig: { animations: { a: { mast: { show: arm } } } }", "'arm'")]
    [InlineData("rig: { animations: { a: { length: 1, mast: { x: { 2: 1 } } } } }", "outside")]
    [InlineData("rig: { animations: { a: { mast: { x: { 2: 1, 1: 0 } } } } }", "order")]
    [InlineData("rig: { bones: { mast: arm, arm: mast } }", "hangs on itself")]
    [InlineData("rig: { parts: mast }, animation: fly", "unknown animation 'fly'")]
    [InlineData("rig: { parts: mast }, skin: gold", "unknown skin 'gold'")]
    public void AFaultNamesItsFileAndLine(string settings, string problem)
    {
        // The skeleton is put on the second line, which is why the message has to start with
        // test.yaml:2.
        string scene = $"art: crane\nSkeleton: {{ {settings} }}";
        string message = Assert.Throws<ContentException>(() => Spawn(scene)).Message;
        Assert.StartsWith("test.yaml:2", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var crane = SpawnCrane();
        crane.Play("lift", loop: true);
        crane.Play("sway", loop: true, track: 1);
        // Room for both runs, since a growing list would be counted as an allocation of the
        // animation.
        heard.Capacity = 100;

        long Run()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 30; i++)
            {
                crane.Advance(0.1f);
                _ = crane.Bounds;
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is thrown away: it takes the allocations that happen once, and the second
        // must have none.
        Run();
        Assert.Equal(0, Run());
    }

    private static void AssertHookAt(Skeleton crane, float x, float y)
    {
        var place = crane.BoneMatrix(crane.Rig!.FindBone("hook")).Translation;
        Assert.True(Vector2.Distance(new(x, y), place) < 0.001f, $"The hook is at {place}");
    }

    private Skeleton SpawnCrane()
    {
        // The rig must be written before Spawn, which looks it up by name. The listeners are added
        // before anything is played, so they miss nothing.
        WriteContent("crane.rig.yaml", Crane);
        var crane = Spawn("Skeleton: { rig: crane }").Require<Skeleton>();
        crane.Completed += entry => heard.Add(entry.Animation.Name);
        crane.EventReached += (_, moment) => heard.Add(moment.Name);
        return crane;
    }
}
