/*
 * Decodes the embedded icon with Skia and hands its pixels to SDL as the window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>Gives a window the executable's icon.</summary>
internal static class WindowIcon
{
    public static unsafe void Apply(SDL_Window* window)
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.ico");
        using var codec = SKCodec.Create(file);
        using var icon = SKBitmap.Decode(
            codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        // Bytes in B, G, R, A order read as ARGB in a little-endian 32-bit pixel. The surface
        // borrows the bitmap's memory, so it must be destroyed before the bitmap is disposed.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
