using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>Blurs a camera's picture. The picture is drawn small for it, so a blurred frame costs little.</summary>
public sealed class CameraBlur : CameraEffect
{
    private const float SpreadPerSize = 4 / 1080f;

    private SKPaint? blur;
    private float blurSpread;
    private int blurWidth;

    /// <summary>0 is sharp; each unit spreads a point by about four design pixels.</summary>
    [Setting] public float Size { get; set; } = 2;

    internal override bool HasWork => Size > 0;

    internal override int Reduction => 4;

    private protected override void Apply(SKSurface source, SKCanvas target)
    {
        using (var sharp = source.Snapshot())
        {
            source.Canvas.ResetMatrix();
            source.Canvas.DrawImage(sharp, 0, 0, DrawContext.Smooth, PaintFor(sharp));
        }

        using var blurred = source.Snapshot();
        target.DrawImage(blurred, SKRect.Create(Screen.Width, Screen.Height), DrawContext.Smooth);
    }

    private SKPaint PaintFor(SKImage image)
    {
        float spread = Size * SpreadPerSize * image.Height;
        if (blur is null || spread != blurSpread || image.Width != blurWidth)
        {
            using var filter = SKImageFilter.CreateBlur(spread, spread, SKShaderTileMode.Clamp, null, image.Info.Rect);
            blur ??= new() { BlendMode = SKBlendMode.Src };
            blur.ImageFilter = filter;
            (blurSpread, blurWidth) = (spread, image.Width);
        }

        return blur;
    }
}
