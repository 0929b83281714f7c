/*
 * Checks which contact callbacks arrive, and in what order, when bodies move, are switched off or
 * destroyed, or when a collider changes its kind. ContactProbe turns the callbacks it receives
 * into words in the static list Notices. AssertStep runs one physics step, compares the whole list
 * and empties it, so an expected string covers what was told since the last assertion, and an
 * empty one means silence.
 */
namespace Tarnhollow.Tests;

public sealed class ContactTests : FreshRun
{
    private const string Walker = "{ name: hero, Body: {}, CircleCollider: { radius: 0.25 } }";
    private const string Zone = "{ name: zone, BoxCollider: { isTrigger: true }, ContactProbe: {} }";

    private static readonly List<string> Notices = [];

    [Fact]
    public void ATriggerHearsABodyEnterStayAndLeaveButIgnoresScenery()
    {
        Spawn(Zone);
        // A trigger without a Body is scenery: the zone overlaps it but must not report it.
        Spawn("{ name: rock, BoxCollider: { isTrigger: true } }");
        var hero = Spawn(Walker);
        AssertStep("zone.enter(hero) zone.stay(hero)");

        // The box ends at 0.5, so the gap of 0.2 is still less than the hero's radius of 0.25.
        hero.Position = new(0.7f, 0);
        AssertStep("zone.stay(hero)");

        // Past the box's corner, though their bounds still overlap.
        hero.Position = new(0.7f, 0.7f);
        // The corner (0.5, 0.5) is about 0.28 away, just more than the radius.
        AssertStep("zone.exit(hero)");
        AssertStep("");
    }

    [Fact]
    public void SwitchingOffEndsAContactAndSwitchingOnBeginsANewOne()
    {
        var zone = Spawn(Zone);
        var hero = Spawn(Walker);
        AssertStep("zone.enter(hero) zone.stay(hero)");

        // No step runs in between, yet the old contact must be closed before the new one opens.
        zone.SetActive(false);
        zone.SetActive(true);
        AssertStep("zone.exit(hero) zone.enter(hero) zone.stay(hero)");

        hero.Destroy();
        // A step of no time carries out the destruction; the exit is told in the physics step
        // after it, still with the hero's name.
        Engine.Step(0);
        AssertStep("zone.exit(hero)");
    }

    [Fact]
    public void ACallbackMaySwitchOffCollidersThatAreStillToBeTold()
    {
        var first = Spawn(Zone.Replace("zone", "first"));
        var second = Spawn(Zone.Replace("zone", "second"));
        Spawn(Zone.Replace("zone", "third"));
        Spawn(Walker);
        // The zones are told in the order they were spawned. The first switches itself off and so
        // misses its stay; the second is disabled before its turn and hears nothing, not even an
        // exit later.
        first.Require<ContactProbe>().Entered = () =>
        {
            first.SetActive(false);
            second.Require<Collider>().Enabled = false;
        };

        AssertStep("first.enter(hero) third.enter(hero) third.stay(hero)");
        AssertStep("third.stay(hero)");
    }

    [Fact]
    public void AWallIsBumpedIntoUntilItBecomesATrigger()
    {
        var wall = Spawn("{ name: wall, position: [0.8, 0], BoxCollider: {}, ContactProbe: {} }");
        var hero = Spawn(Walker);
        hero.Require<Body>().Velocity = new(10, 0);
        AssertStep("wall.bump(hero)");
        // The hero still pushes against the wall, but a lasting collision is not told again.
        AssertStep("");

        wall.Require<Collider>().IsTrigger = true;
        AssertStep("wall.part(hero) wall.enter(hero) wall.stay(hero)");
        // The wall had stopped it at 0.8 - 0.5 - 0.25 = 0.05; one free step at speed 10 adds 0.2.
        Assert.Equal(0.25f, hero.Position.X, 0.002f);
    }

    private static void AssertStep(string expected)
    {
        Engine.Step(Clock.PhysicsDelta);
        Assert.Equal(expected, string.Join(' ', Notices));
        Notices.Clear();
    }

    public sealed class ContactProbe : Component, ITriggerListener, ICollisionListener
    {
        public Action? Entered { get; set; }

        public void TriggerEntered(Collider other)
        {
            Note("enter", other);
            Entered?.Invoke();
        }

        public void TriggerStayed(Collider other) => Note("stay", other);

        public void TriggerExited(Collider other) => Note("exit", other);

        public void CollisionEntered(Collider other) => Note("bump", other);

        public void CollisionExited(Collider other) => Note("part", other);

        private void Note(string what, Collider other) => Notices.Add($"{Owner.Name}.{what}({other.Owner.Name})");
    }
}
