namespace Tarnhollow.Platform;

public enum BlendMode { Normal, Add, Multiply, Screen }

/// <summary>
/// How something is drawn: through which shader, with which values, and how it mixes with what lies behind.
/// </summary>
public sealed class Material : DataAsset
{
    [Setting] public Shader? Shader { get; set; }
    [Setting] public BlendMode Blend { get; set; }
    [Setting] public ShaderValues Values { get; set; } = new();

    /// <summary>How many texels beyond a picture's edge the shader draws, as an outline does.</summary>
    [Setting] public float Margin { get; set; }
}
