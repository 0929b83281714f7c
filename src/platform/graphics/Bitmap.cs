using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// A texture to read and paint pixel by pixel, counted from its bottom left corner. Whatever was painted shows at the
/// next draw, in one upload.
/// </summary>
public sealed class Bitmap : Texture
{
    private const int JpegQuality = 90;

    // The largest side that graphics cards show; a damaged header can claim more pixels than can be counted.
    private const int MostSide = 16384;

    private readonly SKColor[] pixels;
    private SKImage? shown;

    /// <summary>A clear picture.</summary>
    public Bitmap(int width, int height) : base(Math.Max(width, 1), Math.Max(height, 1)) =>
        pixels = new SKColor[Width * Height];

    /// <summary>A pixel. Outside the picture it reads as clear and cannot be set.</summary>
    public Color this[int x, int y]
    {
        get => Holds(x, y) ? pixels[IndexOf(x, y)].ToColor() : Color.Clear;
        set
        {
            if (!Holds(x, y))
                return;

            pixels[IndexOf(x, y)] = value.ToSkia();
            Release();
        }
    }

    internal override SKImage Image => shown ??= Snapshot();

    private SKImageInfo Info => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    /// <summary>Null when the bytes are not a whole picture, or claim one larger than any texture can be.</summary>
    public static Bitmap? FromPng(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > MostSide || codec.Info.Height > MostSide)
            return null;

        var bitmap = new Bitmap(codec.Info.Width, codec.Info.Height);
        unsafe
        {
            fixed (SKColor* first = bitmap.pixels)
                return codec.GetPixels(bitmap.Info, (nint)first) == SKCodecResult.Success ? bitmap : null;
        }
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    /// <summary>Writes a PNG file, or a JPEG one when the path ends in <c>.jpg</c>.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Path.GetExtension(path) == ".jpg" ? Encode(SKEncodedImageFormat.Jpeg) : ToPng());
    }

    public override Bitmap ToBitmap() => Resized(Width, Height);

    /// <summary>A copy of another size, each pixel taken from the nearest one here.</summary>
    public Bitmap Resized(int width, int height)
    {
        var copy = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            int row = (2 * y + 1) * Height / (2 * height) * Width;
            for (int x = 0; x < width; x++)
                copy.pixels[y * width + x] = pixels[row + (2 * x + 1) * Width / (2 * width)];
        }

        return copy;
    }

    internal static unsafe Bitmap From(SKImage image)
    {
        var bitmap = new Bitmap(image.Width, image.Height);
        fixed (SKColor* first = bitmap.pixels)
            image.ReadPixels(bitmap.Info, (nint)first);
        return bitmap;
    }

    protected internal override void Release()
    {
        shown?.Dispose();
        shown = null;
    }

    private bool Holds(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    private int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;

    // Premultiplied, or smooth sampling would bleed the colour of clear pixels into their neighbours.
    private unsafe SKImage Snapshot()
    {
        var image = SKImage.Create(Info.WithAlphaType(SKAlphaType.Premul));
        using var target = image.PeekPixels();
        fixed (SKColor* first = pixels)
        {
            using var source = new SKPixmap(Info, (nint)first);
            source.ReadPixels(target);
        }

        return image;
    }

    private unsafe byte[] Encode(SKEncodedImageFormat format)
    {
        fixed (SKColor* first = pixels)
        {
            using var source = new SKPixmap(Info, (nint)first);
            using var data = source.Encode(format, JpegQuality)!;
            return data.ToArray();
        }
    }
}
