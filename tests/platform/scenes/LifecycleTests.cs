/*
 * Checks the life of objects, components and scenes: the order of callbacks, activation, messages,
 * delayed calls, routines and loading. The Probe component notes its callbacks as "owner.call" in
 * the static list Calls, and some tests hook scene events to the same list. AssertCalls compares
 * the list and empties it, so it covers what happened since the last check. Engine.Step takes an
 * exact time where that matters, while Host.Step and Host.Wait run ordinary frames.
 */
namespace Tarnhollow.Tests;

public sealed class LifecycleTests : FreshRun
{
    private static readonly List<string> Calls = [];

    [Fact]
    public void CallbacksComeInTheDocumentedOrder()
    {
        var root = Spawn("{ name: a, Probe: {}, children: [{ name: b, Probe: {} }] }");
        // The whole tree wakes before any part of it is enabled, parents first.
        AssertCalls("a.wake b.wake a.enabled b.enabled");

        // This is more than one physics step of 0.02 seconds and less than two, so the physics
        // callback comes once.
        Engine.Step(0.025f);
        AssertCalls("a.first b.first a.physics b.physics a.frame b.frame a.late b.late");

        root.Destroy();
        // Destroy waits for the end of the next step, so the object still counts as present and
        // gets one more frame.
        Assert.True(root != null);
        Engine.Step(0.001f);
        AssertCalls("a.frame b.frame a.late b.late a.disabled b.disabled a.destroyed b.destroyed");
        // The variable still refers to the object, but the comparison treats a destroyed one as
        // null; OrNull turns it into a true null.
        Assert.True(root == null);
        Assert.Null(root.OrNull());
    }

