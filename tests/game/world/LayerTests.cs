/*
 * Moves a layer with a share of 0.5: after 0.1 seconds it is still under way, later exactly at -4
 * * 0.5 = -2.
 */
namespace Tarnhollow.Tests;

public sealed class LayerTests : FreshRun
{
    [Fact]
    public void ALayerEasesToItsShareAndSettlesExactly()
    {
        var layer = new SceneObject("far").Add<ChildLayer>();
        layer.speedX = 0.5f;
        layer.LocalMoveTo(-4);
        Host.Wait(0.1f);
        Assert.InRange(layer.Owner.LocalPosition.X, -1.9f, -0.1f);

        Host.Wait(3);
        Assert.Equal(new(-2, 0), layer.Owner.LocalPosition);
    }
}
