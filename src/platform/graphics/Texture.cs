using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// A picture's pixels: packaged ones, decoded when they are first needed, or those of a <see cref="Bitmap"/>.
/// </summary>
public class Texture : Asset, ILoadable<Texture>, IReadable<Texture>
{
    private readonly string? file;
    private Task<SKImage?>? decoding;

    private protected Texture(int width, int height, string? file = null) =>
        (Width, Height, this.file) = (width, height, file);

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Waits for the decoding, if need be. Null for a file that cannot be read, which is logged once.
    /// </summary>
    internal virtual SKImage? Image => (decoding ??= Task.FromResult(Decode())).Result;

    /// <summary>
    /// Has the device make the picture's smaller copies in the next frame. A device without a card takes a long frame
    /// for them when the picture is first shown shrunk, which a frame that is slow anyway, as a level's first, can hide.
    /// </summary>
    public void PrepareShrunk() => Compositor.PrepareShrunk(this);

    /// <summary>A copy of the pixels to read, paint on or save.</summary>
    public virtual Bitmap ToBitmap() => Image is { } image ? Bitmap.From(image) : new(Width, Height);

    /// <summary>A packaged picture of known size, by its path in the content folder.</summary>
    internal static Texture Packaged(string file, int width, int height) =>
        new(width, height, ContentFiles.FullPath(file)) { Name = file };

    protected internal override Task Prepare() => file is null ? Task.CompletedTask : decoding ??= Task.Run(Decode);

    protected internal override void Release()
    {
        decoding?.ContinueWith(static done => done.Result?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
        decoding = null;
    }

    static Texture? ILoadable<Texture>.Load(string path) => Resources.Load<Sprite>(path)?.Texture;

    static Texture IReadable<Texture>.Read(ContentValue value) => value.As<Sprite>().Texture;

    private SKImage? Decode()
    {
        using var codec = SKCodec.Create(file);
        using var pixels = codec is null ? null : SKBitmap.Decode(codec, DrawableForm(codec.Info));
        if (pixels is null)
        {
            Log.Error($"{Name}: the picture cannot be read");
            return null;
        }

        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private static SKImageInfo DrawableForm(SKImageInfo stored) => new(
        stored.Width, stored.Height, SKColorType.Rgba8888, stored.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
}
