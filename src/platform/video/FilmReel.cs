using System.Buffers.Binary;
using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>An open animated WebP file, for one thread at a time. Its frames are cheapest taken in order.</summary>
internal sealed class FilmReel : IDisposable
{
    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly float[] endTimes;
    private SKBitmap? canvas;
    private int onCanvas = -1;

    private FilmReel(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
        int milliseconds = 0;
        endTimes = Array.ConvertAll(frames, frame => (milliseconds += frame.Duration) / 1000f);
    }

    public float Length => endTimes[^1];
    public int FrameCount => frames.Length;

    /// <exception cref="InvalidDataException">The file is not a whole film.</exception>
    public static FilmReel Open(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);

        // The codec would take a file that is cut short for a shorter film.
        if (bytes.Length < 8 || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(4)) > bytes.Length - 8)
            throw new InvalidDataException("the file is not a whole film");

        using var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        if (codec is { FrameCount: > 1 })
            return new(codec);

        codec?.Dispose();
        throw new InvalidDataException("the file is not a film");
    }

    public int FrameAt(float time)
    {
        int found = Array.BinarySearch(endTimes, time);
        return Math.Min(found < 0 ? ~found : found + 1, frames.Length - 1);
    }

    /// <exception cref="InvalidDataException">The frame, or one that it builds on, is damaged.</exception>
    public FilmFrame Decode(int index)
    {
        canvas ??= new(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));

        // Most frames hold only what changed, so go back to a whole one or to the one that is on the canvas.
        int first = index;
        while (frames[first].RequiredFrame >= 0 && first - 1 != onCanvas)
            first--;

        for (int i = first; i <= index; i++)
        {
            var options = new SKCodecOptions(i, frames[i].RequiredFrame < 0 ? -1 : i - 1);
            if (codec.GetPixels(canvas.Info, canvas.GetPixels(), options) != SKCodecResult.Success)
                throw new InvalidDataException($"frame {i} is damaged");
            onCanvas = i;
        }

        return new(index, SKImage.FromPixelCopy(canvas.Info, canvas.GetPixels()));
    }

    public void Dispose()
    {
        canvas?.Dispose();
        codec.Dispose();
    }
}
