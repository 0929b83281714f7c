/*
 * Checks WalkArea: which points it contains, its closest edge points, lines of sight and paths, on
 * fixed outlines and on random ones. The area keeps its radius away from outlines, holes and
 * WalkObstacle shapes, and it follows changes to its objects without a step in between. Random
 * tests use fixed seeds, so a failure comes back on the next run. The last test steers a body
 * against the same outlines, through the physics of the area's Fence.
 */
namespace Tarnhollow.Tests;

public sealed class WalkAreaTests : FreshRun
{
    /// <summary>
    /// The crate reaches below the yard, so the way round leads over its top, through a gap from y
    /// = 3 to 4. The radius of 0.2 on both sides leaves 0.6 of it.
    /// </summary>
    private const string Yard = """
        WalkArea: { shape: [[0, 0], [10, 0], [10, 4], [0, 4]], radius: 0.2 }
        children:
          - name: crate
            WalkObstacle: { shape: [[4, -1], [6, -1], [6, 3], [4, 3]] }
        """;

    private static readonly Vector2 West = new(1, 1);
    private static readonly Vector2 East = new(9, 1);

    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    public void PathsAndEdgePointsStayOnAwkwardGround(float radius)
    {
        var random = new Random(7);
        int bent = 0;
        for (int round = 0; round < 25; round++)
        {
            // The second outline runs the other way round and may overlap the first, so neither
            // direction nor overlap may matter.
            Vector2[][] ground = [Star(random, new(-2, 0), 7, 30), [.. Star(random, new(3, 1), 6, 20).Reverse()]];
            Vector2[][] holes = [.. Enumerable.Range(0, 5).Select(_ => Star(random, Scatter(random, 5), 1.5f, 7))];
            var area = new SceneObject("ground").Add<WalkArea>(
                added => (added.shape, added.holes, added.radius) = (new(ground), new(holes), radius));

            for (int trip = 0; trip < 40; trip++)
            {
                Vector2 from = Scatter(random, 9), to = Scatter(random, 6);
                Assert.True(area.Contains(area.ClosestEdgePoint(from)));
                // A target off the area would give an empty path, so it is moved to the edge. The
                // start is passed as it is, on the area or not.
                to = area.Contains(to) ? to : area.ClosestEdgePoint(to);

                var path = area.FindPath(from, to);
                var back = area.FindPath(to, area.Contains(from) ? from : area.ClosestEdgePoint(from));
                // Holes can cut the ground into islands. Whether a way exists must not depend on
                // the direction of travel.
                Assert.Equal(path.Length == 0, back.Length == 0);
                Assert.True(path.Length == 0 || path[^1] == to);
                bent += path.Length > 2 ? 1 : 0;
                foreach (var point in PointsAlong(path))
                {
                    Assert.True(area.Contains(point), $"{point} is off the area in round {round}");
                    // This tests the bare outlines without the radius, as a second opinion on
                    // Contains.
                    Assert.True(ground.Any(Surrounds(point)) && !holes.Any(Surrounds(point)));
                }
            }
        }

        // Of the 25 * 40 = 1000 trips, at least 600 must turn a corner; otherwise empty or
        // straight paths could pass the checks above unnoticed.
        Assert.InRange(bent, 600, 1000);
    }

    [Fact]
    public void EveryPointOfAConnectedCombCanBeReached()
    {
        // The first tooth merely shares the edge y = 0.4 with the comb's back, while the others
        // overlap it; both must count as connected. The hole leaves a strip 0.25 wide on the left
        // of the last tooth.
        var area = Spawn("""
            WalkArea:
              shape:
                - [[0, 0], [9, 0], [9, 0.4], [0, 0.4]]
                - [[0, 0.4], [0, 6], [1, 6], [1, 0.4]]
                - [[3, 0], [3.6, 0], [3.3, 9]]
                - [[5, 0], [9, 0], [9, 6], [5, 6]]
              holes: [[5.25, 1], [8, 1], [6, 3], [8.7, 5], [5.25, 5.7]]
            """).Require<WalkArea>();
        var random = new Random(3);

        for (int trip = 0; trip < 500; trip++)
        {
            var to = area.ClosestEdgePoint(Scatter(random, 6) + new Vector2(4));
            Assert.NotEmpty(area.FindPath(Scatter(random, 6) + new Vector2(4), to));
        }
    }

