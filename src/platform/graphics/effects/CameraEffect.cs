using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>Changes what the camera on its object has drawn. Several apply in the order of the components.</summary>
public abstract class CameraEffect : Component
{
    private SKSurface? input;
    private (SKSizeI Size, nint Device) inputForm;

    /// <summary>False while the picture would come out unchanged, which spares the pass.</summary>
    internal abstract bool HasWork { get; }

    /// <summary>How many times smaller than the screen the input is drawn.</summary>
    internal virtual int Reduction => 1;

    /// <summary>
    /// A clear canvas for the input, in screen pixels, on the same device as <paramref name="screen"/>.
    /// </summary>
    internal SKCanvas BeginInput(SKCanvas screen)
    {
        var size = new SKSizeI(Math.Max(Screen.Width / Reduction, 1), Math.Max(Screen.Height / Reduction, 1));
        var canvas = Reuse(ref input, ref inputForm, size, screen.Context).Canvas;
        canvas.SetMatrix(SKMatrix.CreateScale((float)size.Width / Screen.Width, (float)size.Height / Screen.Height));
        canvas.Clear();
        return canvas;
    }

    /// <summary>The surface, made anew only when the size or the device has changed.</summary>
    private protected static SKSurface Reuse(
        ref SKSurface? surface, ref (SKSizeI Size, nint Device) form, SKSizeI size, GRRecordingContext? device)
    {
        var wanted = (size, device?.Handle ?? 0);
        if (surface is null || wanted != form)
        {
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888);
            surface?.Dispose();
            surface = device is null ? SKSurface.Create(info) : SKSurface.Create(device, budgeted: true, info);
            form = wanted;
        }

        return surface;
    }

    internal void DrawResult(SKCanvas target) => Apply(input!, target);

    /// <summary>Draws the changed picture over the screen's area of the target.</summary>
    private protected abstract void Apply(SKSurface source, SKCanvas target);

    protected override void OnDisabled()
    {
        input?.Dispose();
        input = null;
    }
}
