using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>Draws a camera's picture through a material's shader.</summary>
public class ShaderPass : CameraEffect
{
    private static readonly SKPaint Paint = new();

    [Setting] public Material? Material { get; set; }

    internal override bool HasWork => Material?.Shader is not null;

    private protected override void Apply(SKSurface source, SKCanvas target)
    {
        using var picture = source.Snapshot();
        using var shader = Material!.Shader!.Over(picture, SKShaderTileMode.Clamp, Material.Values, null);
        Paint.Shader = shader;
        target.DrawRect(0, 0, Screen.Width, Screen.Height, Paint);

        // A surface whose snapshot is still held is copied before it is drawn on again.
        Paint.Shader = null;
    }
}
