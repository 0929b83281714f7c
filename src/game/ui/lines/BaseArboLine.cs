/*
 * Wraps the line renderer on its object and passes widths, colours, sorting and material straight
 * through to it, keeping no copies. Draw and SetPositionImmediately only forward to virtual hooks
 * that are empty here, so a subclass decides which points the renderer gets. Used by itself, this
 * class shows only what is set through SetPosition and SetPositions.
 */
namespace Tarnhollow.UI;

/// <summary>Draws some shape of line between two points with the line renderer on its object.</summary>
public class BaseArboLine : BaseObject
{
    /// <summary>
    /// Found or added at the first read and then kept, so even reading a width can add a renderer
    /// to the object.
    /// </summary>
    public LineRenderer LineRender => field ??= Owner.GetOrAdd<LineRenderer>();

    /// <summary>Whether the line is in use, which is whether its object is active.</summary>
    public bool valid
    {
        get => Owner.IsActiveSelf;
        set => Owner.SetActive(value);
    }

    public bool useWorldSpace
    {
        get => LineRender.InWorldSpace;
        set => LineRender.InWorldSpace = value;
    }

    public SortingLayer sortingLayerName
    {
        get => LineRender.SortingLayer;
        set => LineRender.SortingLayer = value;
    }

    public int sortingOrder
    {
        get => LineRender.SortingOrder;
        set => LineRender.SortingOrder = value;
    }

    public Material? material
    {
        get => LineRender.Material;
        set => LineRender.Material = value;
    }

    public float startWidth
    {
        get => LineRender.StartWidth;
        set => LineRender.StartWidth = value;
    }

    public float endWidth
    {
        get => LineRender.EndWidth;
        set => LineRender.EndWidth = value;
    }

    public Color startColor
    {
        get => LineRender.StartColor;
        set => LineRender.StartColor = value;
    }

    public Color endColor
    {
        get => LineRender.EndColor;
        set => LineRender.EndColor = value;
    }

    /// <summary>
    /// Null unless a subclass has objects at these places, so callers must check.
    /// </summary>
    public virtual SceneObject? FromAnchor => null;
    public virtual SceneObject? StartAnchor => null;
    public virtual SceneObject? EndAnchor => null;

    /// <summary>
    /// Replaces a point that is already there; the index must lie within the renderer's present
    /// points.
    /// </summary>
    public void SetPosition(int index, Vector2 point) => LineRender.Points[index] = point;

    public void SetPositions(params ReadOnlySpan<Vector2> points) => LineRender.SetPoints(points);

    /// <summary>
    /// The colour stays on the renderer, so later draws by position alone keep it.
    /// </summary>
    public void Draw(DrawLineVO line)
    {
        startColor = line.color;
        endColor = line.color;
        Draw(line.from, line.to);
    }

    public void Draw(Vector2 from, Vector2 to) => OnDrawHandle(from, to);

    /// <summary>Brings a line that trails behind its ends to rest at once.</summary>
    public void SetPositionImmediately() => OnSetPositionImmediately();

    protected virtual void OnDrawHandle(Vector2 from, Vector2 to) { }

    protected virtual void OnSetPositionImmediately() { }
}
