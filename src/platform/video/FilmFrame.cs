/*
 * Presents a decoded image as a texture and owns it, so disposing the frame ends both.
 */
using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>One decoded picture of a film.</summary>
internal sealed class FilmFrame(int index, SKImage image) : Texture(image.Width, image.Height), IDisposable
{
    public int Index => index;

    internal override SKImage Image => image;

    public void Dispose() => image.Dispose();
}
