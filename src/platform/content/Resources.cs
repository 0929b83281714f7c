using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhollow.Platform;

/// <summary>Packaged assets and templates by path (no extension), each loaded once.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<(Type Type, string Path), object> Loaded = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> HeldFields = [];

    /// <summary>The asset, or null when there is none.</summary>
    /// <exception cref="ContentException">It is there but faulty.</exception>
    public static T? Load<T>(string path) where T : Asset, ILoadable<T> => Cached(path, T.Load);

    /// <inheritdoc cref="Load"/>
    public static T? LoadData<T>(string path) where T : DataAsset => Cached(path, static path =>
        ContentFiles.Exists(path + ".yaml") ? ContentValue.Open(path + ".yaml").As<T>() : null);

    /// <summary>
    /// A stored template, inert and ready for <see cref="SceneObject.Copy"/>, or null when there is none.
    /// </summary>
    /// <exception cref="ContentException">It is there but faulty.</exception>
    public static SceneObject? LoadTemplate(string path) => Cached(path, static path =>
        ContentFiles.Exists(path + ".yaml") ? SceneBuilder.Build(path + ".yaml", Path.GetFileName(path)) : null);

    /// <summary>Drops the bulk of every asset that no setting of any object in the scene refers to.</summary>
    public static void ReleaseUnused() => ReleaseExcept(UsedBy(Scenes.Roots));

    internal static void ReleaseAll() => ReleaseExcept([]);

    /// <summary>Starts bringing in what the active objects of a tree refer to.</summary>
    internal static Task[] Prepare(SceneObject root) =>
        Engine.Host.IsDeterministic ? [] : [.. UsedBy([root]).Select(asset => asset.Prepare())];

    private static T? Cached<T>(string path, Func<string, T?> load) where T : class
    {
        if (Loaded.TryGetValue((typeof(T), path), out object? known))
            return (T)known;
        if (load(path) is not { } fresh)
            return null;

        if (fresh is Asset { Name: "" } asset)
            asset.Name = path;
        return (T)Loaded.GetOrAdd((typeof(T), path), fresh);
    }

    private static void ReleaseExcept(HashSet<Asset> used)
    {
        HashSet<Asset> all = [];
        Collect(Loaded.Values.OfType<Asset>(), all);
        foreach (var asset in all.Except(used))
            asset.Release();
    }

    private static HashSet<Asset> UsedBy(IEnumerable<SceneObject> roots)
    {
        HashSet<Asset> used = [];
        foreach (var component in roots.SelectMany(root => root.GetAllBelow<Component>(includeInactive: true)))
        {
            CollectSettings(component, used);
            foreach (var field in HeldAssets(component.GetType()))
                Collect(field.GetValue(component), used);
        }

        return used;
    }

    /// <summary>
    /// The fields of a component, other than its settings, that hold assets or collections of them: a button keeps the
    /// sprite that it shows when it is not hovered, and that one must not have to be decoded again when it comes back.
    /// </summary>
    private static FieldInfo[] HeldAssets(Type type) => HeldFields.GetOrAdd(type, static type =>
    {
        List<FieldInfo> held = [];
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly;
            held.AddRange(level.GetFields(Declared)
                .Where(field => !(field.IsPublic && !field.IsInitOnly) && HoldsAssets(field.FieldType)));
        }

        return [.. held];
    });

    private static bool HoldsAssets(Type type) => type.IsAssignableTo(typeof(Asset))
        || (type.IsArray && HoldsAssets(type.GetElementType()!))
        || (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))
            && type.GetGenericArguments().Any(HoldsAssets));

    private static void CollectSettings(object holder, HashSet<Asset> found)
    {
        foreach (var setting in Setting.Of(holder.GetType()))
        {
            if (!setting.Type.IsPrimitive && !setting.Type.IsEnum)
                Collect(setting.Get(holder), found);
        }
    }

    private static void Collect(object? value, HashSet<Asset> found)
    {
        switch (value)
        {
            case null or string or Entity or Vector2:
                break;
            case Asset asset:
                if (found.Add(asset))
                {
                    Collect(asset.Parts, found);
                    CollectSettings(asset, found);
                }

                break;
            case IEnumerable items:
                foreach (object? item in items is IDictionary map ? map.Values : items)
                    Collect(item, found);
                break;
            default:
                CollectSettings(value, found);
                break;
        }
    }
}
