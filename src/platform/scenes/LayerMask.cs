namespace Tarnhollow.Platform;

/// <summary>
/// A set of layers; bit n selects layer n. Content writes <c>all</c>, a layer's name or a list of names.
/// </summary>
public readonly record struct LayerMask(int Bits) : IReadable<LayerMask>
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(int layer) => new(1 << layer);

    /// <summary>The index of a named layer, or -1.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Project.Layers, name);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    static LayerMask IReadable<LayerMask>.Read(ContentValue value) => value is { IsText: true, Text: "all" }
        ? All
        : new(value.Items.Aggregate(0, (bits, name) => bits | 1 << name.IndexIn(Project.Layers, "layer")));
}
