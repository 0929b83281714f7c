namespace Tarnhollow.Core;

// What lies under a point of the screen. A camera left out is the main one, and a mask left out is every layer.
public static partial class ArboTool
{
    /// <summary>The object of the foremost pick area.</summary>
    public static SceneObject? PickObject(Vector2 screenPos, Camera? camera = null, LayerMask? mask = null) =>
        PointUnder(screenPos, camera) is { } point ? PickArea.At(point, mask ?? LayerMask.All)?.Owner : null;

    /// <summary>The objects of all pick areas, foremost first.</summary>
    public static List<SceneObject> PickObjects(Vector2 screenPos, Camera? camera = null, LayerMask? mask = null) =>
        PickAll<PickArea>(PickArea.AllAt, screenPos, camera, mask);

    /// <summary>The object of the foremost collider.</summary>
    public static SceneObject? PickObject2D(Vector2 screenPos, Camera? camera = null, LayerMask? mask = null) =>
        PointUnder(screenPos, camera) is { } point ? Physics.ColliderAt(point, mask ?? LayerMask.All)?.Owner : null;

    /// <summary>The objects of all colliders, foremost first.</summary>
    public static List<SceneObject> PickObjects2D(Vector2 screenPos, Camera? camera = null, LayerMask? mask = null) =>
        PickAll<Collider>(Physics.CollidersAt, screenPos, camera, mask);

    public static SceneObject? PickUIObject(Vector2 screenPos) => UiCamera.PickInterface(screenPos);

    /// <summary>
    /// What a finger touches in the world: a collider before a pick area, and nothing under a widget.
    /// </summary>
    public static SceneObject? GetPickByFinger(Vector2 screenPos, LayerMask? mask = null, bool ignoreUI = false)
    {
        if (!ignoreUI && PickUIObject(screenPos) != null)
            return null;

        return PickObject2D(screenPos, mask: mask) ?? PickObject(screenPos, mask: mask);
    }

    /// <param name="layerName">Empty for every layer.</param>
    public static SceneObject? GetPickByFinger(Vector2 screenPos, string? layerName, bool ignoreUI = false) =>
        GetPickByFinger(screenPos, MaskOrAll(layerName), ignoreUI);

    /// <summary>
    /// All that a finger touches in the world: colliders, then pick areas, and nothing under a widget.
    /// </summary>
    public static List<SceneObject> GetPicksByFinger(Vector2 screenPos, LayerMask? mask = null, bool ignoreUI = false)
    {
        if (!ignoreUI && PickUIObject(screenPos) != null)
            return [];

        return [.. PickObjects2D(screenPos, mask: mask), .. PickObjects(screenPos, mask: mask)];
    }

    /// <param name="layerName">Empty for every layer.</param>
    public static List<SceneObject> GetPicksByFinger(Vector2 screenPos, string? layerName, bool ignoreUI = false) =>
        GetPicksByFinger(screenPos, MaskOrAll(layerName), ignoreUI);

    private static LayerMask MaskOrAll(string? layerName) =>
        string.IsNullOrEmpty(layerName) ? LayerMask.All : MaskOf(layerName);

    private static List<SceneObject> PickAll<T>(
        Action<Vector2, LayerMask, List<T>> query, Vector2 screenPos, Camera? camera, LayerMask? mask)
        where T : Component
    {
        List<T> found = [];
        if (PointUnder(screenPos, camera) is { } point)
            query(point, mask ?? LayerMask.All, found);
        return found.ConvertAll(static shape => shape.Owner);
    }
}
