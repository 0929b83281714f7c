namespace Arbogame.ImageEffects;

/// <summary>Sways the picture as if it were seen through water.</summary>
public class ArboWaveEffect : ImageEffectBase
{
    public float amplitude = 0.02f;
    public float angularVelocity = 10;
    public float waveSpeed = 2;

    protected override string UsualShader => "wave";

    protected override void SetValues(ShaderValues values)
    {
        values.Set("_Amplitude", amplitude);
        values.Set("_AngularVelocity", angularVelocity);
        values.Set("_Speed", waveSpeed);
    }
}
