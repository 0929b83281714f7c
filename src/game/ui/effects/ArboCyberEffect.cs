/*
 * Names a shader and supplies its ten values. The base class calls SetValues on enabling and again
 * in each late frame, so a changed field takes effect without a further call.
 */
namespace Arbogame.ImageEffects;

/// <summary>Turns each band of hue by its own part of the colour circle.</summary>
public class ArboCyberEffect : ImageEffectBase
{
    public float redOffset;
    public float orangeOffset;
    public float yellowOffset;
    public float greenOffset;
    public float cyanOffset;
    public float blueOffset;
    public float purpleOffset;
    public float magentaOffset;
    public float saturationPower = 1;
    public float huePower = 1;

    /// <summary>
    /// This is looked up only when the shader field is null.
    /// </summary>
    protected override string UsualShader => "hue-shift";

    protected override void SetValues(ShaderValues values)
    {
        values.Set("_Red", redOffset);
        values.Set("_Orange", orangeOffset);
        values.Set("_Yellow", yellowOffset);
        values.Set("_Green", greenOffset);
        values.Set("_Cyan", cyanOffset);
        values.Set("_Blue", blueOffset);
        values.Set("_Purple", purpleOffset);
        values.Set("_Magenta", magentaOffset);
        // The last two names do not echo their fields: saturationPower goes to _Pow_S and huePower
        // to _Value.
        values.Set("_Pow_S", saturationPower);
        values.Set("_Value", huePower);
    }
}
