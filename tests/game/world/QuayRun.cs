/*
 * Boots level "1" itself, strips it down in the constructor, and gives derived tests Add and
 * WaitForControl to work with.
 */
namespace Tarnhollow.Tests;

/// <summary>The booted game on the quay, with nothing in it but the hero and his floor.</summary>
public abstract class QuayRun : BootedGame
{
    protected QuayRun() : base(boot: false)
    {
        Boot("1");
        // Set before WaitForControl, which reads it.
        Hero = LevelControl.instance!.CurrentHero!;
        WaitForControl();
        foreach (var part in Level.Children.ToArray())
            part.SetActive(part == Hero.Owner || part.Name is "walk-area" or "perspective");
    }

    protected Hero Hero { get; }

    protected SceneObject Level => Hero.Owner.Parent!;

    protected SceneObject Add(string yaml)
    {
        var added = Spawn(yaml, Level);
        // One frame passes here, so the new objects have been through a step before a test touches
        // them.
        Host.Step();
        return added;
    }

    protected void WaitForControl()
    {
        bool isFree = Host.WaitUntil(() => Arbo.ControlEnable && !Hero.IsWalking);
        // The message names the state and the bag, the two likeliest things to hold him.
        Assert.True(
            isFree, $"Stuck at {Hero.CurrentPos} in '{Hero.CurrentFSMState?.GetType().Name}', bag {Arbo.ShowBagType}.");
    }
}
