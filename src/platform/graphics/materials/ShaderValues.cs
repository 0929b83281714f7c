namespace Tarnhollow.Platform;

/// <summary>
/// Values for a shader's uniforms, by name; those it lacks are ignored. Content writes each as a number, a list of four
/// numbers or a quoted <c>"#rrggbb"</c>.
/// </summary>
public sealed class ShaderValues : IReadable<ShaderValues>
{
    private readonly Dictionary<string, Vector4> values = [];

    /// <summary>Goes up with every change.</summary>
    internal int Version { get; private set; }

    /// <summary>Sets a <c>float</c>.</summary>
    public void Set(string name, float value) => Set(name, new Vector4(value));

    /// <summary>Sets a <c>float4</c>.</summary>
    public void Set(string name, Vector4 value)
    {
        if (Find(name) == value)
            return;

        values[name] = value;
        Version++;
    }

    /// <summary>Sets a <c>float4</c>, with straight alpha.</summary>
    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>What was set, if anything. A single number stands in all four places.</summary>
    public Vector4? Find(string name) => values.TryGetValue(name, out var value) ? value : null;

    static ShaderValues IReadable<ShaderValues>.Read(ContentValue value)
    {
        var read = new ShaderValues();
        foreach (var (name, item) in value.Entries)
        {
            if (item is { IsText: true, Text: ['#', ..] })
                read.Set(name.Text, item.As<Color>());
            else if (item.IsText)
                read.Set(name.Text, item.As<float>());
            else if (item.As<float[]>() is { Length: 4 } four)
                read.Set(name.Text, new Vector4(four));
            else
                throw item.Error("a shader value is a number, four numbers or a colour");
        }

        return read;
    }
}
