namespace Tarnhollow.Platform;

/// <summary>What the bake made of one SVG file: its sprites and its guides, in world units from the sheet's origin.</summary>
public sealed class ArtSheet : Asset, ILoadable<ArtSheet>
{
    /// <summary>In the order in which they were drawn.</summary>
    public OrderedDictionary<string, Sprite> Sprites { get; } = [];

    public OrderedDictionary<string, Guide> Guides { get; } = [];

    protected internal override IEnumerable<Asset> Parts => Sprites.Values;

    static ArtSheet? ILoadable<ArtSheet>.Load(string path) => null;
}

/// <summary>A named shape of a sheet that is never drawn: a walk area, a hotspot, an anchor.</summary>
/// <param name="Point">The middle of its bounds.</param>
public sealed record Guide(Vector2 Point, Shape Shape);
