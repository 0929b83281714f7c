namespace Tarnhollow.Platform;

/// <summary>One of the project's sorting layers. The default value is the one called "Default".</summary>
/// <param name="Rank">How many layers it lies in front of the default one.</param>
public readonly record struct SortingLayer(int Rank) : IReadable<SortingLayer>
{
    public string Name => Project.SortingLayers[Rank + DefaultIndex];

    private static int DefaultIndex => Array.IndexOf(Project.SortingLayers, "Default");

    /// <summary>The layer of that name, or the default one.</summary>
    public static SortingLayer Named(string name) =>
        Array.IndexOf(Project.SortingLayers, name) is >= 0 and var index ? new(index - DefaultIndex) : default;

    static SortingLayer IReadable<SortingLayer>.Read(ContentValue value) =>
        new(value.IndexIn(Project.SortingLayers, "sorting layer") - DefaultIndex);
}

/// <summary>
/// Something with a place in the drawing order: by layer, then by order, then as it stands in the scene tree.
/// </summary>
public interface ISorted
{
    SortingLayer SortingLayer { get; set; }

    int SortingOrder { get; set; }
}
