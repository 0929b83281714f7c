namespace Arbogame.ImageEffects;

/// <summary>Draws the picture of the camera on its object through a shader whose values follow its fields.</summary>
public abstract class ImageEffectBase : ShaderPass
{
    /// <summary>Takes the place of the effect's usual shader.</summary>
    public Shader? shader;

    protected abstract string UsualShader { get; }

    protected abstract void SetValues(ShaderValues values);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Material = new() { Shader = shader ?? Shader.Find(UsualShader) };
        SetValues(Material.Values);
    }

    protected override void OnLateFrame() => SetValues(Material!.Values);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Material = null;
    }
}
