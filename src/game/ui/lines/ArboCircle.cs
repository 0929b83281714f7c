/*
 * Splits a full turn into steps of theta radians and draws each as a straight line through the
 * pool, which is looked up on first need. Without a pool nothing is drawn.
 */
namespace Tarnhollow.UI;

/// <summary>Draws a circle round the origin of a line pool, as short segments.</summary>
public class ArboCircle : BaseObject
{
    private const float FinestStep = 0.01f;

    public DrawLine? drawLine;
    public Color color = Color.White;
    public bool drawAtStart = true;
    public float radius = 1;

    /// <summary>The radians that a segment spans.</summary>
    public float theta = 0.1f;

    private DrawLine? Pool => drawLine ??= ArboTool.FindOwn<DrawLine>(this);

    public void ReDraw()
    {
        if (Pool is not { } pool)
            return;

        pool.Clean();
        // The floor keeps a zero or negative theta from looping without end.
        float step = Math.Max(theta, FinestStep);
        // The last segment is cut off at the full turn: with 0.1 the 63rd runs from 6.2 to about
        // 6.283, not to 6.3.
        for (int i = 0; i * step < MathF.Tau; i++)
            DrawLine(PointAt(i * step), PointAt(Math.Min((i + 1) * step, MathF.Tau)));
    }

    public void DrawLine(Vector2 from, Vector2 to) => Pool?.DrawLineBy(new(from, to, color));

    protected override void OnStart()
    {
        base.OnStart();
        if (drawAtStart)
            ReDraw();
    }

    private Vector2 PointAt(float angle) => radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
}
