/*
 * Reads the shared names into static properties, which are empty until Load has run; Draft looks
 * tags and layers up here while it places objects.
 */
namespace Tarnhollow.Platform;

/// <summary>The names that all content shares, from <c>project.yaml</c>.</summary>
public static class Project
{
    public const string FileName = "project.yaml";

    public static string FirstScene { get; private set; } = "";
    /// <summary>
    /// An object's layer number is its name's index here, so a change of order changes the numbers.
    /// </summary>
    public static string[] Layers { get; private set; } = [];
    public static string[] Tags { get; private set; } = [];

    /// <summary>Back to front.</summary>
    public static string[] SortingLayers { get; private set; } = [];

    internal static void Load()
    {
        var file = ContentValue.Open(FileName);
        file.AllowOnly("firstScene", "layers", "tags", "sortingLayers");
        FirstScene = file.Require("firstScene").Text;
        Layers = file.Require("layers").As<string[]>();
        Tags = file.Require("tags").As<string[]>();
        SortingLayers = file.Require("sortingLayers").As<string[]>();
    }
}