    [Fact]
    public void APathTakesTheShortWayRoundAndKeepsItsDistance()
    {
        var area = Spawn(Yard).Require<WalkArea>();

        var path = area.FindPath(West, East);

        Assert.Equal((4, West, East), (path.Length, path[0], path[^1]));
        // Round the corners near (3.8, 3.2) and (6.2, 3.2) the legs measure about 3.56 + 2.4 +
        // 3.56 = 9.52.
        Assert.InRange(path.Zip(path.Skip(1), Vector2.Distance).Sum(), 9.5f, 9.8f);
        Assert.False(area.HasLineOfSight(West, East));
        // Both points lie inside the crate, so there is no sight between them although no outline
        // is crossed.
        Assert.False(area.HasLineOfSight(new(5, 1), new(5, 2)));
        Assert.InRange(Vector2.Distance(new(3.8f, 1), area.ClosestEdgePoint(new(4.5f, 1))), 0, 0.02f);
        // The target is 0.1 from the crate, less than the radius, and so off the area.
        Assert.Empty(area.FindPath(West, new(3.9f, 1)));
    }

    [Fact]
    public void ObstaclesThatMoveOrSwitchChangeTheWayAtOnce()
    {
        var yard = Spawn(Yard);
        var area = WalkArea.Current!;
        var crate = yard.Find("crate")!;
        Assert.NotEmpty(area.FindPath(West, East));

        // The crate's top is now at 3.7. The gap of 0.3 is narrower than twice the radius, 0.4, so
        // the way is shut.
        crate.Position = new(0, 0.7f);
        Assert.Empty(area.FindPath(West, East));

        crate.SetActive(false);
        Assert.Equal([West, East], area.FindPath(West, East));

        // Mirrored, the yard spans x from -10 to 0.
        yard.LocalScale = new(-1, 1);
        Assert.Equal((false, true), (area.Contains(West), area.Contains(new(-1, 1))));

        yard.SetActive(false);
        Assert.Null(WalkArea.Current);
    }

    [Fact]
    public void TheSameOutlinesStopASteeredBody()
    {
        var yard = Spawn(Yard);
        var walker = Spawn("{ Body: { velocity: [8, 0] }, CircleCollider: { radius: 0.2 } }");
        walker.Position = West;

        Host.Wait(1);
        // Unhindered it would reach x = 9. The crate's side at 4 less the body's radius of 0.2
        // gives 3.8, the same line that the area keeps to.
        Assert.Equal(3.8f, walker.Position.X, 0.02f);

        yard.Find("crate")!.SetActive(false);
        Host.Wait(1);
        Assert.Equal(9.8f, walker.Position.X, 0.02f);
        Assert.NotEmpty(WalkArea.Current!.FindPath(walker.Position, West));

        WalkArea.Current.Fence.IsTrigger = true;
        Host.Wait(1);
        Assert.True(walker.Position.X > 11);
    }

    private static Vector2 Scatter(Random random, float reach) =>
        new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;

    /// <summary>
    /// Corners go round at even angles, 30 to 100 percent of the reach from the center, so an
    /// outline is often dented but does not cross itself.
    /// </summary>
    private static Vector2[] Star(Random random, Vector2 center, float reach, int corners) =>
    [
        .. Enumerable.Range(0, corners).Select(i => MathF.Tau * i / corners).Select(angle =>
            center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * (0.3f + 0.7f * random.NextSingle())),
    ];

    /// <summary>
    /// Each leg gives 21 points, both ends included; a path of fewer than two points gives none.
    /// </summary>
    private static IEnumerable<Vector2> PointsAlong(Vector2[] path) => path.Zip(path.Skip(1))
        .SelectMany(leg => Enumerable.Range(0, 21).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 20f)));

    // By the sum of angles, so as to share no reasoning with the code under test.
    private static Func<Vector2[], bool> Surrounds(Vector2 point) => outline =>
    {
        float[] angles = [.. outline.Select(p => float.RadiansToDegrees(MathF.Atan2(p.Y - point.Y, p.X - point.X)))];
        // Seen from inside, the turns from corner to corner add up to 360 or -360 degrees, from
        // outside to 0. The absolute value lets outlines run either way.
        return Math.Abs(angles.Zip([.. angles[1..], angles[0]], Maths.Turn).Sum()) > 180;
    };
}
