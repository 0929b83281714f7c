using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// A renderer's shaders, one for each image that it draws, kept until something that went into them changes.
/// </summary>
internal sealed class ShaderBinding
{
    private const int MostImages = 16;

    private readonly Dictionary<SKImage, SKShader> bound = [];
    private (Shader?, ShaderValues?, int?, int, double) inputs;

    /// <summary>The image as the material's shader shows it, or as it is when there is none.</summary>
    public SKShader Bind(SKImage image, Material? material, ShaderValues own)
    {
        var shader = material?.Shader;
        double time = shader is { IsAnimated: true } ? Clock.Time : 0;
        var now = (shader, material?.Values, material?.Values.Version, own.Version, time);
        if (now != inputs || bound.Count > MostImages)
            Clear();
        inputs = now;

        if (bound.TryGetValue(image, out var known))
            return known;
        return bound[image] = shader?.Over(image, SKShaderTileMode.Decal, material!.Values, own)
            ?? image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Smooth);
    }

    private void Clear()
    {
        foreach (var shader in bound.Values)
            shader.Dispose();
        bound.Clear();
    }
}
