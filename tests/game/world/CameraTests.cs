/*
 * Checks in two tests that the camera fits its view to the window, and that a following camera
 * obeys its dead zone and walk zone.
 */
namespace Tarnhollow.Tests;

public sealed class CameraTests : FreshRun
{
    /// <summary>
    /// 19.2 by 10.8 must fit: at 4:3 the half height is 9.6 / (4/3) = 7.2.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 5.4f)]
    [InlineData(2000, 1080, 5.4f)]
    [InlineData(2048, 1536, 7.2f)]
    public void AResizedWindowShowsTheWholeDesignArea(int width, int height, float size)
    {
        var camera = Spawn("{ Camera: {}, FixCamera: {} }").Require<Camera>();
        Host.Step();

        Screen.Resize(width, height);

        Assert.Equal(size, camera.Size, 0.001f);
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(2.5f, 0.5f)]
    [InlineData(50, 10.4f)]
    public void TheCameraFollowsBeyondTheDeadZoneAndStaysInTheWalkZone(float targetX, float cameraX)
    {
        var follow = Spawn("{ Camera: {}, CameraFollow: {} }").Require<CameraFollow>();
        follow.target = Spawn($"position: [{targetX}, 4]");
        follow.UpdateWalkZone(Spawn("BoxCollider: { size: [40, 10.8] }").Require<Collider>(), false);

        // Beyond 2 units he is followed: 2.5 gives 0.5. The zone's end gives 20 - 9.6 = 10.4.
        Host.Wait(3);

        Assert.Equal(cameraX, follow.Owner.Position.X, 0.01f);
        Assert.Equal(0, follow.Owner.Position.Y, 0.01f);
        follow.Release(resetPosition: true);
        Assert.Equal(Vector2.Zero, follow.Owner.Position);
    }
}
