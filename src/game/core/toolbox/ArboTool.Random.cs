namespace Tarnhollow.Core;

// Random numbers and picks. Equal seeds give equal results, and the seed 0 stands for none.
public static partial class ArboTool
{
    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int RandomRange(int min, int max, int seed = 0) => Generator(seed).Next(min, max);

    public static float RandomRange(float min, float max, int seed = 0) =>
        min + Generator(seed).NextSingle() * (max - min);

    /// <summary>A seed taken from the clock.</summary>
    public static int DefaultSeed()
    {
        long ticks = App.Now.Ticks;
        return (int)(ticks >> 32) | (int)ticks;
    }

    public static T? GetRandomValueFromList<T>(IReadOnlyList<T>? list, int seed = 0)
    {
        if (list is not { Count: > 0 })
            return default;

        return list[seed == 0 ? Engine.Random.Next(list.Count) : RandomRange(0, list.Count, seed)];
    }

    /// <summary>Up to <paramref name="count"/> of the elements in random order, each at most once.</summary>
    public static List<T> GetRandomValuesFromList<T>(IEnumerable<T> list, int count)
    {
        T[] shuffled = [.. list];
        Engine.Random.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }

    /// <summary>The element, or the empty value for an index outside.</summary>
    public static T? GetValueFromArray<T>(IReadOnlyList<T> list, int index) => list.ElementAtOrDefault(index);

    private static Random Generator(int seed) => new(seed == 0 ? DefaultSeed() : seed);
}
