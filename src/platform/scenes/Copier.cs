/*
 * Copies a tree in two passes that share one map from each original to its twin. The first builds
 * objects and bare components and fills the map; the second copies the components' settings,
 * recursing through lists, maps and nested setting objects. A reference to an entity in the map
 * becomes its twin, while one to an entity outside the tree stays as it is.
 */
using System.Collections;

namespace Tarnhollow.Platform;

/// <summary>Makes an inert copy of a tree of objects, with the references inside it pointing into the copy.</summary>
internal sealed class Copier
{
    private readonly Dictionary<Entity, Entity> copies = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original, null);
        // Waits until the map is complete: a setting may point to a child that is built after its
        // component, and would otherwise keep the original.
        foreach (var (from, to) in copier.copies)
        {
            if (from is Component)
                copier.CopySettings(from, to);
        }

        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, inScene: false)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalZ = original.LocalZ,
            LocalAngleX = original.LocalAngleX,
            LocalAngleY = original.LocalAngleY,
            LocalAngle = original.LocalAngle,
            LocalScale = original.LocalScale,
            LocalScaleZ = original.LocalScaleZ,
        };
        copy.SetActive(original.IsActiveSelf);
        copies[original] = copy;

        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            copy.Attach(twin);
            copies[component] = twin;
        }

        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    /// <summary>
    /// Nested setting objects are not put in the map, so one that two settings share becomes two.
    /// </summary>
    private object CopySettings(object from, object to)
    {
        foreach (var setting in Setting.Of(from.GetType()))
            setting.Set(to, CopyValue(setting.Get(from)));
        return to;
    }

    // Assets, and anything else that has no settings, cannot change and so are shared.
    private object? CopyValue(object? value) => value switch
    {
        null or string or Enum or Asset => value,
        Entity entity => copies.GetValueOrDefault(entity, entity),
        CallbackList callbacks => callbacks.Copy(CopyValue),
        Array { Rank: > 1 } grid => grid.Clone(),
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ when Setting.Of(value.GetType()).Length == 0 => value,
        _ => CopySettings(value, Activator.CreateInstance(value.GetType())!),
    };

    private IList CopyList(IList list)
    {
        // Either way the shallow copy has its full length, so the loop can replace entries by
        // index.
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), [list])!);
        for (int i = 0; i < copy.Count; i++)
            copy[i] = CopyValue(list[i]);
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys are copied too, so an entity of the tree used as a key becomes its twin.
        foreach (DictionaryEntry entry in map)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }
}
