namespace Tarnhollow.UI;

/// <summary>A label whose corners can be jittered by the tuning values of a <see cref="TestScene"/> above it.</summary>
public class ExtraUILabel : Label
{
    public float jitterMagnitude = 7;

    private TestScene? testScene;
    private float angle;

    public void ApplyShadow2(TextVertices vertices, int first, int end)
    {
        testScene ??= Owner.Parent?.Get<TestScene>();
        if (testScene is null)
            return;

        angle += testScene.speed;
        TextMotion.Jitter(vertices.Positions[first..end], testScene.m_Strength * jitterMagnitude, (int)angle);
    }
}
