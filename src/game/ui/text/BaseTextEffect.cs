namespace Tarnhollow.UI;

/// <summary>
/// Moves the corners of a text mesh, each step from where the last left them. It disables itself on waking, and then
/// needs both enabling and <see cref="isEnable"/>.
/// </summary>
public class BaseTextEffect : BaseObject
{
    public TextMesh? textMesh;
    public bool isEnable;

    private double elapsed;

    /// <summary>How many steps of <see cref="TextMotion"/> it has taken.</summary>
    protected int Steps { get; private set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        textMesh ??= Owner.Get<TextMesh>();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        while (Steps < Math.Round(elapsed * TextMotion.StepsPerSecond))
        {
            Steps++;
            OnUpdate();
            if (isEnable && textMesh != null)
                ApplyEffects(textMesh.Vertices.Positions);
        }
    }

    protected virtual void OnUpdate() { }

    protected virtual void ApplyEffects(Span<Vector2> corners) { }

    /// <summary>Pushes the characters to and fro, each a gap of radians ahead of the one before it.</summary>
    protected void Wave(Span<Vector2> corners, float gap, float radiansPerSecond, Vector2 push)
    {
        float phase = radiansPerSecond * Steps / TextMotion.StepsPerSecond;
        for (int i = 0; i < corners.Length; i++)
            corners[i] += MathF.Sin(phase + gap * (i / TextVertices.PerCharacter)) * push;
    }
}
