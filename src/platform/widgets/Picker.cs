/*
 * Turns a screen point into a world point and asks three sources what lies there: widgets,
 * colliders and pick areas. The nearer of widget and collider is then weighed against the pick
 * area, whose priority can overrule depth. One Query carries the camera, the point and the ignored
 * object through all three searches, so they share the same test of admission.
 */
namespace Tarnhollow.Platform;

/// <summary>Finds the foremost pickable widget, pick area or listening collider that a camera shows.</summary>
internal static class Picker
{
    /// <summary>
    /// A collider whose components handle only other messages, such as OnDragOver, is passed over.
    /// </summary>
    private static readonly string[] Messages =
        ["OnClick", "OnDoubleClick", "OnPress", "OnHover", "OnDragStart", "OnDrag", "OnDrop", "OnScroll"];

    /// <summary>
    /// Scratch lists shared by all picks, so one pick must not run during another.
    /// </summary>
    private static readonly List<PickArea> Areas = [];
    private static readonly List<Collider> Colliders = [];

    public static SceneObject? Pick(Camera camera, Vector2 screenPoint, SceneObject? ignored)
    {
        var query = new Query(camera, camera.ScreenToWorld(screenPoint), ignored);
        var found = InFront(WidgetAt(query), ColliderAt(query));
        // Priority 1 wins even behind a widget, priority -1 only where nothing else was found, and
        // 0 competes by depth.
        return AreaAt(query) switch
        {
            null => found,
            { Priority: > 0 } area => area.Owner,
            { Priority: < 0 } area => found ?? area.Owner,
            var area => InFront(found, area.Owner),
        };
    }

    private static SceneObject? InFront(SceneObject? a, SceneObject? b) =>
        a is null || (b is not null && FrontToBack.IsInFront(b, a)) ? b : a;

    private static SceneObject? WidgetAt(Query query)
    {
        var renderers = DrawOrder.Renderers;
        // Runs backwards because what is drawn last lies on top.
        for (int i = renderers.Length - 1; i >= 0; i--)
        {
            if (renderers[i] is Widget { Pickable: true } widget
                && widget.Contains(query.Point)
                && widget.FinalAlpha > 0
                && query.Admits(widget.Owner))
                return widget.Owner;
        }

        return null;
    }

    private static PickArea? AreaAt(Query query)
    {
        PickArea.AllAt(query.Point, LayerMask.All, Areas);
        // Only the first admitted area counts, so the order that AllAt gives decides between
        // overlapping ones.
        foreach (var area in Areas)
        {
            if (query.Admits(area.Owner))
                return area;
        }

        return null;
    }

    // Most colliders are walls, bodies and trigger zones, which must not swallow a click on the floor beneath them.
    private static SceneObject? ColliderAt(Query query)
    {
        Physics.CollidersAt(query.Point, LayerMask.All, Colliders);
        foreach (var collider in Colliders)
        {
            if (query.Admits(collider.Owner) && Listens(collider.Owner))
                return collider.Owner;
        }

        return null;
    }

    private static bool Listens(SceneObject holder)
    {
        foreach (var component in holder.Components)
        {
            foreach (string message in Messages)
            {
                if (NamedMethod.All(component.GetType(), message).Length > 0)
                    return true;
            }
        }

        return false;
    }

    private readonly record struct Query(Camera Camera, Vector2 Point, SceneObject? Ignored)
    {
        /// <summary>
        /// On a drop, Ignored is the dragged object, which would otherwise hide its target.
        /// </summary>
        public bool Admits(SceneObject member) =>
            Camera.Shows(member) && !Panel.Hides(member, Point) && (Ignored is null || !member.IsWithin(Ignored));
    }
}
