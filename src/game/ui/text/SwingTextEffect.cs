namespace Tarnhollow.UI;

/// <summary>Sways the characters of a text mesh diagonally.</summary>
public class SwingTextEffect : BaseTextEffect
{
    public float waveGap = 2.19f;
    public float waveSpeed = 7;
    public float waveDistance = 0.01f;

    protected override void ApplyEffects(Span<Vector2> corners) =>
        Wave(corners, waveGap, waveSpeed, new(waveDistance));
}
