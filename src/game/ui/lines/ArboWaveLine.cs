/*
 * Builds a chain of point objects under its owner, each following the one before it, and copies
 * their positions to the line renderer late in each frame. Drawing only moves the two hidden
 * anchors; the points then travel by themselves, so the visible line lags behind its ends. The
 * chain is built once, on awake or at the first draw.
 */
namespace Tarnhollow.UI;

/// <summary>A rope of points that trail behind its ends, which are places in the world.</summary>
public class ArboWaveLine : BaseArboLine
{
    /// <summary>The number of segments.</summary>
    public int pointCount = 20;

    /// <summary>The share of its remaining way that each point covers in a frame.</summary>
    public float waveSpeed = 0.5f;

    private readonly List<ArboLinePoint> linePoints = [];
    private SceneObject? fromAnchor;
    private SceneObject? endAnchor;

    public override SceneObject? FromAnchor => fromAnchor;
    public override SceneObject? StartAnchor => linePoints.FirstOrDefault()?.Owner;
    public override SceneObject? EndAnchor => linePoints.LastOrDefault()?.Owner;

    /// <summary>Stops all the points where they are.</summary>
    public void Clean() => linePoints.ForEach(static point => point.valid = false);

    protected override void OnAwake()
    {
        base.OnAwake();
        CheckInit();
    }

    protected override void OnLateFrame() => CopyPositions();

    protected override void OnDrawHandle(Vector2 from, Vector2 to)
    {
        // A draw may come before OnAwake, and the anchors must exist before they are moved.
        CheckInit();
        fromAnchor!.Position = from;
        endAnchor!.Position = to;
    }

    protected override void OnSetPositionImmediately()
    {
        linePoints.ForEach(static point => point.SetPositionImmediately());
        CopyPositions();
    }

    /// <summary>
    /// pointCount and waveSpeed are handed to the points only here, so later changes do not reach a
    /// chain already built.
    /// </summary>
    private void CheckInit()
    {
        if (fromAnchor is not null)
            return;

        fromAnchor = new(nameof(fromAnchor), Owner);
        endAnchor = new(nameof(endAnchor), Owner);
        // The bound is inclusive: 20 segments need 21 points, and a count of zero or less still
        // gives two.
        for (int i = 0; i <= Math.Max(pointCount, 1); i++)
            linePoints.Add(CreateLinePoint(i));
    }

    private ArboLinePoint CreateLinePoint(int index) => new SceneObject($"{index}", Owner).Add<ArboLinePoint>(point =>
    {
        // Needs the points to be made in order, as each looks up its forerunner in the list.
        point.followAnchor = index == 0 ? fromAnchor : linePoints[index - 1].Owner;
        point.index = index;
        point.pointCount = Math.Max(pointCount, 1);
        point.fromAnchor = fromAnchor!;
        point.endAnchor = endAnchor!;
        point.waveSpeed = waveSpeed;
    });

    private void CopyPositions()
    {
        LineRender.Points.Clear();
        foreach (var point in linePoints)
            LineRender.Points.Add(point.Owner.Position);
    }
}
