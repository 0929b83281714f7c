namespace Arbogame.ImageEffects;

/// <summary>Breaks the picture into squares of one colour each.</summary>
public class ArboMosaicEffect : ImageEffectBase
{
    public float squareWidth = 1;

    /// <summary>The size of the picture, in the units of <see cref="squareWidth"/>.</summary>
    public Vector2 texSize = new(1024);

    protected override string UsualShader => "mosaic";

    protected override void SetValues(ShaderValues values)
    {
        values.Set("_SquareWidth", squareWidth);
        values.Set("_TexSize", new Vector4(texSize, 0, 0));
    }
}
