/*
 * Flattens the scene tree into one list, back to front. Invalidate only marks the list stale, and
 * the next read of Renderers rebuilds it. Collect and CollectInside walk the tree and push
 * entries; Unfold sorts them and puts a group's own sorted contents in the group's place, so
 * nothing outside a group comes between its members.
 */
using System.Runtime.InteropServices;

namespace Tarnhollow.Platform;

/// <summary>The running renderers from back to front, sorted again only when a draw follows a change.</summary>
internal static class DrawOrder
{
    private static readonly List<Renderer> Sorted = [];

    // A stack of ranges: the scene's entries, and after them those of each group that is being unfolded.
    private static readonly List<Entry> Entries = [];
    private static bool isStale;

    public static ReadOnlySpan<Renderer> Renderers
    {
        get
        {
            if (isStale)
                Rebuild();
            return CollectionsMarshal.AsSpan(Sorted);
        }
    }

    public static void Invalidate() => isStale = true;

    private static void Rebuild()
    {
        isStale = false;
        Sorted.Clear();
        Collect(Scenes.Roots);
        Unfold(0);
    }

    private static void Collect(IReadOnlyList<SceneObject> siblings)
    {
        for (int i = 0; i < siblings.Count; i++)
        {
            if (siblings[i].Get<SortingGroup>() is { IsRunning: true } group)
                Add(group);
            else if (siblings[i].IsActive)
                CollectInside(siblings[i]);
        }
    }

    private static void CollectInside(SceneObject holder)
    {
        foreach (var component in holder.Components)
        {
            if (component is Renderer { IsRunning: true } renderer)
                Add(renderer);
        }

        Collect(holder.Children);
    }

    /// <summary>
    /// The entry's place in the list is the last part of the key, so items that are otherwise equal
    /// keep their tree order although the sort is not stable.
    /// </summary>
    private static void Add(SortedComponent item) =>
        Entries.Add(new((item.SortingLayer.Rank, item.SortingOrder, item.Depth, Entries.Count), item));

    private static void Unfold(int start)
    {
        int end = Entries.Count;
        CollectionsMarshal.AsSpan(Entries)[start..].Sort();
        for (int i = start; i < end; i++)
        {
            if (Entries[i].Item is Renderer renderer)
            {
                Sorted.Add(renderer);
                continue;
            }

            if (Entries[i].Item is SortingGroup { IsCovered: true })
                continue;

            CollectInside(Entries[i].Item.Owner);
            // The group's contents were pushed from end onward, and this call sorts, emits and
            // removes them. With three entries here and two in the group, the count goes from 3 to
            // 5 and back, so the entries still to come stay in place.
            Unfold(end);
        }

        Entries.RemoveRange(start, end - start);
    }

    private readonly record struct Entry((int Layer, int Order, int Depth, int TreePlace) Key, SortedComponent Item)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
