/*
 * Finds what lies under a point, foremost first. Both searches apply the same hit test, then
 * compare pairs: two pick areas by priority, and otherwise by where their owners' pictures stand
 * in the draw order, then by place in the scene tree. The class keeps no state, so each comparison
 * looks these up afresh.
 */
namespace Tarnhollow.Platform;

/// <summary>Finds the footprints at a point in the order in which a player would expect to hit them.</summary>
internal static class FrontToBack
{
    public static T? First<T>(List<T> footprints, Vector2 point, LayerMask layers) where T : Footprint
    {
        T? first = null;
        foreach (var footprint in footprints)
        {
            // Only a footprint strictly in front replaces the one held, so a tie goes to the
            // earlier in the list.
            if (IsHit(footprint, point, layers) && (first is null || IsInFront(footprint, first)))
                first = footprint;
        }

        return first;
    }

    public static void All<T>(List<T> footprints, Vector2 point, LayerMask layers, List<T> found) where T : Footprint
    {
        found.Clear();
        foreach (var footprint in footprints)
        {
            if (!IsHit(footprint, point, layers))
                continue;

            // The newcomer moves forward from the back and stops at an equal, so ties keep list
            // order.
            int index = found.Count;
            while (index > 0 && IsInFront(footprint, found[index - 1]))
                index--;
            found.Insert(index, footprint);
        }
    }

    public static bool IsInFront(SceneObject a, SceneObject b)
    {
        int order = DrawPlaceOf(a) - DrawPlaceOf(b);
        return (order != 0 ? order : CompareInTree(a, b)) > 0;
    }

    private static bool IsHit(Footprint footprint, Vector2 point, LayerMask layers) =>
        layers.Contains(footprint.Owner.Layer) && footprint.Contains(point);

    private static bool IsInFront(Footprint a, Footprint b)
    {
        if (a is PickArea first && b is PickArea second && first.Priority != second.Priority)
            return first.Priority > second.Priority;

        return IsInFront(a.Owner, b.Owner);
    }

    // What has no picture at all counts as behind everything that has.
    private static int DrawPlaceOf(SceneObject holder) =>
        (PictureWithin(holder) ?? holder.GetAbove<Renderer>()) is { } picture
            ? DrawOrder.Renderers.IndexOf(picture) : -1;

    /// <summary>
    /// Own renderer first, then depth first through the children; one that is not running is passed
    /// over.
    /// </summary>
    private static Renderer? PictureWithin(SceneObject holder)
    {
        var found = holder.Get<Renderer>() is { IsRunning: true } own ? own : null;
        for (int i = 0; found is null && i < holder.Children.Count; i++)
            found = PictureWithin(holder.Children[i]);
        return found;
    }

    /// <summary>
    /// Positive puts a in front. The deeper object first climbs to the other's level. If they meet
    /// there, the descendant wins: depths 3 and 1 give 2. Otherwise both climb until they share a
    /// parent, null for two roots, and the later sibling wins.
    /// </summary>
    private static int CompareInTree(SceneObject a, SceneObject b)
    {
        int deeper = DepthOf(a) - DepthOf(b);
        for (int i = 0; i < deeper; i++)
            a = a.Parent!;
        for (int i = 0; i > deeper; i--)
            b = b.Parent!;
        if (a == b)
            return deeper;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return IndexOf(a) - IndexOf(b);
    }

    private static int DepthOf(SceneObject member) => member.Parent is null ? 0 : DepthOf(member.Parent) + 1;

    private static int IndexOf(SceneObject member)
    {
        var siblings = member.Parent?.Children ?? Scenes.Roots;
        int index = 0;
        while (siblings[index] != member)
            index++;
        return index;
    }
}
