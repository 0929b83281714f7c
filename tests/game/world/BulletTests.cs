namespace Tarnhollow.Tests;

public sealed class BulletTests : FreshRun
{
    // At half speed, a second of real time is half a second of flight; the bullet's end is reckoned in real time.
    [Fact]
    public void ABulletFliesAlongItsOwnZAxisAndIsGoneAfterTwoRealSeconds()
    {
        Clock.Scale = 0.5f;
        var ahead = Spawn("{ position: [1, 2, 3], Bullet: {} }");
        var aside = Spawn("{ angle: [0, 90, 0], Bullet: {} }");

        Host.Wait(1);
        Assert.Equal((1, 2), (ahead.Position.X, ahead.Position.Y));
        Assert.Equal(3.4f, ahead.Z, 3);
        Assert.True(Vector2.Distance(new(0.4f, 0), aside.Position) < 1e-3f && Math.Abs(aside.Z) < 1e-3f);

        Host.Wait(0.9f);
        Assert.True(ahead != null && aside != null);
        Host.Wait(0.2f);
        Assert.True(ahead == null && aside == null);
    }
}
