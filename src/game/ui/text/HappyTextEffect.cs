namespace Tarnhollow.UI;

/// <summary>Bobs the characters of a text mesh up and down in a running wave.</summary>
public class HappyTextEffect : BaseTextEffect
{
    public float waveGap = 1;
    public float waveSpeed = 30;
    public float waveDistance = 0.01f;

    protected override void ApplyEffects(Span<Vector2> corners) =>
        Wave(corners, waveGap, waveSpeed, new(0, waveDistance));
}
