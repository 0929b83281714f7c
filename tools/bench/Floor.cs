/*
 * Draws a fixed load straight onto a Skia canvas, as a yardstick for scenes. The images are made
 * once with the object, so Draw spends its time on drawing alone, and they live until Dispose.
 */
using SkiaSharp;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tools;

/// <summary>What scenes are measured against: bare Skia drawing three full-screen layers and 100 sprites.</summary>
internal sealed class Floor : IDisposable
{
    private const int SpriteCount = 100;
    private const int SpriteSize = 128;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage[] layers =
    [
        Disc(Size.Width, Size.Height, SKColors.SlateBlue, SKColors.Wheat),
        Disc(Size.Width, Size.Height, SKColors.Transparent, SKColors.Teal),
        Disc(Size.Width, Size.Height, SKColors.Sienna, SKColors.Transparent),
    ];

    private readonly SKImage sprite = Disc(SpriteSize, SpriteSize, SKColors.Transparent, SKColors.Gold);
    private int frame;

    /// <summary>
    /// The bench opens its windows at this size too, so both fill the same number of pixels.
    /// </summary>
    public static PixelSize Size => new(1920, 1080);

    public void Draw(SKCanvas canvas)
    {
        frame++;
        canvas.Clear();
        foreach (var layer in layers)
            canvas.DrawImage(layer, 0, 0, Smooth);

        for (int i = 0; i < SpriteCount; i++)
        {
            canvas.Save();
            // A grid of ten by ten, each sprite in the middle of its cell: sprite 37 is in column
            // 7, row 3, at (1440, 378).
            canvas.Translate((i % 10 + 0.5f) * Size.Width / 10, (i / 10 + 0.5f) * Size.Height / 10);
            // Each sprite is a degree ahead of the one before, and all turn by a degree a frame.
            canvas.RotateDegrees(frame + i);
            canvas.DrawImage(sprite, -SpriteSize / 2, -SpriteSize / 2, Smooth);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        sprite.Dispose();
        foreach (var layer in layers)
            layer.Dispose();
    }

    private static SKImage Disc(int width, int height, SKColor around, SKColor inside)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        // Src overwrites instead of blending, so a transparent disc cuts a hole; blended, it would
        // leave no trace.
        using var paint = new SKPaint { Color = inside, BlendMode = SKBlendMode.Src };
        surface.Canvas.Clear(around);
        surface.Canvas.DrawCircle(width / 2, height / 2, height / 2, paint);
        return surface.Snapshot();
    }
}
