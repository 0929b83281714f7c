using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// Tints a paint through Skia's C interface. A colour filter cannot be changed, and a managed one for each new colour
/// would leave garbage to finalise in every frame of a colour's tween or a light's flicker.
/// </summary>
internal static class PaintTint
{
    private const string Library = "libSkiaSharp";

    /// <summary>Multiplies all that the paint draws by a colour.</summary>
    public static void SetTint(this SKPaint paint, SKColor tint)
    {
        if (tint == SKColors.White)
        {
            paint.ColorFilter = null;
            return;
        }

        nint filter = NewFilter((uint)tint, SKBlendMode.Modulate);
        SetFilter(paint.Handle, filter);
        ReleaseFilter(filter);
    }

    [DllImport(Library, EntryPoint = "sk_colorfilter_new_mode")]
    private static extern nint NewFilter(uint color, SKBlendMode mode);

    [DllImport(Library, EntryPoint = "sk_paint_set_colorfilter")]
    private static extern void SetFilter(nint paint, nint filter);

    [DllImport(Library, EntryPoint = "sk_colorfilter_unref")]
    private static extern void ReleaseFilter(nint filter);
}
