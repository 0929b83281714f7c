namespace Tarnhollow.Data;

/// <summary>
/// The keys of one kind of progress, spelled once so that reading them in every frame allocates nothing.
/// </summary>
internal sealed class SaveKeys<TId>(string prefix) where TId : struct, Enum
{
    private readonly Dictionary<TId, string> keys = Enum.GetValues<TId>().ToDictionary(id => id, id => prefix + id);

    public IEnumerable<string> All => keys.Values;

    public string this[TId id] => keys.TryGetValue(id, out string? key) ? key : prefix + id;
}
