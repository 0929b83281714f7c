/*
 * Checks how a body steered with MoveTo slides along walls, stops at them and gets free of them.
 * SpawnHero makes a round body of radius 0.25, and Steer asks in each step for a place a little
 * ahead of where the body now is, then runs the physics. What a wall held back is therefore not
 * made up for later. The tests look at where the body ends, whether it stays in a jagged area, and
 * whether steady steps allocate.
 */
namespace Tarnhollow.Tests;

public sealed class SlideTests : FreshRun
{
    /// <summary>
    /// The outline is hollow, so it can be met from inside and from outside.
    /// </summary>
    private const string Room = "OutlineCollider: { shape: [[-3, -1], [3, -1], [3, 1], [-3, 1]] }";

    /// <summary>
    /// Stops lie one radius from the wall: 3 - 0.25 = 2.75 and 1 - 0.25 = 0.75. At speed 200 a step
    /// asks for 4 units, far beyond the wall. A body left on the edge is held near 0.98, not pushed
    /// back to 0.75. The narrow passage is 0.22 to either side, less than the radius, and the rough
    /// box cuts the slide from 2 to 1.
    /// </summary>
    [Theory]
    // Along a wall at full speed, and into its corner.
    [InlineData(Room, 0, 0, 2, 2, 2, 0.75f)]
    [InlineData(Room, 0, 0, 8, 4, 2.75f, 0.75f)]
    // No tunnelling, from either side of a fence or through a sliver.
    [InlineData(Room, 0, 0, 200, 0, 2.75f, 0)]
    [InlineData(Room, 5, 0, -200, 0, 3.25f, 0)]
    [InlineData("BoxCollider: { size: [0.001, 4] }", -1, 0, 200, 0, -0.25f, 0)]
    // Left by a path on the very edge or just over it, a body is kept in and still slides.
    [InlineData(Room, 0, 1, 2, 2, 2, 0.98f)]
    [InlineData(Room, 0, 1.1f, 2, 2, 2, 0.98f)]
    // In a passage too narrow for it, it can walk on.
    [InlineData(Room + ", scale: [1, 0.22]", 0, 0, 2, 0, 2, 0)]
    // Round walls, walls of other layers and rough ones.
    [InlineData("CircleCollider: {}, scale: -2", -2, 0, 2, 0, -1.25f, 0)]
    [InlineData(Room + ", layer: UI", 0, 0, 0, 2, 0, 2)]
    [InlineData("BoxCollider: { size: [9, 1], surface: { friction: 0.5 } }", 0, 0.75f, 2, -2, 1, 0.75f)]
    public void ASecondOfSteeringEndsWhereTheWallsAllow(
        string wall, float x, float y, float speedX, float speedY, float endX, float endY)
    {
        Spawn($"{{ {wall} }}");
        var hero = SpawnHero(new(x, y));
        Steer(hero, new(speedX, speedY), steps: 50);
        Assert.True(Vector2.Distance(new(endX, endY), hero.Position) < 0.02f, $"It ended at {hero.Position}.");
    }

    [Theory]
    [InlineData(Room, 3, 1)]
    [InlineData("BoxCollider: { size: 2 }", 0, 0)]
    public void ABodyPutOnACornerOrInsideASolidWalksFree(string wall, float x, float y)
    {
        Spawn($"{{ {wall} }}");
        var hero = SpawnHero(new(x, y));
        Steer(hero, new(-2, -1), steps: 50);
        // Free movement for a second would cover (-2, -1); the tolerance of one radius allows for
        // the way out.
        Assert.True(Vector2.Distance(new(x - 2, y - 1), hero.Position) < 0.25f, $"It ended at {hero.Position}.");
    }

    [Fact]
    public void RandomSteeringNeitherLeavesAJaggedAreaNorSticksInIt()
    {
        const string Jagged =
            "[[-4, -2], [0, -1.5], [6, -2], [1, -1], [3, 2], [0.1, 2], [0, -0.5], [-0.1, 2], [-4, 1]]";
        // The collider and the pick area share one outline, so the area can judge whether the body
        // is still inside. Mirroring, squeezing and turning put the transforms to the test as
        // well.
        var area = Spawn($$"""
            scale: [-1, 0.8]
            angle: 20
            OutlineCollider: { shape: {{Jagged}} }
            PickArea: { shape: {{Jagged}} }
            """).Require<PickArea>();
        Spawn("{ position: [2, 0.5], CircleCollider: { radius: 0.4 } }");
        // The start is deep in the sharp corner at (6, -2), too tight for the body.
        var hero = SpawnHero(area.Owner.ToWorld(new(5.9f, -1.985f)));
        var random = new Random(3);
        var visited = new Rect(hero.Position, hero.Position);

        for (int turn = 0; turn < 600; turn++)
        {
            var before = hero.Position;
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            // A turn covers up to 8 * 0.02 * 15 = 2.4 units, enough to run into walls.
            Steer(hero, new Vector2(cos, sin) * 8, steps: 15);
            Assert.True(area.Contains(hero.Position), $"It got out between {before} and {hero.Position}.");
            // The last 200 turns alone are measured, starting afresh at turn 400, so that a body
            // stuck late does not pass on its earlier travels.
            if (turn >= 400)
                visited = turn == 400 ? new(before, before) : visited.Union(new(before, before));
        }

        Assert.True(visited.Width > 3, $"In the end it kept to {visited}.");
    }

    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        Spawn($"{{ {Room} }}");
        Spawn("{ BoxCollider: { size: 9, isTrigger: true } }");
        var hero = SpawnHero(Vector2.Zero);
        // The first run brings the body up against the wall, after some 10 steps, so the measured
        // run has both a wall and a trigger in contact.
        Steer(hero, new(1, 4), steps: 20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Steer(hero, new(1, 4), steps: 20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Body SpawnHero(Vector2 position)
    {
        // The mirrored scale must not spoil the radius. Walls on layers other than Default do not
        // block this body, as the row with the UI layer shows.
        var hero = Spawn("{ scale: [-0.5, 0.5], Body: { blockedBy: Default }, CircleCollider: {} }");
        hero.Position = position;
        return hero.Require<Body>();
    }

    private static void Steer(Body body, Vector2 velocity, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            body.MoveTo(body.Position + velocity * Clock.PhysicsDelta);
            Engine.Step(Clock.PhysicsDelta);
        }
    }
}
