using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>Blurs a camera's picture. The picture is drawn small for it, so a blurred frame costs little.</summary>
public sealed class CameraBlur : CameraEffect
{
    private const float SpreadPerSize = 4 / 1080f;

    private SKImageFilter? blur;
    private float blurSpread;
    private int blurWidth;

    /// <summary>0 is sharp; each unit spreads a point by about four design pixels.</summary>
    [Setting] public float Size { get; set; } = 2;

    internal override bool HasWork => Size > 0;

    internal override int Reduction => 4;

    private protected override void Apply(SKSurface source, SKCanvas target)
    {
        // Blurred into an image of its own rather than back on the surface, which would first be copied.
        using var sharp = source.Snapshot();
        var filter = FilterFor(sharp);
        var whole = sharp.Info.Rect;
        using var blurred = source.Context is { } device
            ? sharp.ApplyImageFilter(device, filter, whole, whole, out var area, out SKPointI _)
            : sharp.ApplyImageFilter(filter, whole, whole, out area, out SKPointI _);
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        target.DrawImage(blurred ?? sharp, blurred is null ? whole : area, screen, DrawContext.Smooth);
    }

    private SKImageFilter FilterFor(SKImage image)
    {
        float spread = Size * SpreadPerSize * image.Height;
        if (blur is null || spread != blurSpread || image.Width != blurWidth)
        {
            blur?.Dispose();
            blur = SKImageFilter.CreateBlur(spread, spread, SKShaderTileMode.Clamp, null, image.Info.Rect);
            (blurSpread, blurWidth) = (spread, image.Width);
        }

        return blur;
    }
}