    [Fact]
    public void AnInactiveObjectSleepsAndADisabledComponentOnlyWakes()
    {
        var root = Spawn("{ name: a, Probe: { enabled: false }, children: [{ name: b, active: false, Probe: {} }] }");
        Host.Step();
        AssertCalls("a.wake");

        root.Find("b")!.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);
        // Waking happens once, on first activation. Switching the parent off and on then disables
        // and enables b, while the disabled probe on a stays silent.
        AssertCalls("b.wake b.enabled b.disabled b.enabled");
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        // The good object comes after the bad one, so it gets its frame only if the exception is
        // caught.
        Spawn("{ name: a, children: [{ name: bad, Probe: { throwIn: frame } }, { name: good, Probe: {} }] }");
        Host.Step();
        AssertLogged("a/bad (Probe)");
        Assert.Contains("good.frame", Calls);
    }

    [Fact]
    public void MessagesReachPrivateMethodsUpTheTree()
    {
        var root = Spawn("{ name: a, Probe: {}, children: [{ name: b, Probe: {} }] }");
        Calls.Clear();
        Assert.True(root.Find("b")!.SendUp("Note", "hello"));
        // Ring takes no argument, so the 7 is dropped and the call still goes through.
        Assert.True(root.Send("Ring", 7));
        Assert.False(root.Send("Missing"));
        AssertCalls("b.hello a.hello a.ring");
    }

    [Fact]
    public void DelayedCallsFollowGameTimeAndOutliveDeactivationOnly()
    {
        var probe = Spawn("{ name: a, Probe: {} }").Require<Probe>();
        probe.Owner.SetActive(false);
        Calls.Clear();

        probe.CallLater("Ring", 1);
        // The two seconds spent paused must not count. After that 0.9 is too early, and 0.9 + 0.15
        // = 1.05 is past the one second asked for.
        Clock.Scale = 0;
        Host.Wait(2);
        Clock.Scale = 1;
        Host.Wait(0.9f);
        AssertCalls("");
        Host.Wait(0.15f);
        AssertCalls("a.ring");

        probe.CallRepeatedly("Ring", 0.1f, 0.1f);
        // The repeats fall at 0.1, 0.2 and 0.3, which gives three rings.
        Host.Wait(0.35f);
        probe.CancelCall("Ring");
        probe.CallLater("Ring", 0.1f);
        // Destroying the component drops the pending call. No disabled is noted, as its object was
        // already inactive.
        probe.Destroy();
        Host.Wait(1);
        AssertCalls("a.ring a.ring a.ring a.destroyed");
    }

    [Fact]
    public void RoutinesWaitAsAskedAndEndWithTheirObject()
    {
        var probe = Spawn("{ name: a, Probe: {} }").Require<Probe>();
        int stage = 0;
        IEnumerator<Wait> Steps()
        {
            stage = 1;
            yield return Wait.RealSeconds(0.5f);
            stage = 2;
            yield return Wait.Seconds(0.5f);
            stage = 3;
            yield return Wait.Seconds(0.5f);
            stage = 4;
        }

        Clock.Scale = 0;
        probe.StartRoutine(Steps());
        // The routine runs to its first wait inside StartRoutine, before any frame.
        Assert.Equal(1, stage);
        // Real time passes while the game is paused, so the first wait ends and the second, on
        // game time, does not.
        Host.Wait(3);
        Assert.Equal(2, stage);
        Clock.Scale = 1;
        Host.Wait(0.6f);
        // Deactivation ends the routine for good; reactivation does not resume it, so stage 4 is
        // not reached.
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        Host.Wait(3);
        Assert.Equal(3, stage);
    }

    [Fact]
    public void AHeldLoadWaitsAndThenReplacesAllButKeptObjects()
    {
        // The scene is later loaded by its bare name, without folder or extension.
        WriteContent("deep/Next.scene.yaml", "{ name: next, Probe: {} }");
        var old = new SceneObject("old");
        var kept = new SceneObject("kept", old);
        // The object is a child of old, which the load destroys, and must still survive.
        kept.KeepAcrossLoads();
        Scenes.Loaded += Calls.Add;

        var load = Scenes.LoadInBackground("Next");
        load.HoldActivation = true;
        Host.Step(5);
        // While activation is held, progress stops at 0.9 and the old scene stays.
        Assert.Equal(0.9f, load.Progress);
        AssertCalls("");

        load.HoldActivation = false;
        Engine.Step(0);
        // Loaded is raised after the new objects are awake and enabled but before their first
        // frame, and one step covers it all.
        AssertCalls("next.wake next.enabled Next next.first next.frame next.late");
        Assert.True(old == null && kept != null && load.IsDone);
    }

    [Fact]
    public void AFaultySceneLeavesTheOldOneRunning()
    {
        var old = new SceneObject("old");
        Scenes.LoadFailed += Calls.Add;
        Scenes.Load("Nowhere");
        Host.Step();
        AssertLogged("no scene 'Nowhere'");
        AssertCalls("Nowhere");
        Assert.True(old != null);
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorld()
    {
        var root = Spawn("children: [{ name: a, position: [1, 2], angle: 30 }, { name: b, position: [4, 0], angle: 90, scale: [-2, 2] }]");
        var a = root.Find("a")!;
        // A point away from the origin shows errors in angle and scale too, not just in position.
        var corner = a.ToWorld(Vector2.One);
        a.SetParent(root.Find("b"));
        Assert.Equal(0, Vector2.Distance(corner, a.ToWorld(Vector2.One)), 0.001f);
    }

    private static void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }

    public sealed class Probe : Component
    {
        /// <summary>
        /// The name of the call in which this probe throws; the empty default matches none.
        /// </summary>
        public string throwIn = "";

        protected override void OnWake() => Note("wake");
        protected override void OnEnabled() => Note("enabled");
        protected internal override void OnFirstFrame() => Note("first");
        protected internal override void OnPhysicsStep() => Note("physics");
        protected internal override void OnFrame() => Note("frame");
        protected internal override void OnLateFrame() => Note("late");
        protected override void OnDisabled() => Note("disabled");
        protected override void OnDestroyed() => Note("destroyed");

        private void Ring() => Note("ring");

        private void Note(string call)
        {
            // The throw comes before the note, so a failing call leaves no entry in Calls.
            if (call == throwIn)
                throw new InvalidOperationException(call);
            Calls.Add($"{Owner.Name}.{call}");
        }
    }
}
