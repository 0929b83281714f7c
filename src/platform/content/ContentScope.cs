namespace Tarnhollow.Platform;

/// <summary>
/// Where a piece of content was written, which is what its names mean. An argument keeps the scope of the file that
/// gave it, however deep into templates it is passed.
/// </summary>
internal sealed record ContentScope
{
    public static ContentScope None { get; } = new();

    public IReadOnlyDictionary<string, ContentValue> Parameters { get; init; } = new Dictionary<string, ContentValue>();

    /// <summary>The object being described.</summary>
    public SceneObject? Here { get; init; }

    /// <summary>The object that the whole file describes.</summary>
    public SceneObject? FileRoot { get; init; }

    public PlacedArt? Art { get; init; }
}

/// <summary>A sheet of art laid on the object that named it.</summary>
/// <param name="Scale">
/// The object's units to one world unit: 1, or 100 in the interface, which counts in pixels.
/// </param>
internal sealed record PlacedArt(ArtSheet Sheet, SceneObject? Frame, float Scale)
{
    public Matrix3x2 ToWorld => Matrix3x2.CreateScale(Scale) * (Frame?.WorldMatrix ?? Matrix3x2.Identity);

    /// <summary>Where a guide or a sprite of that name stands in the world.</summary>
    public Vector2? PointOf(string name) =>
        InWorld(Sheet.Guides.GetValueOrDefault(name)?.Point ?? Sheet.Sprites.GetValueOrDefault(name)?.Position);

    /// <summary>Where the sprite of that name was drawn, even when a guide shares its name.</summary>
    public Vector2? SpritePointOf(string name) => InWorld(Sheet.Sprites.GetValueOrDefault(name)?.Position);

    private Vector2? InWorld(Vector2? point) => point is { } at ? Vector2.Transform(at, ToWorld) : null;
}
