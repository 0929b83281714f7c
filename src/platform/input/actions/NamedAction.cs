namespace Tarnhollow.Platform;

/// <summary>Something the player can do, held while any of its bindings is.</summary>
public sealed class NamedAction : ButtonState
{
    internal NamedAction(string name) => Name = name;

    public string Name { get; }

    /// <summary>The oldest first.</summary>
    public List<Binding> Bindings { get; } = [];

    internal InputSource Source { get; private set; }

    public void Bind(params ReadOnlySpan<Binding> bindings) => Bindings.AddRange(bindings);

    internal void Update()
    {
        float furthest = 0;
        foreach (var binding in Bindings)
        {
            var (value, source) = binding.Read();
            if (value > furthest)
                (furthest, Source) = (value, source);
        }

        Advance(furthest);
    }
}
