namespace Tarnhollow.Platform;

/// <summary>
/// A picture with a pivot. Content names one as <c>sheet#group</c>, or by the group alone when it is in the scene's
/// art.
/// </summary>
public sealed class Sprite(Texture texture, Rect bounds) : Asset, ILoadable<Sprite>, IReadable<Sprite>
{
    public const float PixelsPerUnit = 100;

    public Texture Texture { get; } = texture;

    /// <summary>What the texture covers, in world units from the pivot.</summary>
    public Rect Bounds { get; } = bounds;

    /// <summary>Where the pivot was drawn on its sheet, in world units from the sheet's origin.</summary>
    public Vector2 Position { get; init; }

    /// <summary>
    /// The left, bottom, right and top margins, in design pixels, that keep their size in a nine-slice.
    /// </summary>
    public Vector4 Border { get; init; }

    /// <summary>The parts of the texture that are not clear; empty when it is best drawn whole.</summary>
    public IReadOnlyList<SpritePatch> Patches { get; init; } = [];

    protected internal override IEnumerable<Asset> Parts => [Texture];

    static Sprite? ILoadable<Sprite>.Load(string path) => path.Split('#') is [var sheet, var group]
        ? Resources.Load<ArtSheet>(sheet)?.Sprites.GetValueOrDefault(group)
        : null;

    static Sprite IReadable<Sprite>.Read(ContentValue value)
    {
        string[] names = value.Text.Split('#');
        var sheet = names.Length > 1 ? value.WithText(names[0]).As<ArtSheet>() : value.RequireArt().Sheet;
        return sheet.Sprites.GetValueOrDefault(names[^1])
            ?? throw value.WithText(names[^1]).Unknown("sprite", sheet.Sprites.Keys);
    }
}

/// <summary>A rectangle of a sprite's texture, in pixels from its top left corner.</summary>
public readonly record struct SpritePatch(int X, int Y, int Width, int Height, bool IsOpaque);
