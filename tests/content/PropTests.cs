/*
 * Asks the configuration for the icon and name of each PropId but PROP_NONE, and reports the gaps
 * together instead of stopping at the first.
 */
namespace Tarnhollow.Tests;

public sealed class PropTests : ContentRun
{
    [Fact]
    public void EveryPropHasAnIconAndAName()
    {
        ConfigManager.Init();
        foreach (var prop in Enum.GetValues<PropId>().Except([PropId.PROP_NONE]))
        {
            if (ConfigManager.GetPropIcon((int)prop) is null)
                Report($"{prop}: has no icon");
            if (ConfigManager.GetPropName(prop) == "")
                Report($"{prop}: has no name");
        }
    }
}
