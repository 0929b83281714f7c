namespace Tarnhollow.Platform;

/// <summary>Lets a component that names animations have them checked as its scene loads.</summary>
public static class SkeletonChecks
{
    /// <summary>A fault of the setting for each name that the rig lacks. Empty names, and no skeleton, pass.</summary>
    public static IEnumerable<SettingFault> Lacks(
        this Skeleton? skeleton, string setting, params IEnumerable<string?> animations) => skeleton is null ? [] :
        animations.Where(name => !string.IsNullOrEmpty(name) && !skeleton.Has(name)).Select(name => new SettingFault(
            setting,
            $"unknown animation '{name}'; '{skeleton.Owner.Name}' has " +
            (skeleton.Rig is { } rig ? string.Join(", ", rig.Animations.Keys) : "no rig")));
}
