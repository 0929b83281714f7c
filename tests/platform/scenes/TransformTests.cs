/*
 * Checks how a scene object's position, turn and scale work together in three dimensions, although
 * ToWorld maps points in the plane. Objects are spawned from YAML text and read back through their
 * local values or through ToWorld. What is expected is either written out or worked out apart from
 * the scene code with System.Numerics matrices, and points are compared within a small distance.
 */
namespace Tarnhollow.Tests;

public sealed class TransformTests : FreshRun
{
    [Fact]
    public void ContentGivesTwoOrThreeComponentsAndCopiesKeepThemAll()
    {
        var root = Spawn("""
            children:
              - { name: flat, position: [1, 2], angle: 30, scale: 2 }
              - { name: deep, position: [1, 2, 3], angle: [-10, 20, 30], scale: [4, 5, 6] }
            """);
        var deep = root.Find("deep")!;
        // A lone angle turns about z, and a lone scale leaves z at 1. The -10 about x reads back
        // as 350.
        SceneObject[] seen = [root.Find("flat")!, deep, deep.Copy(root)];
        (Vector3 Position, Vector3 Angles, Vector3 Scale)[] expected =
        [
            (new(1, 2, 0), new(0, 0, 30), new(2, 2, 1)),
            (new(1, 2, 3), new(350, 20, 30), new(4, 5, 6)),
            (new(1, 2, 3), new(350, 20, 30), new(4, 5, 6)),
        ];

        Assert.Equal(expected, seen.Select(item => (
            new Vector3(item.LocalPosition, item.LocalZ),
            new Vector3(item.LocalAngleX, item.LocalAngleY, item.LocalAngle),
            new Vector3(item.LocalScale, item.LocalScaleZ))));
    }

    // One turn, made of x, then y, then z, puts the drawn axes and the forward axis where it takes the card's own.
    [Theory]
    [InlineData(0, 60, 0)]
    [InlineData(40, 30, 20)]
    [InlineData(-120, 200, 75)]
    public void TheDrawnCardAndItsForwardAxisFollowOneTurn(float x, float y, float z)
    {
        var card = Spawn($"{{ angle: [{x}, {y}, {z}], scale: [2, 3] }}");
        // System.Numerics transforms row vectors, so the leftmost factor acts first and the three
        // cannot be swapped.
        var turn = Matrix4x4.CreateRotationX(float.DegreesToRadians(x))
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(y))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(z));

        // ToWorld includes the card's scale, hence the factors 2 and 3; the forward axis is
        // compared at length 1.
        AssertNear(2 * Plane(Vector3.Transform(Vector3.UnitX, turn)), card.ToWorld(Vector2.UnitX));
        AssertNear(3 * Plane(Vector3.Transform(Vector3.UnitY, turn)), card.ToWorld(Vector2.UnitY));
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitZ, turn), card.Forward) < 1e-5f);
    }

    [Fact]
    public void ReparentingATurnedOverObjectKeepsItsPlaceAndDepth()
    {
        var root = Spawn("""
            children:
              - { name: a, position: [1, 2, 5], angle: [40, 30, 20], scale: [2, -1] }
              - { name: b, position: [4, 0, 1], angle: 90, scale: [-2, 2, 4] }
            """);
        var a = root.Find("a")!;

        // b mirrors, which reverses the turn about y.
        Vector2[] corners = [a.ToWorld(Vector2.One), a.ToWorld(-Vector2.UnitX)];

        a.SetParent(root.Find("b"));
        AssertNear(corners[0], a.ToWorld(Vector2.One));
        AssertNear(corners[1], a.ToWorld(-Vector2.UnitX));
        // The world depth stays 5, so the local one undoes b's depth and z scale: (5 - 1) / 4 = 1.
        Assert.Equal((5, 1), (a.Z, a.LocalZ));
        // Under the mirroring parent 30 about y becomes -30, read back as 330.
        Assert.Equal((40, 330), (a.LocalAngleX, a.LocalAngleY));
    }

    private static Vector2 Plane(Vector3 point) => new(point.X, point.Y);

    private static void AssertNear(Vector2 expected, Vector2 found) =>
        Assert.True(Vector2.Distance(expected, found) < 1e-4f, $"{found} is not {expected}");
}
