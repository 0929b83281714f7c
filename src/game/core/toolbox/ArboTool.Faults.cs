using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarnhollow.Core;

/// <summary>Lookups of what a scene should have set up, which log what is missing and let the frame go on.</summary>
public static partial class ArboTool
{
    private static readonly ConditionalWeakTable<Component, HashSet<Type>> reportedMissing = [];

    /// <summary>
    /// The component of that kind on the asker's own object, or none. A missing one is logged once for each asker, as
    /// such lookups sit in properties that are read every frame.
    /// </summary>
    public static T? FindOwn<T>(Component asker) where T : class
    {
        var found = asker.Owner.Get<T>();
        if (found is null && reportedMissing.GetOrCreateValue(asker).Add(typeof(T)))
            Log.Error($"{asker.Owner.Path}: {asker.GetType().Name} has no {typeof(T).Name} to work with.");
        return found;
    }

    /// <summary>The entry at an index of a list that the scene sets, or false with an error naming the list.</summary>
    public static bool TryEntry<T>(
        IReadOnlyList<T>? list, int index, Component asker, string listName, [MaybeNullWhen(false)] out T entry)
    {
        if (list is not null && index >= 0 && index < list.Count && list[index] is { } found)
        {
            entry = found;
            return true;
        }

        entry = default;
        Log.Error($"{asker.Owner.Path}: {asker.GetType().Name}.{listName} has no entry {index}.");
        return false;
    }
}
