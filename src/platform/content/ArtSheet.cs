using System.Text.Json;

namespace Tarnhollow.Platform;

/// <summary>
/// What the bake made of one SVG file: its sprites and its guides, in world units from the sheet's origin.
/// </summary>
public sealed class ArtSheet : Asset, ILoadable<ArtSheet>
{
    /// <summary>In the order in which they were drawn.</summary>
    public OrderedDictionary<string, Sprite> Sprites { get; } = [];

    public OrderedDictionary<string, Guide> Guides { get; } = [];

    protected internal override IEnumerable<Asset> Parts => Sprites.Values;

    static ArtSheet? ILoadable<ArtSheet>.Load(string path)
    {
        string folder = path + BakedSheet.FolderEnding + "/";
        if (!ContentFiles.Exists(folder + BakedSheet.FileName))
            return null;

        var baked = ReadIndex(folder + BakedSheet.FileName);
        var sheet = new ArtSheet();
        foreach (var sprite in baked.Sprites)
            sheet.Sprites.Add(sprite.Name, ToSprite(sprite, folder, $"{path}#{sprite.Name}"));
        foreach (var guide in baked.Guides)
        {
            var shape = new Shape([.. guide.Outlines.Select(ToPoints)]);
            sheet.Guides.Add(guide.Name, new(shape.Bounds.Center, shape));
        }

        return sheet;
    }

    private static BakedSheet ReadIndex(string file)
    {
        try
        {
            return BakedSheet.Read(ContentFiles.FullPath(file));
        }
        catch (JsonException)
        {
            throw new ContentException($"{file} is damaged; build the game again");
        }
    }

    private static Sprite ToSprite(BakedSprite baked, string folder, string name)
    {
        if (!ContentFiles.Exists(folder + baked.Image))
            throw new ContentException($"{folder}{baked.Image} is missing; build the game again");

        var pivot = ToPoints(baked.Pivot)[0];
        var corners = ToPoints(baked.Box);
        var texture = Texture.Packaged(folder + baked.Image, baked.Width, baked.Height);
        return new(texture, new(corners[0] - pivot, corners[1] - pivot))
        {
            Name = name,
            Position = pivot,
            Border = new(baked.Border),
            Patches = Array.ConvertAll(baked.Patches, p => new SpritePatch(p[0], p[1], p[2], p[3], p[4] == 1)),
        };
    }

    private static Vector2[] ToPoints(float[] pixels) =>
        [.. pixels.Chunk(2).Select(pair => new Vector2(pair) / Sprite.PixelsPerUnit)];
}

/// <summary>A named shape of a sheet that is never drawn: a walk area, a hotspot, an anchor.</summary>
/// <param name="Point">The middle of its bounds.</param>
public sealed record Guide(Vector2 Point, Shape Shape);
