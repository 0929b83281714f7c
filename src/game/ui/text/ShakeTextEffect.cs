namespace Tarnhollow.UI;

/// <summary>Makes the characters of a text mesh tremble.</summary>
public class ShakeTextEffect : BaseTextEffect
{
    public float angryStrength = 0.13f;
    public float angryJitterStrength = 0.16f;

    /// <summary>The steps after which the characters jump back to rest.</summary>
    public int frameInterval = 2;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Steps % Math.Max(frameInterval, 1) == 0)
            textMesh?.Rebuild();
    }

    protected override void ApplyEffects(Span<Vector2> corners) =>
        TextMotion.Jitter(corners, angryStrength * angryJitterStrength, Steps);
}
