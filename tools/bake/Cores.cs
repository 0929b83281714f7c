namespace Tarnhollow.Bake;

/// <summary>Spreads work over the processor's cores.</summary>
internal static class Cores
{
    public static ParallelOptions All { get; } = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    /// <summary>Converts every item, keeping their order. A fault in a picture is thrown as itself.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> convert)
    {
        var results = new TResult[items.Count];
        try
        {
            Parallel.For(0, items.Count, All, i => results[i] = convert(items[i]));
            return results;
        }
        catch (AggregateException faults) when (faults.InnerException is PictureException fault)
        {
            throw fault;
        }
    }
}
