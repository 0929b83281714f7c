namespace Tarnhollow.Tests;

public sealed class ExtraTransformTests : FreshRun
{
    // Each case is a child of a moved, turned and scaled parent, given its local angles. Its place in the world stays,
    // but for the axis that the change sets, if any.
    [Theory]
    [InlineData("[0, 0, 30]", nameof(ExtraTransform.SetLocalAngleZ), -45, -1, new float[] { 0, 0, 315 })]
    [InlineData("[-10, 0, 0]", nameof(ExtraTransform.SetLocalAngleZ), 5, -1, new float[] { 350, 0, 5 })]
    [InlineData("[0, 0, 0]", nameof(ExtraTransform.SetX), 5, 0, new float[] { 0, 0, 0 })]
    [InlineData("[0, 0, 0]", nameof(ExtraTransform.SetZ), -1, 2, new float[] { 0, 0, 0 })]
    public void OneComponentChangesAndTheOthersStayAsTheEngineHoldsThem(
        string angles, string change, float value, int worldAxis, float[] expectedAngles)
    {
        var parent = Spawn("{ position: [2, 1, 3], angle: 30, scale: [2, -3, 4] }");
        var child = Spawn($"{{ position: [1, 1, 1], angle: {angles} }}", parent);
        var expected = WorldOf(child);
        if (worldAxis >= 0)
            expected[worldAxis] = value;

        typeof(ExtraTransform).GetMethod(change)!.Invoke(null, [child, value]);
        Assert.True(Vector3.Distance(expected, WorldOf(child)) < 1e-4f, $"{WorldOf(child)} is not {expected}");
        Assert.Equal(expectedAngles, (float[])[child.LocalAngleX, child.LocalAngleY, child.LocalAngle]);
    }

    private static Vector3 WorldOf(SceneObject item) => new(item.Position, item.Z);
}
