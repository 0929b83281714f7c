namespace Tarnhollow.Platform;

/// <summary>A type that content writes in a form of its own, not as a map of its settings.</summary>
public interface IReadable<TSelf> where TSelf : IReadable<TSelf>
{
    static abstract TSelf Read(ContentValue value);
}

/// <summary>A component whose settings can be wrong together, such as an animation that its rig lacks.</summary>
public interface IChecked
{
    /// <summary>Called when all settings of a file have been read, before anything wakes.</summary>
    IEnumerable<SettingFault> FindFaults();
}

/// <param name="Setting">The setting at fault, as content spells it; it gives the error its line.</param>
public readonly record struct SettingFault(string Setting, string Problem);
