/*
 * Finds or creates the SKAnimCtl of the skeleton passed in and forwards the request to it.
 * ControllerOf is the shared gate: without a live skeleton it gives null, so commands do nothing
 * and GetDefaultMix returns 0. Remove and Clear also detach controllers from their skeletons'
 * completion events.
 */
using System.Runtime.CompilerServices;

namespace Tarnhollow.UI;

/// <summary>Keeps one controller for each skeleton, and refuses to restart a skeleton's current animation.</summary>
/// <remarks>A request about an absent skeleton does nothing.</remarks>
public static class SkAnimControl
{
    // Weak, since a controller's action holds on to its whole level and few callers ever remove theirs.
    private static readonly ConditionalWeakTable<Skeleton, SKAnimCtl> animCtlTable = [];

    /// <summary>
    /// Gives direct access to the controller, whose own PlayAnimation has no check for repeats.
    /// SKAnimTrigger relies on this to start an animation again while it is still the current one.
    /// </summary>
    public static SKAnimCtl GetOrCreateAnimCtl(Skeleton skeleton) =>
        animCtlTable.GetValue(skeleton, static owner => new(owner));

    /// <returns>False when that is the current animation already; the earlier action then stays in force.</returns>
    public static bool PlayAnimation(Skeleton? skeleton, string name, bool loop, Action? complete = null)
    {
        // AnimationName also reports an animation that has played to its end, so asking twice for
        // the same one-shot starts it once, and the second complete is dropped.
        if (ControllerOf(skeleton) is not { } controller || controller.AnimationName == name)
            return false;

        controller.PlayAnimation(name, loop, complete);
        return true;
    }

    public static void ReloadAnimation(Skeleton? skeleton, Rig? rig = null) => ControllerOf(skeleton)?.Reset(rig);

    /// <summary>
    /// Advances by the current frame's time, so a newly set animation can pose the skeleton without
    /// waiting for its regular update.
    /// </summary>
    public static void UpdateAnimationImmediately(Skeleton? skeleton) => ControllerOf(skeleton)?.UpdateImmediately();

    public static void ClearTrack(Skeleton? skeleton, int track) => ControllerOf(skeleton)?.ClearTrack(track);

    public static void ClearTracks(Skeleton? skeleton) => ControllerOf(skeleton)?.ClearTracks();

    public static float GetDefaultMix(Skeleton? skeleton) => ControllerOf(skeleton)?.DefaultMix ?? 0;

    public static void SetDefaultMix(Skeleton? skeleton, float mix) => ControllerOf(skeleton)?.DefaultMix = mix;

    public static void SetMix(Skeleton? skeleton, string from, string to, float duration) =>
        ControllerOf(skeleton)?.SetMix(from, to, duration);

    public static void ChangeSkin(Skeleton? skeleton, string skin) => ControllerOf(skeleton)?.ChangeSkin(skin);

    public static void UpdateAnimationSorting(Skeleton? skeleton, SortingLayer? layer, int order) =>
        ControllerOf(skeleton)?.UpdateSortingLayer(layer, order);

    public static void Remove(Skeleton? skeleton)
    {
        // Tests for plain null instead of using OrNull, so a skeleton that is no longer live can
        // still have its entry removed. A later request for a live one creates a new controller.
        if (skeleton is not null && animCtlTable.Remove(skeleton, out var controller))
            controller.Destroy();
    }

    public static void Clear()
    {
        // Controllers are destroyed while the table can still reach them; clearing alone would
        // leave their handlers attached to the skeletons.
        foreach (var (_, controller) in animCtlTable)
            controller.Destroy();
        animCtlTable.Clear();
    }

    public static bool HasSkeletonAnimation(Skeleton? skeleton, string? name) => skeleton.OrNull()?.Has(name) == true;

    /// <summary>
    /// The name is tested first because a dictionary lookup with a null key throws.
    /// </summary>
    public static bool HasSkeletonAnimation(Rig? rig, string? name) =>
        name is not null && rig?.Animations.ContainsKey(name) == true;

    /// <summary>
    /// Null means there is no rig; a rig without animations gives an empty array.
    /// </summary>
    public static string[]? GetSkeletonAnimations(Rig? rig) => rig?.Animations.Keys.ToArray();

    public static string[]? GetSkeletonAnimations(Skeleton? skeleton) => GetSkeletonAnimations(skeleton.OrNull()?.Rig);

    private static SKAnimCtl? ControllerOf(Skeleton? skeleton) =>
        skeleton.OrNull() is { } live ? GetOrCreateAnimCtl(live) : null;
}
