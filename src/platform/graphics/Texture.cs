namespace Tarnhollow.Platform;

/// <summary>A picture's pixels.</summary>
public sealed class Texture : Asset
{
    private Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>A packaged picture of known size, decoded when it is first needed.</summary>
    internal static Texture Packaged(string file, int width, int height) => new(width, height) { Name = file };
}
