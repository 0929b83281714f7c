/*
 * Tests which addresses the app passes on to the host to open, and that stopping the engine
 * announces the quit.
 */
namespace Tarnhollow.Tests;

public sealed class AppTests : FreshRun
{
    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        foreach (string address in (string[])["file:///bin/sh", "/bin/sh", "calc.exe", "javascript:alert(1)"])
        {
            App.OpenAddress(address);
            AssertLogged(address);
        }

        App.OpenAddress("https://example.org/terms");
        // The whole list is compared, so this also proves that the refused addresses never reached
        // the host.
        Assert.Equal([new Uri("https://example.org/terms")], Host.OpenedAddresses);
    }

    [Fact]
    public void QuittingIsAnnouncedOnceWhileObjectsAreAlive()
    {
        Spawn("name: keeper");
        List<bool> alive = [];
        App.Quitting += () => alive.Add(Scenes.Find("keeper") is not null);

        Engine.Stop();
        Engine.Stop();

        Assert.Equal([true], alive);
    }
}
