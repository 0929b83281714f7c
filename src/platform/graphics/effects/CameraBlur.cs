using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// Blurs a camera's picture. The picture is drawn small for it and halved again before the blur, so a blurred frame
/// costs little: the blur's work grows with the pixels that it spreads.
/// </summary>
public sealed class CameraBlur : CameraEffect
{
    private const float SpreadPerSize = 4 / 1080f;

    private SKImageFilter? blur;
    private float blurSpread;
    private int blurWidth;
    private SKSurface? half;
    private (SKSizeI Size, nint Device) halfForm;

    /// <summary>0 is sharp; each unit spreads a point by about four design pixels.</summary>
    [Setting] public float Size { get; set; } = 2;

    internal override bool HasWork => Size > 0;

    internal override int Reduction => 4;

    private protected override void Apply(SKSurface source, SKCanvas target)
    {
        // Blurred into an image of its own rather than back on a surface, which would first be copied.
        using var sharp = Halved(source);
        var filter = FilterFor(sharp);
        var whole = sharp.Info.Rect;
        using var blurred = source.Context is { } device
            ? sharp.ApplyImageFilter(device, filter, whole, whole, out var area, out SKPointI _)
            : sharp.ApplyImageFilter(filter, whole, whole, out area, out SKPointI _);
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        target.DrawImage(blurred ?? sharp, blurred is null ? whole : area, screen, DrawContext.Smooth);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        half?.Dispose();
        half = null;
    }

    /// <summary>The picture at half its size: each pixel the mean of four.</summary>
    private SKImage Halved(SKSurface source)
    {
        using var picture = source.Snapshot();
        var size = new SKSizeI(Math.Max(picture.Width / 2, 1), Math.Max(picture.Height / 2, 1));
        var surface = Reuse(ref half, ref halfForm, size, source.Context);
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(picture, picture.Info.Rect, SKRect.Create(size.Width, size.Height), DrawContext.Smooth);
        return surface.Snapshot();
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
