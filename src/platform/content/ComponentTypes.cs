/*
 * Maps bare class names to component classes for SceneBuilder and References; the table is empty
 * until Register fills it.
 */
using System.Reflection;

namespace Tarnhollow.Platform;

/// <summary>The component classes that content may name.</summary>
internal static class ComponentTypes
{
    private static Dictionary<string, Type> byName = [];

    public static IEnumerable<string> Names => byName.Keys;

    /// <summary>
    /// Replaces the whole table, and throws when two classes share a bare name.
    /// </summary>
    public static void Register(IEnumerable<Assembly> assemblies) => byName = assemblies
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)))
        .ToDictionary(type => type.Name);

    public static Type? Find(string name) => byName.GetValueOrDefault(name);
}
